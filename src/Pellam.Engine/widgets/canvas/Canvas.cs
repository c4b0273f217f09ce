namespace Pellam.Engine;

public enum CanvasMode
{
    /// <summary>Lies over every camera. Its world points are screen points.</summary>
    Overlay,

    /// <summary>Stands in the world in front of a camera, sorted among the sprites.</summary>
    Camera,
}

/// <summary>
/// Draws the widgets below it in the order of the tree, and lets the pointer reach them. The outermost canvas fills
/// the screen and decides the mode; one inside it matters only if it <see cref="OverridesOrder"/>.
/// </summary>
public sealed partial class Canvas : Drawable
{
    Camera? fittedCamera;

    public CanvasMode Mode { get; set; }

    /// <summary>
    /// The camera of <see cref="CanvasMode.Camera"/>. While there is none running, the canvas is an overlay.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of the camera the canvas stands.</summary>
    public float Distance { get; set; } = 100;

    /// <summary>Draws a canvas inside another at its own sorting order instead of at its place in the tree.</summary>
    public bool OverridesOrder { get; set; }

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>The camera through which the canvas is seen; none for an overlay.</summary>
    public Camera? ViewCamera => Root.fittedCamera;

    internal static List<Canvas> All { get; } = [];

    Canvas? Outer => Owner.Parent?.GetUpwards<Canvas>();

    /// <summary>
    /// Makes an outermost canvas fill the screen. Every frame does this; call it to see a change at once.
    /// </summary>
    public void FitToScreen()
    {
        if (Outer is not null)
            return;

        fittedCamera = Mode == CanvasMode.Camera && Camera is { IsRunning: true } ? Camera : null;
        var factor = Get<ScreenScaler>() is { Enabled: true } scaler ? scaler.Factor : 1;
        var scale = new Vector3(factor / (fittedCamera?.UnitsPerWorldUnit ?? 1));
        var position = fittedCamera?.ToWorld(Screen.Size / 2, Distance) ?? (Screen.Size / 2).WithZ();
        var rotation = fittedCamera?.Transform.Rotation ?? Quaternion.Identity;

        Frame.Size = Screen.Size / factor;
        if (Frame.Position != position || Frame.LocalScale != scale || Frame.LocalRotation != rotation)
            (Frame.LocalScale, Frame.LocalRotation, Frame.Position) = (scale, rotation, position);
    }

    protected internal override bool IsShownBy(Camera? camera) =>
        (OverridesOrder || Outer is null) && Root.IsRunning && ViewCamera == camera;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        All.Add(this);
        FitToScreen();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        All.Remove(this);
    }
}
