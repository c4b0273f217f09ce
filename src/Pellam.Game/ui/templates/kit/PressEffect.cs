namespace Pellam.Templates;

/// <summary>
/// Dips the face of a control while it is pressed, and sounds its click. It goes before the control on their object,
/// since the click may well switch that object off.
/// </summary>
public sealed class PressEffect : Component, IHandlesPointerDown, IHandlesClick
{
    const float PressedScale = 0.92f;
    const float RisePerFrame = 0.015f;

    public Transform Face { get; set; } = null!;

    public Control Control { get; set; } = null!;

    // Dipped here as well, so that a tap within one frame is seen.
    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.IsPrimary && Control.IsUsable)
            Scale(PressedScale);
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (pointer.IsPrimary && Control.IsUsable)
            Mixer.Play(AudioClip.Named("button"));
    }

    protected override void OnFrame() =>
        Scale(Control is { IsPressed: true, IsHovered: true }
            ? PressedScale
            : Math.Min(1, Face.LocalScale.X + RisePerFrame));

    protected override void OnDisabled() => Scale(1);

    void Scale(float scale)
    {
        if (Face.LocalScale.X != scale)
            Face.LocalScale = new Vector3(scale, scale, 1);
    }
}
