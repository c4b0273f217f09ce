using System.Runtime.CompilerServices;

public partial class Cell
{
    [MethodImpl(HotPath.Optimized)]
    public bool JudgeMovable()
    {
        foreach (var layer in Layers)
        {
            if (Slot(layer) is { } element && (element.IsTrigger || !element.through))
                return !element.IsTrigger && element.isMovable;
        }

        return true;
    }

    /// <summary>Whether the player could swap this cell's piece now.</summary>
    public bool JudgeExchange() =>
        _piece is { IsTrigger: false, IsSliding: false }
        && GetCap() is { IsTrigger: false, isMovable: true }
        && !Utilities.MoveHash.ContainsKey(_piece);

    public bool JudgeBlock() => Obstacle is not null;

    /// <summary>Whether the cell is blocked by something that is not about to go.</summary>
    public bool JudgeObstructed() => Obstacle is { IsTrigger: false } or { curHp: > 1 };

    public bool JudgeImpenetrable() => GetCap() is { impenetrable: true };

    [MethodImpl(HotPath.Optimized)]
    public bool JudgeMatchable()
    {
        foreach (var layer in Layers)
        {
            if (Slot(layer) is { locked: false } element)
                return !element.IsTrigger && element.isMatchable;
        }

        return true;
    }

    /// <summary>Whether what happens in this cell carries its floor along.</summary>
    public bool JudgeSpreader() =>
        _floor is { spreader: true }
        && _top is null
        && _piece is null or { type: ElementType.Normal or ElementType.Special } or { isMovable: true, indestruct: true };

    /// <summary>Whether a spreading floor can get into this cell.</summary>
    public bool CanSpreader() =>
        GetCap() is not { } cap
        || (cap == _piece && (cap.type is ElementType.Normal or ElementType.Special || cap.indestruct));

    /// <summary>Whether a hit on this cell brings the element of that id nearer to its end.</summary>
    public bool FindTarget(int id) => ElementData.Of(id).ElementLayer switch
    {
        Layer.Floor => _floor?.id == id,
        Layer.Bottom => _bottom?.id == id && _floor is not null,
        _ => GetCap()?.id == id,
    };

    Piece? Obstacle => _top is { through: false } ? _top : _piece is { isMovable: false } ? _piece : null;
}
