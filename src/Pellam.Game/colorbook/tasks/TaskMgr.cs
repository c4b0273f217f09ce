using Newtonsoft.Json;

namespace Pellam;

/// <summary>
/// The tasks that stars pay for, the chapters they make up, and which of them the player has opened and completed.
/// Completing a task unlocks its book; a finished chapter's gift opens the next one.
/// </summary>
public sealed partial class TaskMgr : DataBase
{
    public const int Done = 0;
    public const int AlreadyComplete = 1;
    public const int CannotPay = 2;
    public const int NoSuchTask = 3;

    const string ChapterKey = "Task.ChapterId";
    const string OpenedKey = "Task.OpenedIds";
    const string CompeletedKey = "Task.CompeletedIds";

    List<int> curOpenedTaskIds = [];
    List<int> compeletedTaskIds = [];
    TaskData[] taskDataList = [];
    List<int>[] preTaskIds = [];
    List<int>?[] informTaskIds = [];

    /// <summary>The current chapter.</summary>
    public int ChapterId { get; private set; } = 1;

    public ChapterData Chapter { get; private set; } = null!;

    /// <summary>Task id 1 is at position 0.</summary>
    public IReadOnlyList<TaskData> TaskDataList => taskDataList;

    /// <summary>The tasks that opened when their last prerequisite was completed, and are not complete yet.</summary>
    public IReadOnlyList<int> CurOpenedTaskIds => curOpenedTaskIds;

    /// <summary>In the order they were completed.</summary>
    public IReadOnlyList<int> CompeletedTaskIds => compeletedTaskIds;

    /// <summary>By task id − 1: its prerequisites that are not complete yet.</summary>
    public IReadOnlyList<List<int>> PreTaskIds => preTaskIds;

    /// <summary>By task id − 1: the tasks that wait for it, in ascending id; none if no task does.</summary>
    public IReadOnlyList<List<int>?> InformTaskIds => informTaskIds;

    static SettingStore Settings => GameEntry.Setting;

    static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    public TaskData? GetTaskData(int id) => id >= 1 && id <= taskDataList.Length ? taskDataList[id - 1] : null;

    /// <summary>Pays for a task, completes it, opens the tasks that waited for it and unlocks its book.</summary>
    /// <param name="errorId"><see cref="Done"/>, or why nothing changed.</param>
    public bool CompleteTask(int id, out int errorId)
    {
        errorId = compeletedTaskIds.Contains(id) ? AlreadyComplete
            : GetTaskData(id) is null ? NoSuchTask
            : !TaskCostEnough(id) ? CannotPay
            : Done;
        if (errorId != Done)
            return false;

        var task = taskDataList[id - 1];
        task.state = TaskState.Complete;
        UseTaskCostItem(id);
        compeletedTaskIds.Add(id);

        // A task of another chapter must not count towards this one's bar and gift.
        if (task.chapterId == ChapterId && !Chapter.CompeletedTaskIds.Contains(id))
            Chapter.CompeletedTaskIds.Add(id);
        curOpenedTaskIds.Remove(id);
        StoreList(CompeletedKey, compeletedTaskIds);
        Settings.Save();

        foreach (var waiting in informTaskIds[id - 1] ?? [])
        {
            if (preTaskIds[waiting - 1].Remove(id) && preTaskIds[waiting - 1].Count == 0)
                OpenTask(waiting);
        }

        GameEntry.Data.GetData<BookMgr>().OpenBook(task.BookId);
        GameEntry.Event.Fire(this, CompleteTaskEventArgs.Create(id));
        var first = task.cost.FirstOrDefault();
        AnalyzeMgr.current.OrNone()?.TaskComplete(ChapterId, id, task.BookId, first.id, first.num);
        return true;
    }

    /// <summary>Whether the player holds the whole price of a task.</summary>
    public bool TaskCostEnough(int id) =>
        GetTaskData(id) is { } task && task.cost.All(entry => Player.CountOf(entry.id) >= entry.num);

    public void UseTaskCostItem(int id)
    {
        foreach (var entry in GetTaskData(id)?.cost ?? [])
            Player.UseItem(entry.id, entry.num);
    }

    /// <returns>False for a task that is listed as opened already or doesn't exist.</returns>
    public bool OpenTask(int id)
    {
        if (curOpenedTaskIds.Contains(id) || GetTaskData(id) is not { } task)
            return false;

        task.state = TaskState.Open;
        curOpenedTaskIds.Add(id);
        StoreList(OpenedKey, curOpenedTaskIds);
        Settings.Save();
        return true;
    }

    public bool ChangeTaskState(int id, TaskState state)
    {
        if (GetTaskData(id) is not { } task)
            return false;

        task.state = state;
        return true;
    }

    /// <summary>Forgets the stored progress. What is in memory stays, until the next start.</summary>
    public void ReSet()
    {
        Settings.Remove(ChapterKey);
        Settings.Remove(OpenedKey);
        Settings.Remove(CompeletedKey);
        Settings.Remove(RewardedKey);
        Settings.Save();
    }

    protected override void OnInit()
    {
        curOpenedTaskIds = [];
        compeletedTaskIds = [];
    }

    protected override void OnPreload()
    {
        ReadStoredValues();
        BuildTasks();
        KeepTasksOfUnlockedBooksComplete();
        foreach (var task in taskDataList.Where(task => curOpenedTaskIds.Contains(task.id)))
            Open(task);
        foreach (var task in taskDataList.Where(task => compeletedTaskIds.Contains(task.id)))
            RestoreCompleted(task);

        KeepPaidBooksUnlocked();
        StoreList(OpenedKey, curOpenedTaskIds);
        StoreList(CompeletedKey, compeletedTaskIds);
        Settings.Save();
        ChapterId = StoredChapterId();
        Chapter ??= BuildChapter(ChapterId);
        OpenChapterAddedAfterTheLastGift();
    }

    /// <summary>
    /// The book of every completed task is unlocked, even when the stored book progress was damaged and set aside: the
    /// painting in it may be lost, the purchase never.
    /// </summary>
    void KeepPaidBooksUnlocked()
    {
        var books = GameEntry.Data.GetData<BookMgr>();
        foreach (var task in taskDataList.Where(task => task.state == TaskState.Complete))
            books.KeepUnlocked(task.BookId);
    }

    /// <summary>
    /// A book unlocks only when its task is completed, and is stored after it: an unlocked book whose task is missing
    /// from the stored tasks, as after damage, was paid for, and its task is complete again without a second payment.
    /// </summary>
    void KeepTasksOfUnlockedBooksComplete()
    {
        var books = GameEntry.Data.GetData<BookMgr>().OpenedBooks;
        foreach (var task in taskDataList.Where(task => !compeletedTaskIds.Contains(task.id) && books.ContainsKey(task.BookId)))
        {
            Log.Warning($"Task {task.id} was paid for, since its book {task.BookId} is unlocked, but the stored tasks "
                + "lost it: it is complete again.");
            compeletedTaskIds.Add(task.id);
        }
    }

    static void Open(TaskData task)
    {
        if (task.state != TaskState.Complete)
            task.state = TaskState.Open;
    }

    static void StoreList(string key, List<int> ids) =>
        Settings.SetString(key, JsonConvert.SerializeObject(ids, Formatting.Indented));

    // A value that doesn't parse has been set aside by the store, and the others are read as usual.
    void ReadStoredValues()
    {
        if (Settings.GetJson<List<int>>(OpenedKey) is { } opened)
            curOpenedTaskIds = opened;
        if (Settings.GetJson<List<int>>(CompeletedKey) is { } completed)
            compeletedTaskIds = completed;
        ReadRewardedChapter();
    }

    void BuildTasks()
    {
        var table = ConfigManager.Ins.GetTaskTable();
        taskDataList = new TaskData[table.Count];
        preTaskIds = new List<int>[table.Count];
        informTaskIds = new List<int>?[table.Count];
        for (var id = 1; id <= taskDataList.Length; id++)
        {
            var task = taskDataList[id - 1] = new TaskData(id, ConfigManager.Ins.GetTaskConfigById(id)
                ?? throw new FrameworkException($"The table 'Config/taskConfig' has no row {id}."));
            preTaskIds[id - 1] = [.. task.preIds];
            foreach (var pre in task.preIds)
                (informTaskIds[pre - 1] ??= []).Add(id);
        }
    }

    void RestoreCompleted(TaskData task)
    {
        task.state = TaskState.Complete;
        curOpenedTaskIds.Remove(task.id);
        foreach (var waiting in informTaskIds[task.id - 1] ?? [])
        {
            if (preTaskIds[waiting - 1].Remove(task.id) && preTaskIds[waiting - 1].Count == 0)
                Open(taskDataList[waiting - 1]);
        }
    }

    /// <summary>The chapter's record, opening those of its tasks that wait for nothing.</summary>
    ChapterData BuildChapter(int id)
    {
        var chapter = new ChapterData(id, ConfigManager.Ins.GetChapterConfigById(id)
            ?? throw new FrameworkException($"The table 'Config/chapterConfig' has no row {id}."));
        foreach (var task in taskDataList.Where(task => task.chapterId == id))
        {
            if (preTaskIds[task.id - 1].Count == 0)
                Open(task);
            chapter.TaskIds.Add(task.id);
            if (task.state == TaskState.Complete)
                chapter.CompeletedTaskIds.Add(task.id);
        }

        return chapter;
    }
}
