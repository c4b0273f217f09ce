using Pellam.Templates;

namespace Pellam;

/// <summary>
/// The task screen: the open tasks of the current chapter, each to be paid for in stars, and the chapter's gift once
/// every task is done.
/// </summary>
public sealed class UIMetaLayerTaskForm : UIFormLogic
{
    public Button btnClose = null!;
    public Button btnGift = null!;
    public Label txtTitle = null!;
    public Slider sliderChapter = null!;
    public Label tmpValue = null!;

    /// <summary>The rows; there are never more tasks listed at once.</summary>
    public UITaskItem[] taskList = [];

    /// <summary>Says what the gift waits for, or that it waits no more.</summary>
    public Label txtGift = null!;

    /// <summary>Shines round the gift while it can be taken.</summary>
    public SceneObject goGiftReady = null!;

    public SceneObject goGiftTaken = null!;
    public SceneObject goGiftClosed = null!;
    public DialogBox dialog = null!;

    /// <summary>Tells what the gift held.</summary>
    public ToastStrip toast = null!;

    public ParticleWidget confetti = null!;

    readonly EventSubscriber events = new();
    readonly List<TaskData> taskDataList = [];
    TaskMgr taskMgr = null!;

    /// <summary>The tasks listed now, in the order of the rows.</summary>
    public IReadOnlyList<TaskData> Listed => taskDataList;

    public void UpdateUI()
    {
        var chapter = taskMgr.Chapter;

        // After the gift the screen shows the next chapter, and so does its title.
        txtTitle.Text = Texts.Translate(chapter.name);
        taskDataList.Clear();
        sliderChapter.Value = chapter.Progress;
        tmpValue.Text = chapter.ProgressText;
        foreach (var id in chapter.TaskIds)
        {
            if (taskMgr.GetTaskData(id) is { state: TaskState.Open } task && taskDataList.Count < taskList.Length)
                taskDataList.Add(task);
        }

        for (var slot = 0; slot < taskList.Length; slot++)
        {
            taskList[slot].Owner.Active = false;
            if (slot < taskDataList.Count)
            {
                taskList[slot].InitData(taskDataList[slot], TaskCostNotEnough);
                taskList[slot].Owner.Active = true;
            }
        }

        ShowGift(chapter);
    }

    /// <summary>Sends a player who can't pay for a task off to win stars.</summary>
    public void TaskCostNotEnough()
    {
        Close();
        GameEntry.UI.Open(ColorBookAssets.EarnStarsForm, FormGroups.Main);
    }

    public void OnClickClose() => dialog.Close(Close);

    public void OnClickGift()
    {
        var chapter = taskMgr.Chapter;
        if (!chapter.IsDone)
        {
            Log.Info("章节进度未满");
        }
        else if (taskMgr.CompeleteChapter())
        {
            toast.Show($"+{GoodsOf(chapter.rewardInfo)}");
            confetti.Owner.Active = true;
            confetti.Play();
            Mixer.Play(AudioClip.Named("reward"));
        }
    }

    protected override void OnOpen(object? userData)
    {
        btnClose.Clicked.Add(OnClickClose);
        btnGift.Clicked.Add(OnClickGift);
        events.Subscribe(CompleteTaskEventArgs.EventId, OnCompleteTask);
        events.Subscribe(CompleteChapterEventArgs.EventId, OnCompleteChapter);
        taskMgr = GameEntry.Data.GetData<TaskMgr>();
        UpdateUI();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        btnClose.Clicked.Remove(OnClickClose);
        btnGift.Clicked.Remove(OnClickGift);
        events.UnSubscribeAll();
    }

    /// <summary>The goods of a store entry, as "300 Gold, 2 Rocket".</summary>
    static string GoodsOf(StoreInfo? entry) => string.Join(", ", (entry?.storeProps ?? []).Select(good =>
        FormattableString.Invariant($"{good.num} {Texts.Translate((string?)ConfigManager.Ins.GetResDataById(good.resId)?["name"] ?? "")}")));

    void OnCompleteTask(object? sender, GameEventArgs e) => UpdateUI();

    void OnCompleteChapter(object? sender, GameEventArgs e) => UpdateUI();

    void ShowGift(ChapterData chapter)
    {
        var isTaken = taskMgr.IsChapterRewarded;
        var isReady = chapter.IsDone && !isTaken;
        goGiftReady.Active = isReady;
        goGiftTaken.Active = isTaken;
        goGiftClosed.Active = !isTaken && !isReady;
        txtGift.Text = Texts.Get(isTaken ? "Every chapter is done. Well painted!"
            : isReady ? "Every task is done. Open your gift!"
            : "Finish every task to open the gift.");
    }
}
