/*
 * Collects an event's properties through chained calls that all change and return the same
 * instance. The AddKey methods fix the spelling of each key and pass their value to With, or to
 * WithEach for lists. Since nothing is copied, a caller that keeps a reference sees later
 * additions too.
 */
namespace Pellam;

/// <summary>The properties of one event, in the order in which they were added.</summary>
public sealed class EventProperties : OrderedDictionary<string, object?>
{
    /// <summary>
    /// A key that is already present gets the new value but keeps its place in the order; a new one
    /// goes to the end. A null value is stored, not skipped.
    /// </summary>
    public EventProperties With(string key, object? value)
    {
        this[key] = value;
        return this;
    }

    public EventProperties AddKeyCurrentLevel(int levelId) => With("CurrentLevel", levelId);

    public EventProperties AddKeyLevelID(int levelId) => With("LevelID", levelId);

    public EventProperties AddKeyLevelName(string levelName) => With("LevelName", levelName);

    public EventProperties AddKeyIsSuccess(bool isSuccess) => With("IsSuccess", isSuccess);

    public EventProperties AddKeyIsExit(bool isExit) => With("IsExit", isExit);

    public EventProperties AddKeyLifeCurrent(int currentLife) => With("LifeCurrent", currentLife);

    public EventProperties AddKeyWinningStreak(int streak) => With("WinningStreak", streak);

    public EventProperties AddKeyLosingStreak(int streak) => With("LosingStreak", streak);

    public EventProperties AddKeyLevelTime(string costTime) => With("LevelTime", costTime);

    public EventProperties AddKeyAddMoves(int addMoves) => With("AddMoves", addMoves);

    /// <summary>
    /// Separate from LVLItemShuffle, which AddKeyInLVLBooster takes from its list; a LevelFinish
    /// event carries both.
    /// </summary>
    public EventProperties AddKeyLVLShuffle(int shuffle) => With("LVLShuffle", shuffle);

    public EventProperties AddKeyTotalMoves(int totalMoves) => With("TotalMoves", totalMoves);

    public EventProperties AddKeyRemainMoves(int remainMoves) => With("RemainMoves", remainMoves);

    public EventProperties AddKeyChapterID(int chapterId) => With("ChapterID", chapterId);

    public EventProperties AddKeyTaskID(int taskId) => With("TaskID", taskId);

    public EventProperties AddKeyBookID(int bookId) => With("BookID", bookId);

    /// <summary>
    /// Written "Id", where LevelID and TaskID have "ID". Keys are case-sensitive, so the spelling
    /// matters.
    /// </summary>
    public EventProperties AddKeyCostId(int costId) => With("CostId", costId);

    public EventProperties AddKeyCostNum(int costNum) => With("CostNum", costNum);

    public EventProperties AddKeyGalleryID(int galleryID) => With("GalleryID", galleryID);

    public EventProperties AddKeyColorPercentage(float colorPercentage) => With("ColorPercentage", colorPercentage);

    public EventProperties AddKeyResID(int resId) => With("ResID", resId);

    /// <summary>The three start-of-level props; those past the end of the list are 0.</summary>
    public EventProperties AddKeyPreLVLBooster(IReadOnlyList<int> preLVLBooster) =>
        WithEach(preLVLBooster, "PreLVLBooster1", "PreLVLBooster2", "PreLVLBooster3");

    /// <summary>How often the hammer, the bow, the cannon and the hat were used.</summary>
    public EventProperties AddKeyInLVLBooster(IReadOnlyList<int> inLVLBooster) =>
        WithEach(inLVLBooster, "LVLItemHammer", "LVLItemArrow", "LVLItemCannon", "LVLItemShuffle");

    /// <summary>
    /// Pairs values with keys by position, so the order of the keys decides what each number is
    /// reported as.
    /// </summary>
    EventProperties WithEach(IReadOnlyList<int> values, params ReadOnlySpan<string> keys)
    {
        // The loop runs over the keys, so each one is written: [2, 5] with three keys gives 2, 5
        // and 0. Values beyond the last key are ignored, and a null list throws.
        for (var i = 0; i < keys.Length; i++)
            this[keys[i]] = values.ElementAtOrDefault(i);
        return this;
    }
}
