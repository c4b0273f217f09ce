namespace Pellam.Engine;

/// <summary>One of the nine places of a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public enum Axis
{
    Horizontal,
    Vertical,
}

public static class Alignments
{
    /// <summary>The place as fractions of the width and the height, from the bottom left.</summary>
    public static Vector2 Fraction(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);

    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static float Across(this Vector2 vector, Axis axis) => vector[1 - (int)axis];

    /// <summary>The vector with one length along the axis and another across it.</summary>
    public static Vector2 Compose(this Axis axis, float along, float across) =>
        axis == Axis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
}
