/// <summary>Keeps the board's width in view on a screen of any height, with the desk filling the rest.</summary>
public sealed class LevelCamera : Component
{
    /// <summary>
    /// The width of the view in world units: the widest board, nine cells of two units and its border, with a strip
    /// of the desk on either side.
    /// </summary>
    const float ViewWidth = 20;

    public SpriteRenderer backdrop = null!;

    protected override void OnEnabled()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisabled() => Screen.Resized -= Fit;

    void Fit()
    {
        var camera = Require<Camera>();
        camera.HalfHeight = Screen.Size.Y / Screen.Size.X * ViewWidth / 2;
        var cover = camera.ViewSize / backdrop.Size;
        backdrop.Owner.Scaled(Math.Max(cover.X, cover.Y));
    }
}
