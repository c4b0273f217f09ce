namespace Pellam;

/// <summary>Stretches a background sprite over 120 % of the visible area, so that it may tilt with the device.</summary>
public sealed class BGResize : ScreenBackground
{
    const float Margin = 1.2f;
    const float RestingDepth = 100;

    public bool isPortrait = true;

    /// <summary>Follows the device's tilt. Nothing sets it, and a desktop has no gyroscope.</summary>
    public bool isTilting;

    /// <summary>The device's attitude as Euler angles in degrees; a desktop keeps it level.</summary>
    public Vector3 attitude;

    public static BGResize? current { get; private set; }

    public float screenWidth { get; private set; }

    public float screenHeight { get; private set; }

    /// <summary>An angle of 0 to 360 degrees as one of -180 to 180.</summary>
    public static float GetAroundNum(float value) => value % 180 - MathF.Truncate(value / 180) * 180;

    public void Resize()
    {
        if (Screen.Size.X != screenWidth || Screen.Size.Y != screenHeight)
            UnconditionalResize();
    }

    public void UnconditionalResize()
    {
        (screenWidth, screenHeight) = (Screen.Size.X, Screen.Size.Y);
        Transform.LocalScale = Vector3.One;
        var size = sr.Size;
        var height = VisibleHeight;
        var width = height / screenHeight * screenWidth;
        var scale = new Vector3(width / size.X * Margin, height / size.Y * Margin, Margin);
        Transform.LocalScale = isPortrait ? scale : scale with { X = scale.Y, Y = scale.X };
    }

    public void SetBg(Sprite sprite) => sr.Sprite = sprite;

    public void CheckIsTilting()
    {
        if (!isTilting)
            BackPos();
    }

    public void BackPos() => Transform.LocalPosition = new Vector3(0, 0, RestingDepth);

    public void Tilting()
    {
        if (!isTilting)
            return;

        Transform.LocalPosition = new Vector3(
            GetAroundNum(attitude.Y) / 180 * 2 * 0.2f, GetAroundNum(attitude.X) / 180 * 3 * 0.4f, RestingDepth);
    }

    public void OnNotifying(string eventName, object[] data) => CheckIsTilting();

    protected override void OnCreate()
    {
        base.OnCreate();
        current = this;
    }

    protected override void OnFirstEnabled() => Resize();

    protected override void OnFrame() => Tilting();
}
