/*
 * Reports logins, levels, tasks and colouring progress, each as one event that also describes the
 * player. Each method hands Report a function that adds its own properties. Report first counts
 * the event and lays down the shared properties, then runs that function and sends the result on.
 * LoginSuccess may also tell the second attribution service.
 */
using Pellam;

// The events of the levels, the tasks and the colouring book.
public sealed partial class AnalyzeMgr
{
    public void LoginSuccess(int levelId, int currentLife)
    {
        // Uses the key CurrentLevel, not the LevelID of the level events.
        Report("LoginSuccess", set => set.AddKeyCurrentLevel(levelId));
        // The second service is told only once it has started, under its own name with "Test"
        // appended. Its values must be strings, hence "true".
        if (SecondAttribution.HasStarted)
            SecondAttribution.Record(SecondAttribution.Name + "Test", new() { ["IsSuccess"] = "true" });
    }

    /// <summary>
    /// Adds nothing of its own: the event carries its count, its time and the other shared
    /// properties, but no duration.
    /// </summary>
    public void PlayerOnlineTime() => Report("PlayerOnlineTime", set => set);

    /// <summary>The player asked to play; <paramref name="isSuccess"/> is false when that was refused.</summary>
    public void LevelEnter(
        int levelId, string levelName, bool isSuccess, int currentLife, int winningStreak, int losingStreak,
        IReadOnlyList<int> preLVLBooster) =>
        Report("LevelEnter", set => set
            .AddKeyLevelID(levelId)
            .AddKeyLevelName(levelName)
            .AddKeyIsSuccess(isSuccess)
            .AddKeyLifeCurrent(currentLife)
            .AddKeyWinningStreak(winningStreak)
            .AddKeyLosingStreak(losingStreak)
            .AddKeyPreLVLBooster(preLVLBooster));

    /// <summary>
    /// The time is passed on as the caller's text, without parsing. The booster list becomes four
    /// separate properties, with 0 for missing entries.
    /// </summary>
    public void LevelFinish(
        int levelId, string levelName, bool isSuccess, bool isExit, int currentLife, int winningStreak,
        int losingStreak, string costTime, int addMoves, int shuffle, IReadOnlyList<int> inLVLBooster, int totalMoves,
        int remainMoves) =>
        Report("LevelFinish", set => set
            .AddKeyLevelID(levelId)
            .AddKeyLevelName(levelName)
            .AddKeyIsSuccess(isSuccess)
            .AddKeyIsExit(isExit)
            .AddKeyLifeCurrent(currentLife)
            .AddKeyWinningStreak(winningStreak)
            .AddKeyLosingStreak(losingStreak)
            .AddKeyLevelTime(costTime)
            .AddKeyAddMoves(addMoves)
            .AddKeyLVLShuffle(shuffle)
            .AddKeyInLVLBooster(inLVLBooster)
            .AddKeyTotalMoves(totalMoves)
            .AddKeyRemainMoves(remainMoves));

    public void TaskComplete(int chapterId, int taskId, int bookId, int costId, int costNum) =>
        Report("TaskComplete", set => set
            .AddKeyChapterID(chapterId)
            .AddKeyTaskID(taskId)
            .AddKeyBookID(bookId)
            .AddKeyCostId(costId)
            .AddKeyCostNum(costNum));

    public void ColorBookProgress(int galleryID, int bookId, float colorPercentage) =>
        Report("ColorBookProgress", set => set
            .AddKeyGalleryID(galleryID)
            .AddKeyBookID(bookId)
            .AddKeyColorPercentage(colorPercentage));

    public void LVLItemConsume(int levelId, string levelName, int resId) =>
        Report("LVLItemConsume", set => set.AddKeyLevelID(levelId).AddKeyLevelName(levelName).AddKeyResID(resId));

    /// <summary>
    /// Own properties come last, so one with the same key as a shared one would replace it. The
    /// count is stored before anything is sent: with 2 stored for LevelFinish, 3 is saved and sent
    /// as LevelFinishCount.
    /// </summary>
    void Report(string eventName, Func<EventProperties, EventProperties> addOwn) =>
        RecordAndDescribe(eventName, addOwn(AddNormalKey(GetAutoAddKey(eventName))));
}
