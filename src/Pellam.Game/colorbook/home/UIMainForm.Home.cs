using System.Globalization;
using FrameworkExtensions;
using VelKit.Utils;

namespace Pellam;

// The home tab: the stock, the lives, the newest picture, the chapter and the level.
public sealed partial class UIMainForm
{
    public Label txtCoin = null!;
    public Label txtLife = null!;
    public Label txtTime = null!;
    public Label txtStar = null!;
    public Label txtLevel = null!;
    public Label txtChapter = null!;
    public Label tmpValue = null!;
    public Label txtTestGroup = null!;
    public Slider sliderChapter = null!;

    /// <summary>The newest unlocked book's picture, on the easel.</summary>
    public RawImage imgTask = null!;

    public Label txtBookName = null!;

    /// <summary>Marks a picture that has been unlocked and not yet touched.</summary>
    public SceneObject goNewBook = null!;

    /// <summary>Marks the chapter when a task can be paid for or the gift is waiting.</summary>
    public SceneObject goTaskAlert = null!;

    /// <summary>The book whose picture is on the easel.</summary>
    BookData? bookData;

    int shownSecondsLeft = -1;

    public void ReloadHome()
    {
        txtTestGroup.Text = $"{LevelManager.ins.GetVersion()}-{LevelManager.ins.GetGroupName()}";
        txtTestGroup.Owner.Active = true;
        txtCoin.Text = Amount(dataPlayer.GetGoldItem().num);
        txtLife.Text = Amount(dataPlayer.GetLifeItem().num);
        if (dataPlayer.IsMaxLife())
            ShowFull();
        txtStar.Text = Amount(dataPlayer.CountOf(ItemIds.Star));
        ShowLevel();
        ShowChapter();
        SetOpenBook();
    }

    /// <summary>Counts down to the next life, whichever tab is shown.</summary>
    public void UpdateHome()
    {
        if (dataPlayer.IsMaxLife())
        {
            ShowFull();
        }
        else if (dataPlayer.recoverTime >= 0 && dataPlayer.perTime - dataPlayer.recoverTime is var left
            && left != shownSecondsLeft)
        {
            // Only when the second changes, so that a quiet screen makes no garbage.
            shownSecondsLeft = left;
            txtTime.Text = TimeUtil.FormatTime(left);
        }
    }

    /// <summary>Puts the newest unlocked book on the easel; before any, the first.</summary>
    public void SetOpenBook()
    {
        var id = bookMgr.NewOpenedBookId == 0 ? 1 : bookMgr.NewOpenedBookId;
        if (bookMgr.GetBookData(id) is not { } book)
            return;

        bookData = book;
        imgTask.SetTextureByResources(PicturePaths.Original(book));
        txtBookName.Text = Texts.Translate(book.name);
        goNewBook.Active = book.state == BookState.Open && bookMgr.GetBookProgress(id) is { stepList.Count: 0 };
    }

    static string Amount(int count) => count.ToString("#,0", CultureInfo.InvariantCulture);

    void OnPlayerLevelChange(PlayerLevelChangeEventArgs e) => ShowLevel();

    void OnOpenBook(OpenBookEventArgs e) => SetOpenBook();

    void OnItemNumChange(UpdateItemNumEventArgs e)
    {
        switch (e.ItemId)
        {
            case DataPlayer.goldId:
                txtCoin.Text = Amount(e.NewNum);
                break;
            case DataPlayer.lifeId:
                txtLife.Text = Amount(e.NewNum);
                if (dataPlayer.IsMaxLife())
                    ShowFull();
                break;
            case ItemIds.Star:
                txtStar.Text = Amount(e.NewNum);
                ShowTaskAlert();
                break;
        }
    }

    void OnCompleteTask(CompleteTaskEventArgs e) => ShowChapter();

    void OnCompleteChapter(CompleteChapterEventArgs e) => ShowChapter();

    void ShowFull()
    {
        txtTime.Text = Texts.Get("FULL");
        shownSecondsLeft = -1;
    }

    void ShowLevel() => txtLevel.Text = Texts.Format("Level {0}", dataPlayer.level);

    void ShowChapter()
    {
        txtChapter.Text = Texts.Format("Chapter {0}", taskMgr.ChapterId);
        sliderChapter.Value = taskMgr.Chapter.Progress;
        tmpValue.Text = taskMgr.Chapter.ProgressText;
        ShowTaskAlert();
    }

    void ShowTaskAlert()
    {
        var chapter = taskMgr.Chapter;
        var giftWaits = chapter.IsDone && !taskMgr.IsChapterRewarded;
        goTaskAlert.Active = giftWaits || chapter.TaskIds.Exists(id =>
            taskMgr.GetTaskData(id) is { state: TaskState.Open } && taskMgr.TaskCostEnough(id));
    }
}
