namespace Pellam.Engine;

public enum PointerButton
{
    Primary,
    Secondary,
}

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
}

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down, Home, End,
    Escape, Enter, Tab, Space, Backspace, Delete,
    F1,

    /// <summary>The first button of a joystick.</summary>
    Fire,
}

/// <summary>One thing that the player did. Positions are screen points.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Position { get; init; }

    public PointerButton Button { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Notches { get; init; }

    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    public string? Text { get; init; }

    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove) { Position = position };

    public static InputEvent Down(Vector2 position, PointerButton button = PointerButton.Primary) =>
        new(InputKind.PointerDown) { Position = position, Button = button };

    public static InputEvent Up(Vector2 position, PointerButton button = PointerButton.Primary) =>
        new(InputKind.PointerUp) { Position = position, Button = button };

    public static InputEvent Wheel(Vector2 position, float notches) =>
        new(InputKind.Wheel) { Position = position, Notches = notches };

    /// <summary>A key going down, or repeating while it is held.</summary>
    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        new(InputKind.KeyDown) { Key = key, Modifiers = modifiers };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}
