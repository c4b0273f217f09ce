namespace Pellam;

/// <summary>
/// A row of the table "Sound": a sound, with the rows of its asset, its group and its way of playing.
/// </summary>
public sealed class DRSound : TableRow
{
    public string Name { get; private set; } = "";

    public int AssetId { get; private set; }

    public int SoundGroupId { get; private set; }

    public int SoundPlayParamId { get; private set; }

    protected override void ReadColumns(ICells cells)
    {
        Name = cells.Text();
        AssetId = cells.Int();
        SoundGroupId = cells.Int();
        SoundPlayParamId = cells.Int();
    }
}
