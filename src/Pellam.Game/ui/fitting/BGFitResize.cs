namespace Pellam;

/// <summary>Fits a background sprite inside the visible area, less its margins, keeping its proportions.</summary>
public sealed class BGFitResize : ScreenBackground
{
    /// <summary>Screen units kept free above and below together, and left and right together.</summary>
    public int UpDown, LeftRight;

    public void Resize()
    {
        Transform.LocalScale = Vector3.One;
        var size = sr.Size;
        var height = VisibleHeight;
        var fitWidth = height / (Screen.Size.Y - UpDown) * (Screen.Size.X - LeftRight) / size.X;
        var scale = Math.Min(fitWidth, height / size.Y);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    public void SetBg(Sprite sprite)
    {
        sr.Sprite = sprite;
        Resize();
    }

    protected override void OnFirstEnabled() => Resize();
}
