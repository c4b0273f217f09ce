namespace Pellam.Framework;

/// <summary>The cells of a row in the compact form.</summary>
sealed class CompactCells(BinaryReader row) : ICells
{
    public int Int() => row.Read7BitEncodedInt();

    public float Float() => row.ReadSingle();

    public bool Flag() => row.ReadBoolean();

    public string Text() => row.ReadString();
}
