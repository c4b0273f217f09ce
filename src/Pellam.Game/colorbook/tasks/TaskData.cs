using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>A goal of the colouring book: a row of the table "taskConfig", with the state it has reached.</summary>
public sealed class TaskData
{
    public readonly int id;
    public readonly string name;
    public readonly int chapterId;

    /// <summary>The tasks that must be complete before this one opens.</summary>
    public readonly int[] preIds;

    /// <summary>The sprite of the task's row, with its extension.</summary>
    public readonly string icon;

    /// <summary>The price; empty for a free task.</summary>
    public readonly costStruct[] cost;

    /// <summary>The book that completing the task unlocks.</summary>
    public readonly int BookId;

    public TaskState state = TaskState.Locked;

    Item[]? cositItems;

    public TaskData(int id, JObject row)
    {
        this.id = id;
        name = (string?)row["name"] ?? "";
        chapterId = (int?)row["chapterId"] ?? 0;
        preIds = ListOf(row["preId"]);
        icon = (string?)row["icon"] ?? "";
        var (costIds, costNums) = (ListOf(row["costId"]), ListOf(row["costNum"]));
        cost = [.. costIds.Select((item, i) => new costStruct(item, i < costNums.Length ? costNums[i] : 0))];
        BookId = (int?)row["BookId"] ?? 0;
    }

    /// <summary>The price as entries of the stock, which never expire.</summary>
    public Item[] CositItems => cositItems ??= [.. cost.Select(entry => new Item(entry.id, entry.num))];

    /// <summary>The amount of the price's first item; 0 for a free task.</summary>
    public int FirstCostNum => cost.Length > 0 ? cost[0].num : 0;

    /// <summary>A list of the one value 0 is the table's way of saying "none".</summary>
    static int[] ListOf(JToken? list) =>
        list?.Values<int>().ToArray() is { } values and not [0] ? values : [];
}
