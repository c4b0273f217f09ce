using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>The description of an item or a prop: one row of the table "gameRes".</summary>
public sealed class PropInfo(int id, JToken row)
{
    const int BoardPieceType = 4;

    public readonly int resId = id;

    /// <summary>The board elements that may stand for the prop.</summary>
    public readonly int[] elementId = [.. row["elementId"]!.Select(element => (int)element)];

    public readonly string name = (string)row["name"]!;

    public readonly int type = (int)row["type"]!;

    public readonly string explain = (string)row["explain"]!;

    /// <summary>Whether the prop is placed on the board as a piece.</summary>
    public bool IsBoardPiece => type == BoardPieceType;

    /// <summary>The description of an item that the table is known to have.</summary>
    public static PropInfo Of(int id) =>
        new(id, ConfigManager.Ins.GetResDataById(id)
            ?? throw new FrameworkException($"The table 'Config/gameRes' has no row {id}."));
}
