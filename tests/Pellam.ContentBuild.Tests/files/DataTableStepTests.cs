/*
 * Writes one faulty table at a time into a TestContent and expects the build to report a single
 * error, filed under that table.
 */
namespace Pellam.ContentBuild.Tests;

public sealed class DataTableStepTests
{
    /// <summary>
    /// An empty key means a fault that names no key; the first case gives id 1 to two rows.
    /// </summary>
    [Theory]
    [InlineData("AssetsPath", "\t1\t\ta\t0\n\t1\t\tb\t0", "id 1")]
    [InlineData("AssetsPath", "\t1\t\ttoo short", "")]
    [InlineData("SoundGroup", "\t1\t\tMusic\t1\tmaybe\tFalse\t1", "")]
    [InlineData("Unknown", "", "Unknown")]
    [InlineData("AssetsPath_a_b", "", "AssetsPath_a_b")]
    public void A_table_that_the_game_could_not_read_is_refused(string name, string text, string key)
    {
        using var content = new TestContent(new DataTableStep());
        content.Write($"datatables/{name}.txt", text);
        content.AssertRefused($"datatables/{name}.txt", key);
    }
}
