namespace Pellam;

/// <summary>The base of an item of a list that a <see cref="ScrollHelper"/> scrolls.</summary>
public abstract class IScrollItem : Component
{
    public AnchoredRect Rect { get; private set; } = null!;

    public abstract void SetIndex(int index);

    protected override void OnCreate() => Rect = Frame;
}
