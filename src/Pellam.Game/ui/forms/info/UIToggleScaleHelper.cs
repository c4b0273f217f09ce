namespace Pellam;

/// <summary>
/// The toggle of a start-of-level prop. It switches only while the player holds the prop; otherwise a click opens the
/// buy form for it. Its face, the child "goTop", dips while it is pressed.
/// </summary>
public sealed class UIToggleScaleHelper : Toggle, IHandlesClick
{
    public Transform? goTop { get; private set; }

    public PropId propId { get; private set; }

    public int num { get; private set; }

    /// <summary>The serial id of the buy form that the last click opened.</summary>
    public int BuyPropUI { get; private set; }

    public void InitData(int resId, int storeId, int num)
    {
        propId = new PropId(resId, storeId);
        this.num = num;
    }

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

    public new void OnClicked(PointerEvent pointer)
    {
        if (num > 0)
            base.OnClicked(pointer);
        else if (Accepts(pointer))
            BuyPropUI = GameEntry.UI.Open(FormAssets.BuyProp, FormGroups.Top, propId);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        goTop = Transform.Find(PressedFace.Name);
    }
}
