/*
 * Turns each table under datatables into one packed resource: the file's name selects a row type,
 * and a row of that type packs each line in turn. Bad input ends in a ContentException that names
 * the table and, for a fault in a row, its line.
 */
using Pellam.Framework;

namespace Pellam.ContentBuild;

/// <summary>Packs the tab-separated data tables into the compact form that the game reads.</summary>
sealed class DataTableStep : IContentStep
{
    public void Run(BuildContext build) =>
        build.ForEach(build.Sources("datatables", "*.txt"), source =>
        {
            var name = Path.GetFileNameWithoutExtension(source);
            var resource = AssetUtility.GetDataTableAsset(name, fromBytes: true);
            // The game's code is listed beside the table because its row types decide the bytes,
            // so a code change can alter the result for an unchanged table.
            build.Job(
                resource, [source, .. BuildContext.GameCode], output => output.Write(resource, Pack(source, name)));
        });

    static byte[] Pack(string source, string name)
    {
        var rowType = DataTableExtension.RowTypeOf(name)
            ?? throw new ContentException(source, name, "the game has no row type for a table of this name");
        // Rows are written back to back; this method adds no count or header.
        var packed = new MemoryStream();
        using var writer = new BinaryWriter(packed);
        HashSet<int> ids = [];
        foreach (var (number, line) in TableText.Lines(File.ReadAllText(source)))
        {
            var row = (TableRow)Activator.CreateInstance(rowType)!;
            try
            {
                row.Pack(line, writer);
            }
            catch (FormatException fault)
            {
                throw new ContentException(source, "", fault.Message, number);
            }

            // Pack has to run first, as the id is read from the row it filled.
            if (!ids.Add(row.Id))
                throw new ContentException(source, $"id {row.Id}", "an earlier row has the same id", number);
        }

        return packed.ToArray();
    }
}
