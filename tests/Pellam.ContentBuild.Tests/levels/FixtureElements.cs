/*
 * Turns a compact list of tuples into the JSON text of an element table, which LevelStepTests
 * writes into its content before it builds a level. RowText makes one entry of each tuple, and
 * Table joins the entries into an object keyed by element id.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.ContentBuild.Tests;

/// <summary>A few rows of the element table, with only the keys that the checks of a level read.</summary>
static class FixtureElements
{
    const int Top = 0, Mid = 1, Floor = 2;
    const int Normal = 1, Special = 2, Block = 3, Random = 4;
    /// <summary>
    /// Negative, to stay apart from the element ids that share the column: Box + 1 has Box there
    /// and so counts as a box, while Box itself has Destroyed.
    /// </summary>
    const int Created = -1, Destroyed = -2, Hurt = -3;

    static readonly (int Id, int Layer, int Type, int Counts, string Flags)[] Rows =
    [
        (Red, Mid, Normal, Destroyed, ""), (Blue, Mid, Normal, Destroyed, ""), (Green, Mid, Normal, Destroyed, ""),
        (Yellow, Mid, Normal, Destroyed, ""), (Pink, Mid, Normal, Destroyed, ""), (Orange, Mid, Normal, Destroyed, ""),
        (VerticalRocket, Mid, Special, Destroyed, ""), (HorizontalRocket, Mid, Special, VerticalRocket, ""),
        (Box, Mid, Block, Destroyed, ""), (Box + 1, Mid, Block, Box, ""),
        (Envelope, Mid, Block, Destroyed, ""),
        (DiamondRing, Mid, Block, Destroyed, "\"collectible\": 1, \"indestructible\": 1"),
        (Paint, Floor, Block, Created, "\"spreader\": 1, \"indestructible\": 1"),
        (ValentinesBox, Mid, Block, Hurt, $"\"indestructible\": 1, \"create_matrix\": [{Envelope}]"),
        (Blanket, Top, Block, Destroyed, "\"curtain\": 1, \"indestructible\": 1"),
        (RandomPiece, Mid, Random, -4, ""),
    ];

    public static string Table => "{\n" + string.Join(",\n", Rows.Select(RowText)) + "\n}";

    static string RowText((int Id, int Layer, int Type, int Counts, string Flags) row)
    {
        // Flags are ready-made JSON pairs without a leading comma. It is added here, so that a row
        // without flags stays valid JSON.
        var flags = row.Flags.Length > 0 ? ", " + row.Flags : "";
        return $$"""  "{{row.Id}}": { "name": "{{row.Id}}", "type": {{row.Type}}, "element_layer": {{row.Layer}}, """
            + $$""" "width": 1, "height": 1, "objective_event": {{row.Counts}}{{flags}} }""";
    }
}
