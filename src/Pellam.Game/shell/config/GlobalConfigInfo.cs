/*
 * Copies the two texts and the six numbers out of a JSON row during construction, so a row that
 * lacks one of them throws there.
 */
using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>One row of the global configuration: a named set of six numbers.</summary>
public sealed class GlobalConfigInfo(int id, JToken jsData)
{
    const int ValueCount = 6;

    public readonly int id = id;
    public readonly string name = ReadText(jsData, "name");
    public readonly string remark = ReadText(jsData, "remark");

    /// <summary>
    /// Positions are one below the field numbers: val1 is at index 0, val6 at 5.
    /// </summary>
    public IReadOnlyList<int> ValList { get; } =
        [.. Enumerable.Range(1, ValueCount).Select(n => (int)jsData[$"val{n}"]!)];

    static string ReadText(JToken row, string key) =>
        (string?)row[key] ?? throw new ArgumentException($"The row has no text '{key}'.", nameof(row));
}
