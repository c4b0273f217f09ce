using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild;

/// <summary>The element table as the checks of the levels read it: what each element is, and what it counts as.</summary>
sealed class ElementTable(JObject rows)
{
    public const int CountsCreated = -1, CountsDestroyed = -2, CountsHurt = -3;
    const int NormalType = 1, SpecialType = 2, RandomType = 4;

    // Redirects end quickly; a longer road is a circle.
    const int LongestRedirect = 16;

    public JObject Rows => rows;

    /// <summary>The plain pieces in the order of the table, which is the order of a level's colour weights.</summary>
    public IReadOnlyList<int> Colours { get; } = [.. IdsOfType(rows, NormalType)];

    public IEnumerable<int> Specials => IdsOfType(rows, SpecialType);

    public bool Has(int id) => Row(id) is not null;

    public string NameOf(int id) => (string?)Row(id)?["name"] ?? $"element {id}";

    public bool IsRandom(int id) => Number(id, "type") == RandomType;

    public bool Is(int id, string flag) => Number(id, flag) == 1;

    public int Number(int id, string key) => (int?)Row(id)?[key] ?? 0;

    /// <summary>How events of the element are counted: one of the three kinds, or the id it is counted as.</summary>
    public int ObjectiveEvent(int id) => Number(id, "objective_event");

    /// <summary>The objective that an event of this kind to the element counts for, or none.</summary>
    public int? CountedAs(int id, int kind)
    {
        for (var step = 0; step < LongestRedirect; step++)
        {
            var counts = ObjectiveEvent(id);
            if (counts == kind)
                return id;
            if (counts < 0)
                return null;
            id = counts;
        }

        return null;
    }

    /// <summary>The elements that a frame holds.</summary>
    public IEnumerable<int> Children(int id) => Ids(id, "affiliate");

    /// <summary>The elements that the element leaves or sends out, as often as its matrix names them.</summary>
    public IEnumerable<int> Creates(int id) => Ids(id, "create_matrix").Where(made => made > 0 && Has(made));

    IEnumerable<int> Ids(int id, string key) =>
        Row(id)?[key] is JArray ids ? ids.Select(value => (int)value) : [];

    JToken? Row(int id) => rows[id.ToString(CultureInfo.InvariantCulture)];

    static IEnumerable<int> IdsOfType(JObject rows, int type) =>
        rows.Properties()
            .Where(row => (int?)row.Value["type"] == type)
            .Select(row => int.Parse(row.Name, CultureInfo.InvariantCulture));
}
