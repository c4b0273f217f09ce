namespace Pellam;

/// <summary>A row of the table "AssetsPath": the path behind an asset id.</summary>
public sealed class DRAssetsPath : TableRow
{
    public string AssetPath { get; private set; } = "";

    public string ResourceGroupIndexs { get; private set; } = "";

    protected override void ReadColumns(ICells cells)
    {
        AssetPath = cells.Text();
        ResourceGroupIndexs = cells.Text();
    }
}
