/// <summary>A button that shrinks its child "goTop" a little while it is pressed.</summary>
public sealed class UIButtonScaleHelper : Button
{
    Transform? goTop;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        PressedFace.Show(goTop, isPressed: true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        PressedFace.Show(goTop, isPressed: false);
    }

    protected override void OnCreate() => goTop = Transform.Find(PressedFace.Name);

    // A button that is hidden while pressed never hears of the release.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        PressedFace.Show(goTop, isPressed: false);
    }
}
