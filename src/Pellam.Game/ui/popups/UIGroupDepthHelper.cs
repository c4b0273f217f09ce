namespace VeveRedode;

/// <summary>
/// Gives a group of forms a canvas of its own that fills the screen and is sorted by the group's depth.
/// </summary>
public sealed class UIGroupDepthHelper : FormGroup
{
    public const int DepthFactor = 100;

    Canvas m_CachedCanvas = null!;

    public override void SetDepth(int depth)
    {
        Depth = depth;
        m_CachedCanvas.OverridesOrder = true;
        m_CachedCanvas.SortingOrder = depth * DepthFactor;
    }

    protected override void OnCreate() => m_CachedCanvas = Owner.GetOrAdd<Canvas>();

    protected override void OnFirstEnabled()
    {
        SetDepth(Depth);
        Frame.Fill();
    }
}
