/*
 * Checks that a table row can be stored as tab-separated text or as packed bytes and read back the
 * same. Line and Packed hold one row in the two forms: a test packs the first into the second, and
 * another loads each through TableStore. Read does the loading and returns the names of the assets
 * that failed, so an empty list means success.
 */
namespace Pellam.Framework.Tests;

public sealed class TableTests : IDisposable
{
    const string Line = "\t300\ta remark\t\"é\"\t-1\ttrue\t0.5";

    /// <summary>
    /// Has to change together with Line and the column order in Row, being both the expected output
    /// of Pack and the input of the binary read.
    /// </summary>
    static readonly byte[] Packed =
        [15, 0xAC, 0x02, 2, 0xC3, 0xA9, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F, 1, 0x00, 0x00, 0x00, 0x3F];

    readonly FrameworkHost host = new();
    readonly TempFolder package = new();

    public void Dispose()
    {
        host.Dispose();
        package.Dispose();
    }

    [Fact]
    public void A_line_packs_into_the_compact_form()
    {
        var packed = new MemoryStream();
        new Row().Pack(Line, new BinaryWriter(packed));
        Assert.Equal(Packed, packed.ToArray());
    }

    [Theory]
    [InlineData("table.txt")]
    [InlineData("table.bytes")]
    public void Both_forms_give_the_same_row(string asset)
    {
        File.WriteAllText(package["table.txt"], $"#\tId\r\n{Line}\r\n");
        File.WriteAllBytes(package["table.bytes"], Packed);

        Assert.Empty(Read(asset));
        Assert.Equal(("é", -1, true, 0.5f), host.Module<TableStore>().Find<Row>()!.Find(300)!.Columns);
    }

    [Theory]
    [InlineData(new byte[] { 15, 0xAC, 0x02 })]
    [InlineData(new byte[] { 1, 7 })]
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x0F })]
    [InlineData(null)]
    public void A_damaged_or_missing_table_is_reported(byte[]? bytes)
    {
        // The null case writes no file, which makes the table a missing one.
        if (bytes is not null)
            File.WriteAllBytes(package["table.bytes"], bytes);
        Assert.Equal(["table.bytes"], Read("table.bytes"));
    }

    /// <returns>The assets that failed.</returns>
    List<string> Read(string asset)
    {
        host.ResourceFolder = package.Path;
        // The listener is in place before the read starts, and the steps after it give the event
        // time to fill this same list.
        var failed = host.Collect((TableFailedEventArgs e) => e.Subject);
        host.Module<TableStore>().Create(typeof(Row)).Read(asset);
        host.Step(2);
        return failed;
    }

    sealed class Row : TableRow
    {
        public (string, int, bool, float) Columns { get; private set; }

        /// <summary>
        /// A tuple is evaluated from left to right, so this order has to match the cells that
        /// follow the remark in Line.
        /// </summary>
        protected override void ReadColumns(ICells cells) =>
            Columns = (cells.Text(), cells.Int(), cells.Flag(), cells.Float());
    }
}
