namespace Pellam.Engine;

/// <summary>What a handler is told about the pointer. Positions are screen points.</summary>
public readonly record struct PointerEvent(Vector2 Position, PointerButton Button = PointerButton.Primary)
{
    /// <summary>Where the press that is under way began.</summary>
    public Vector2 PressPosition { get; init; }

    /// <summary>How far the pointer has come since the last drag event.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Notches { get; init; }

    public bool IsPrimary => Button == PointerButton.Primary;
}
