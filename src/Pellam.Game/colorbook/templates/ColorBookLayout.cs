namespace Pellam.Templates;

/// <summary>The bands of the colouring screen, which the scene's picture and the forms' bars share.</summary>
public static class ColorBookLayout
{
    /// <summary>The title bar at the top, with its shadow.</summary>
    public const float TopBarHeight = 290;

    /// <summary>The palette's tray at the bottom.</summary>
    public const float TrayHeight = 330;

    public static readonly Color SelectionColor = Color.Hex(0xFF8A1C);
}
