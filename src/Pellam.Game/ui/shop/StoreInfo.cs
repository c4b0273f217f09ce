using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>What the shop sells under one id, and for what: one row of the table "store".</summary>
public sealed class StoreInfo(int id, JToken row)
{
    const int UsedAtOnceType = 4;

    public readonly int storeId = id;
    public readonly string name = (string)row["name"]!;
    public readonly int type = (int)row["type"]!;
    public readonly string remark = (string)row["remark"]!;

    /// <summary>The table has no icons: each form has its own for the entries that it shows.</summary>
    public readonly int icon;

    /// <summary>The item in which the price is paid.</summary>
    public readonly int costId = PriceOf(row).CostId;

    public readonly int price = PriceOf(row).Price;

    public readonly List<StoreProp> storeProps =
        [.. row["resId"]!.Select((resId, i) => new StoreProp((int)resId, (int)row["num"]![i]!, (int)row["time"]![i]!))];

    /// <summary>Whether the buyer uses the goods on the spot, so that they never enter the stock.</summary>
    public bool IsUsedAtOnce => type == UsedAtOnceType;

    /// <summary>The item that a row's price is paid in, and how many of it.</summary>
    public static (int CostId, int Price) PriceOf(JToken row) => ((int)row["price"]![0]!, (int)row["price"]![1]!);

    /// <summary>The entry of an id that the table is known to have.</summary>
    public static StoreInfo Of(int id) =>
        new(id, ConfigManager.Ins.GetStoreDataById(id)
            ?? throw new FrameworkException($"The table 'Config/store' has no row {id}."));
}

/// <summary>One good of a store entry: a count of an item, and the seconds that it lasts, or 0 for ever.</summary>
public readonly record struct StoreProp(int resId, int num, int time);

/// <summary>A prop or a booster, and the store entry that sells it.</summary>
public readonly record struct PropId(int resId, int storeId)
{
    const int ItemsBeforeEntries = 2;

    /// <summary>The store lists the props and the boosters in the order of their items.</summary>
    public static PropId Of(int resId) => new(resId, resId - ItemsBeforeEntries);
}
