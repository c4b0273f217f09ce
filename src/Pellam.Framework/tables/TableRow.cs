namespace Pellam.Framework;

/// <summary>A row of a data table. A row type names its columns once, and so defines both forms of the table.</summary>
public abstract class TableRow
{
    public int Id { get; private set; }

    /// <summary>Fills the row from a line of text: an unused cell, the id, a remark, then the columns.</summary>
    public void ParseText(string line) => Read(new TextCells(line));

    /// <summary>Fills the row from its bytes in the compact form.</summary>
    public void ParseCompact(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        Read(new CompactCells(reader));
    }

    /// <summary>Fills the row from a line of text, and appends it to a table in the compact form.</summary>
    public void Pack(string line, BinaryWriter table)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Read(new TextCells(line, writer));
        table.Write7BitEncodedInt((int)bytes.Length);
        table.Write(bytes.ToArray());
    }

    /// <summary>Reads the columns after the id, in their order.</summary>
    protected abstract void ReadColumns(ICells cells);

    void Read(ICells cells)
    {
        Id = cells.Int();
        ReadColumns(cells);
    }
}
