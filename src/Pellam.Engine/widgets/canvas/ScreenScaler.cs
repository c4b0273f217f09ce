namespace Pellam.Engine;

/// <summary>Scales the canvas of its object so that the screen measures a design size in the canvas's units.</summary>
public sealed class ScreenScaler : Component
{
    public Vector2 DesignSize { get; set; } = new(Screen.ShortSide, Screen.MinLongSide);

    /// <summary>0 keeps the design width and 1 the design height; values between blend the two.</summary>
    public float MatchHeight { get; set; }

    /// <summary>Screen units to one unit of the canvas.</summary>
    public float Factor =>
        MathF.Pow(Screen.Size.X / DesignSize.X, 1 - MatchHeight) * MathF.Pow(Screen.Size.Y / DesignSize.Y, MatchHeight);
}
