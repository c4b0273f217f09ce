/*
 * Registers a build job that ends with a ContentException at the first bad entry it meets. Run
 * names the three tables, and Check reads them inside the job. FaultOf first judges each store row
 * by itself; then IsOffer judges the entries that the offers row of the config lists.
 */
namespace Pellam.ContentBuild;

/// <summary>Checks the store table, whose rows the shop and the forms trust to be well formed.</summary>
sealed class StoreStep : IContentStep
{
    public void Run(BuildContext build)
    {
        var (store, items) = (build.Source("tables/store.json"), build.Source("tables/gameRes.json"));
        var config = build.Source("tables/globalConfig.json");
        build.Job("store check", [store, items, config], _ => Check(store, items, config));
    }

    static void Check(string store, string items, string config)
    {
        var rows = JsonSource.Read<Dictionary<int, Row>>(store);
        var itemIds = JsonSource.Read<Dictionary<int, object>>(items).Keys.ToHashSet();
        foreach (var (id, row) in rows)
        {
            if (FaultOf(id, row, itemIds) is var (key, problem))
                throw new ContentException(store, $"{id}.{key}", problem);
        }

        var offers = JsonSource.Parse(config)[$"{Shop.OffersConfigId}"]
            ?? throw new ContentException(config, $"{Shop.OffersConfigId}", "the extra-moves row is missing");
        // Index counts from 0 and the config's keys from 1, so a fault in the first entry is
        // reported as val1. An id without a store row gives null, which IsOffer turns down.
        foreach (var (index, id) in new GlobalConfigInfo(Shop.OffersConfigId, offers).ValList.Index())
        {
            if (!IsOffer(rows.GetValueOrDefault(id)))
            {
                throw new ContentException(
                    config,
                    $"{Shop.OffersConfigId}.val{index + 1}",
                    $"store entry {id} must sell extra moves, and at most two more of the goods that go with them");
            }
        }
    }

    /// <summary>
    /// The first matching arm wins, so the null arms must stay above those that read the row or its
    /// lists. Two goods with one count fail as num, since 1 is not 2. A missing num or time has a
    /// null length and fails too, even when resId is empty.
    /// </summary>
    static (string Key, string Problem)? FaultOf(int id, Row? row, HashSet<int> items) => row switch
    {
        _ when id <= 0 => ("id", "must be above 0"),
        null or { Name: null or "" } => ("name", "is missing"),
        { Type: null } => ("type", "is missing"),
        { Remark: null } => ("remark", "is missing"),
        { Price: not [_, >= 0] } => ("price", "must be an item and an amount of 0 or more"),
        { Price: [var item, _] } when !items.Contains(item) => ("price", $"gameRes has no item {item}"),
        // An entry without goods only takes its price; a count of its goods may be anything.
        { ResId: null } => ("resId", "is missing"),
        _ when !row.ResId.All(items.Contains) => ("resId", $"gameRes has no item {row.ResId.Except(items).First()}"),
        _ when row.Num?.Length != row.ResId.Length => ("num", "needs a count for each good"),
        _ when row.Time?.Length != row.ResId.Length || row.Time.Any(seconds => seconds < 0) =>
            ("time", "needs seconds for each good"),
        _ => null,
    };

    /// <summary>
    /// The first good is ExtraMoves, so Min fails only when a later good has a lower id. The list
    /// pattern also keeps Min from an empty list.
    /// </summary>
    static bool IsOffer(Row? row) =>
        row is { ResId: [ItemIds.ExtraMoves, ..] and { Length: <= Shop.MostGoodsInOffer } goods }
        && goods.Min() >= ItemIds.ExtraMoves;

    sealed record Row(string? Name, int? Type, string? Remark, int[]? Price, int[]? ResId, int[]? Num, int[]? Time);
}
