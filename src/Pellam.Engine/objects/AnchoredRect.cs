namespace Pellam.Engine;

/// <summary>
/// The transform of a widget: a rectangle whose corners are tied to fractions of the parent's rectangle. It starts as
/// 100 x 100 at the parent's centre, and follows the parent's size at once.
/// </summary>
public sealed class AnchoredRect : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100);

    internal AnchoredRect() => Arrange();

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point, in fractions of the rectangle, that is the local origin.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The rectangle in local space.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 Size { get => Bounds.Size; set => SizeDelta = value - AnchorSpan.Size; }

    /// <summary>How far each edge lies inside the space between the anchors.</summary>
    public Insets Margins
    {
        get
        {
            var bottomLeft = anchoredPosition - sizeDelta * pivot;
            var topRight = -sizeDelta - bottomLeft;
            return new Insets(bottomLeft.X, topRight.Y, topRight.X, bottomLeft.Y);
        }
    }

    /// <summary>The upright box around the rectangle in world space.</summary>
    public Rect WorldBounds => Bounds.Transformed(LocalToWorld);

    /// <summary>The space between the anchors, in the parent's local space.</summary>
    Rect AnchorSpan =>
        Parent is AnchoredRect parent ? Rect.Between(parent.Bounds.At(anchorMin), parent.Bounds.At(anchorMax)) : default;

    /// <summary>Ties the rectangle to one point of the parent.</summary>
    public void Pin(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (anchorMin, anchorMax, anchoredPosition, sizeDelta) = (anchor, anchor, position, size);
        Arrange();
    }

    /// <summary>Makes the rectangle fill the parent, less the margins.</summary>
    public void Fill(Insets margins = default) => Span(Vector2.Zero, Vector2.One, margins);

    /// <summary>Makes the rectangle fill the space between two anchors, less the margins.</summary>
    public void Span(Vector2 min, Vector2 max, Insets margins = default)
    {
        (anchorMin, anchorMax, sizeDelta) = (min, max, -margins.Total);
        anchoredPosition = margins.BottomLeft + sizeDelta * pivot;
        Arrange();
    }

    internal override Transform CopyPlacement()
    {
        var copy = CopyPlacementTo(new AnchoredRect());
        (copy.anchorMin, copy.anchorMax, copy.pivot) = (anchorMin, anchorMax, pivot);
        (copy.anchoredPosition, copy.sizeDelta) = (anchoredPosition, sizeDelta);
        copy.Arrange();
        return copy;
    }

    private protected override void OnLocalPositionWritten() =>
        anchoredPosition = LocalPosition.XY - AnchorSpan.At(pivot);

    private protected override void OnParentChanged(bool keepWorld)
    {
        if (keepWorld)
            sizeDelta = Bounds.Size - AnchorSpan.Size;
        Arrange();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Arrange();
    }

    void Arrange()
    {
        var span = AnchorSpan;
        PlaceLocally((span.At(pivot) + anchoredPosition).WithZ(LocalPosition.Z));

        var size = span.Size + sizeDelta;
        var bounds = new Rect(-size * pivot, size);
        if (bounds == Bounds)
            return;

        Bounds = bounds;
        foreach (var child in Children)
            (child as AnchoredRect)?.Arrange();
    }
}
