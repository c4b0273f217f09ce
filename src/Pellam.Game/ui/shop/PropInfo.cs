using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>The description of an item or a prop: one row of the table "gameRes".</summary>
public sealed class PropInfo(int id, JToken row)
{
    public readonly int resId = id;

    /// <summary>The board elements that may stand for the prop.</summary>
    public readonly int[] elementId = [.. row["elementId"]!.Select(element => (int)element)];

    public readonly string name = (string)row["name"]!;

    /// <summary>4 marks a prop that is placed on the board as a piece.</summary>
    public readonly int type = (int)row["type"]!;

    public readonly string explain = (string)row["explain"]!;
}
