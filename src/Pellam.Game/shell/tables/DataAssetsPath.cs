/*
 * Serves asset path rows by id from a table that is requested in OnPreload, held from OnLoad and
 * released in OnUnload.
 */
namespace Pellam;

/// <summary>Turns asset ids into asset paths.</summary>
public sealed class DataAssetsPath : DataBase
{
    const string TableName = "AssetsPath";

    Table<DRAssetsPath>? dtAssetPath;

    /// <summary>
    /// Asks the store and not the field, so it does not depend on OnLoad.
    /// </summary>
    public Table<DRAssetsPath>? GetAssetsPathDataTable() => GameEntry.DataTable.Find<DRAssetsPath>();

    /// <summary>
    /// Throws for an unknown id and also while no table is held, which is why DataSound must load
    /// later.
    /// </summary>
    public DRAssetsPath GetDRAssetsPathByAssetsId(int assetId) =>
        dtAssetPath?.Find(assetId)
        ?? throw new FrameworkException($"Can not find assetId {assetId} from data table AssetsPath");

    public string GetAssetsPathByAssetsId(int assetId) => GetDRAssetsPathByAssetsId(assetId).AssetPath;

    public DRAssetsPath[] GetAllAssetsPathDataRaw() => [.. dtAssetPath?.Rows ?? []];

    protected override void OnPreload() => LoadDataTable(TableName);

    protected override void OnLoad() => dtAssetPath = GameEntry.DataTable.RequireTable<DRAssetsPath>(TableName);

    protected override void OnUnload()
    {
        GameEntry.DataTable.Remove<DRAssetsPath>();
        dtAssetPath = null;
    }
}
