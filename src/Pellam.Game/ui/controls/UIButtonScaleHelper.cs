/// <summary>A button that shrinks its child "goTop" a little while it is pressed.</summary>
public sealed class UIButtonScaleHelper : Button
{
    const float PressedScale = 0.98f;

    Transform? goTop;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ScaleTop(PressedScale);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ScaleTop(1);
    }

    protected override void OnCreate() => goTop = Transform.Find("goTop");

    // A button that is hidden while pressed never hears of the release.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        ScaleTop(1);
    }

    void ScaleTop(float scale) => goTop.OrNone()?.LocalScale = new Vector3(scale);
}
