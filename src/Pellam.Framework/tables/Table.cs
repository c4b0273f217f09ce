namespace Pellam.Framework;

/// <summary>A data table, as far as it can be known without its row type.</summary>
public abstract class Table
{
    /// <summary>Adds the rows of an asset: bytes in the compact form, or text. An event tells how that went.</summary>
    public void Read(string assetName, object? userData = null, int priority = 0) =>
        FrameworkRoot.Module<AssetLoader>()
            .ReadInto<TableReadEventArgs, TableFailedEventArgs>(assetName, Parse, userData, priority);

    private protected abstract void AddRow(Action<TableRow> fill);

    void Parse(object asset)
    {
        if (asset is not string text)
        {
            ParseCompact((byte[])asset);
            return;
        }

        foreach (var (_, line) in TableText.Lines(text))
            AddRow(row => row.ParseText(line));
    }

    void ParseCompact(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        while (reader.BaseStream.Position < bytes.Length)
        {
            var length = reader.Read7BitEncodedInt();
            if (length < 0 || length > bytes.Length - reader.BaseStream.Position)
                throw new InvalidDataException("A row reaches past the end of the table.");
            AddRow(row => row.ParseCompact(reader.ReadBytes(length)));
        }
    }
}

/// <summary>The rows of a data table, by id and in their order.</summary>
public sealed class Table<TRow> : Table where TRow : TableRow, new()
{
    readonly Dictionary<int, TRow> rows = [];

    public IReadOnlyCollection<TRow> Rows => rows.Values;

    public TRow? Find(int id) => rows.GetValueOrDefault(id);

    private protected override void AddRow(Action<TableRow> fill)
    {
        var row = new TRow();
        fill(row);
        if (!rows.TryAdd(row.Id, row))
            throw new InvalidDataException($"Two rows have the id {row.Id}.");
    }
}
