using System.Globalization;
using FrameworkExtensions;

namespace Pellam;

/// <summary>One open task on the task screen: its picture, its name, its price and the button that pays it.</summary>
public sealed class UITaskItem : Component
{
    /// <summary>The task's icon, from the icon collection.</summary>
    public Image imgIcon = null!;
    public Label tmpName = null!;
    public Button btnGet = null!;

    /// <summary>The item of the price; the screen only sells for stars.</summary>
    public Image imgCost = null!;

    public Label tmpCostNum = null!;

    /// <summary>Told when the player can't pay for the task.</summary>
    public Action? GetErrorAction;

    TaskMgr taskMgr = null!;

    public TaskData? task { get; private set; }

    public AnchoredRect CacheRectTransform { get; private set; } = null!;

    public void InitData(TaskData shown, Action cannotPay)
    {
        (task, GetErrorAction) = (shown, cannotPay);
        if (shown.icon.Length > 0)
            imgIcon.SetSprite(SpriteCollectionAssets.OriginalIconList, ColorBookAssets.Icon(shown));
        tmpName.Text = Texts.Translate(shown.name);
        tmpCostNum.Text = shown.FirstCostNum.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickGet()
    {
        if (task is null)
            return;

        Log.Info($"完成任务:{task.id}");
        taskMgr.CompleteTask(task.id, out var errorId);
        Log.Info($"errorId:{errorId}");

        // Any other refusal is one that the screen can't bring about; the screen changes when the task is done.
        if (errorId == TaskMgr.Done)
            Mixer.Play(AudioClip.Named("star"));
        else if (errorId == TaskMgr.CannotPay)
            GetErrorAction?.Invoke();
    }

    protected override void OnCreate()
    {
        CacheRectTransform = Frame;
        btnGet.Clicked.Add(OnClickGet);
    }

    protected override void OnFirstEnabled() => taskMgr = GameEntry.Data.GetData<TaskMgr>();
}
