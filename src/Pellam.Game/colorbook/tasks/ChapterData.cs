using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>The current chapter: a row of the table "chapterConfig", with its tasks.</summary>
public sealed class ChapterData
{
    public readonly int id;
    public readonly string name;
    public readonly string chapterBGName;

    /// <summary>The store entry of the chapter's gift.</summary>
    public readonly int rewardId;

    public readonly StoreInfo? rewardInfo;

    /// <summary>The chapter's tasks, in ascending id.</summary>
    public readonly List<int> TaskIds = [];

    /// <summary>Those of its tasks that are complete.</summary>
    public readonly List<int> CompeletedTaskIds = [];

    public ChapterData(int id, JObject row)
    {
        this.id = id;
        name = (string?)row["name"] ?? "";
        chapterBGName = (string?)row["chapterBGName"] ?? "";
        rewardId = (int?)row["rewardId"] ?? 0;
        if (ConfigManager.Ins.GetStoreDataById(rewardId) is { } reward)
            rewardInfo = new StoreInfo(rewardId, reward);
    }

    /// <summary>How much of the chapter is done, from 0 to 1. A chapter without tasks has done nothing.</summary>
    public float Progress => TaskIds.Count == 0 ? 0 : (float)CompeletedTaskIds.Count / TaskIds.Count;

    /// <summary>Tasks done out of all, as the bars show it.</summary>
    public string ProgressText => FormattableString.Invariant($"{CompeletedTaskIds.Count}/{TaskIds.Count}");

    /// <summary>Whether every task is complete, so that the gift may be taken.</summary>
    public bool IsDone => CompeletedTaskIds.Count >= TaskIds.Count;
}
