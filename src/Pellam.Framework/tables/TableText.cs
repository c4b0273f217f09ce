namespace Pellam.Framework;

/// <summary>
/// The text form of tables and configurations: tab-separated lines, of which those with "#" first are comments.
/// </summary>
public static class TableText
{
    public const char Separator = '\t';
    public const char Quote = '"';

    /// <summary>The lines that hold something, with their numbers from 1.</summary>
    public static IEnumerable<(int Number, string Text)> Lines(string text) =>
        text.ReplaceLineEndings("\n").Split('\n')
            .Select((line, index) => (Number: index + 1, Text: line))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#');
}
