namespace Pellam;

// The chapters, one current at a time, and their gifts.
public sealed partial class TaskMgr
{
    /// <summary>The last chapter whose gift was taken. The last chapter stays current after its gift.</summary>
    const string RewardedKey = "Task.RewardedChapterId";

    int rewardedChapterId;

    /// <summary>The number of chapters.</summary>
    public static int ChapterCount => ConfigManager.Ins.GetChapterTable().Count;

    /// <summary>Whether the current chapter's gift has been taken, which only the last chapter's can be.</summary>
    public bool IsChapterRewarded => rewardedChapterId >= ChapterId;

    /// <summary>Makes a chapter current, and opens those of its tasks that wait for nothing.</summary>
    /// <returns>False for a chapter that doesn't exist.</returns>
    public bool OpenChapter(int id)
    {
        if (id < 1 || id > ChapterCount)
            return false;

        ChapterId = id;
        Chapter = BuildChapter(id);
        Settings.Set(ChapterKey, id);
        Settings.Save();
        return true;
    }

    /// <summary>Takes the current chapter's gift and goes on to the next chapter, if there is one.</summary>
    /// <returns>False if the gift was taken before or the store refused it, which changes nothing.</returns>
    public bool CompeleteChapter()
    {
        if (IsChapterRewarded)
        {
            Log.Warning($"The gift of chapter {ChapterId} has been taken already.");
            return false;
        }

        if (!Shop.BuyGoods(Chapter.rewardId))
        {
            Log.Warning($"章节奖励领取失败:{Chapter.rewardId}");
            return false;
        }

        // In the same save as the gift, so that it can't be taken twice whatever happens next.
        rewardedChapterId = ChapterId;
        Settings.Set(RewardedKey, rewardedChapterId);
        OpenChapter(ChapterId + 1);
        GameEntry.Event.Fire(this, CompleteChapterEventArgs.Create(ChapterId + 1));
        return true;
    }

    /// <summary>
    /// A chapter that content added after the player took the last gift opens once the game knows of it, with a gift
    /// of its own; the gift taken stays taken.
    /// </summary>
    void OpenChapterAddedAfterTheLastGift()
    {
        if (IsChapterRewarded && ChapterId < ChapterCount)
            OpenChapter(ChapterId + 1);
    }

    void ReadRewardedChapter() => rewardedChapterId = Math.Max(0, Settings.Get(RewardedKey, 0));

    /// <summary>
    /// The stored chapter. One that doesn't parse or names no chapter follows from the last gift taken, since each
    /// gift opens the next chapter.
    /// </summary>
    int StoredChapterId()
    {
        if (!Settings.Has(ChapterKey))
            return Math.Clamp(rewardedChapterId + 1, 1, ChapterCount);

        var stored = Settings.Get(ChapterKey, 0);
        if (stored >= 1 && stored <= ChapterCount)
            return stored;

        Log.Warning($"The stored chapter {stored} is no chapter; going on after the last gift.");
        return Math.Clamp(rewardedChapterId + 1, 1, ChapterCount);
    }
}
