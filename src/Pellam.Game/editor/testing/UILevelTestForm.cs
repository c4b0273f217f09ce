using System.Globalization;

namespace Pellam;

/// <summary>
/// The developers' form: plays any level of the catalogue as a test, checks that every number has a level, adds items
/// to the stock and forgets the colouring-book progress. It opens only while the debugger window is shown.
/// </summary>
public sealed class UILevelTestForm : UIFormLogic
{
    public const string Asset = AssetUtility.FormFolder + "UILevelTestForm.template";

    /// <summary>The number that checks the whole catalogue instead of playing.</summary>
    public const int CatalogueCheck = 9999;

    /// <summary>Where the progress of the books and the tasks is stored.</summary>
    public Button BtnClose = null!, BtnPlay = null!, BtnAddItem = null!, BtnRestBookAndTask = null!;
    public InputField InputLevelNum = null!, InputItemId = null!;

    /// <summary>Says what the last press did, since a developer would otherwise have to read the log.</summary>
    public Label answer = null!;

    DataPlayer dataPlayer = null!;

    public int levelNum { get; private set; }

    /// <summary>The home form's star calls this. Without the debugger window shown it does nothing.</summary>
    /// <returns>The form's serial id, or none.</returns>
    public static int? OpenIfDebugging() =>
        GameEntry.Debugger.IsShown ? GameEntry.UI.Open(Asset, FormGroups.Main) : null;

    public void OnChangeLevel(string text)
    {
        levelNum = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
        LevelManager.ins.currentLevel = levelNum;
    }

    public void OnClickBtnPlay()
    {
        if (levelNum <= 0)
        {
            Answer("请输入关卡", "Type a level number first.");
        }
        else if (levelNum == CatalogueCheck)
        {
            CheckCatalogue();
        }
        else if (LevelManager.ins.GetCurrentLevel() is null)
        {
            Answer("查无此关", $"There is no level {levelNum}.");
        }
        else
        {
            dataPlayer.isTest = true;
            GameEntry.Event.Fire(this, EnterGamePlayEventArgs.Create(levelNum));
            OnClose(isShutdown: false, this);
        }
    }

    public void OnClickBtnAddItem()
    {
        if (InputItemId.Text is "")
            return;

        if (int.TryParse(InputItemId.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
        {
            dataPlayer.AddItem(id, 10);
            answer.Text = $"Added 10 of item {id}.";
        }
        else
        {
            Answer($"Not an item id: {InputItemId.Text}", $"Not an item id: {InputItemId.Text}");
        }
    }

    /// <summary>Forgets which books are open and painted and which tasks are done.</summary>
    public void OnClickRestBookAndTask()
    {
        GameEntry.Data.GetData<BookMgr>().ReSet();
        GameEntry.Data.GetData<TaskMgr>().ReSet();
        answer.Text = "The books and tasks start afresh.";
    }

    public void OnClickClose() => Close();

    protected override void OnInit() => levelNum = 0;

    protected override void OnOpen(object? userData)
    {
        dataPlayer = DataPlayer.current!;
        answer.Text = "";
        BtnClose.Clicked.Add(OnClickClose);
        BtnPlay.Clicked.Add(OnClickBtnPlay);
        BtnAddItem.Clicked.Add(OnClickBtnAddItem);
        BtnRestBookAndTask.Clicked.Add(OnClickRestBookAndTask);
        InputLevelNum.Changed.Add(OnChangeLevel);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        BtnClose.Clicked.Remove(OnClickClose);
        BtnPlay.Clicked.Remove(OnClickBtnPlay);
        BtnAddItem.Clicked.Remove(OnClickBtnAddItem);
        BtnRestBookAndTask.Clicked.Remove(OnClickRestBookAndTask);
        InputLevelNum.Changed.Remove(OnChangeLevel);
    }

    /// <summary>Names every number up to the catalogue's last that has no level. It plays nothing.</summary>
    void CheckCatalogue()
    {
        const int Named = 5;
        List<string> missing = [];
        for (var number = 1; number <= dataPlayer.maxLevel; number++)
        {
            LevelManager.ins.currentLevel = number;
            if (LevelManager.ins.GetCurrentLevel() is not null)
                continue;

            Log.Error("查无此关: " + number.ToString(CultureInfo.InvariantCulture));
            missing.Add(number.ToString(CultureInfo.InvariantCulture));
        }

        var more = missing.Count > Named ? $" and {missing.Count - Named} more, which the terminal's log names" : "";
        answer.Text = missing.Count == 0
            ? $"All {dataPlayer.maxLevel} levels are there."
            : $"{missing.Count} of {dataPlayer.maxLevel} levels are missing: {string.Join(", ", missing.Take(Named))}{more}.";
    }

    void Answer(string logged, string shown)
    {
        Log.Warning(logged);
        answer.Text = shown;
    }
}
