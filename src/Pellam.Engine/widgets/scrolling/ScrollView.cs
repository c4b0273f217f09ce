namespace Pellam.Engine;

/// <summary>
/// Moves a content widget within its parent, the viewport, by drag and wheel. A drag that is let go coasts on, and
/// one past the end stretches and springs back.
/// </summary>
public partial class ScrollView : Arranger
{
    (Vector2 View, Vector2 Content) arrangedSizes;
    Vector2? reportedPosition;

    public AnchoredRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Shows the vertical position, or the horizontal one if that is the only way to scroll.</summary>
    public Scrollbar? Bar { get; set; }

    /// <summary>Raised with <see cref="Position"/> in every frame in which it has changed.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public AnchoredRect Viewport => (AnchoredRect)Content.Parent!;

    /// <summary>How far the content can travel each way.</summary>
    public Vector2 Range => ContentArea.Size - Viewport.Size;

    /// <summary>How far the view has come from the content's top left corner, rightwards and downwards.</summary>
    public Vector2 Offset
    {
        get => new(Viewport.Bounds.X - ContentArea.X, ContentArea.Top - Viewport.Bounds.Top);
        set => Content.AnchoredPosition += (value - Offset) * new Vector2(Horizontal ? -1 : 0, Vertical ? 1 : 0);
    }

    /// <summary>The view's place from (0, 0) at the bottom left of the content to (1, 1) at its top right.</summary>
    public Vector2 Position
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1);
        set
        {
            // Whatever was added to the content in this frame must count.
            SettleAll();
            Halt();
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    public float HorizontalPosition { get => Position.X; set => Position = Position with { X = value }; }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalPosition { get => Position.Y; set => Position = Position with { Y = value }; }

    public Axis MainAxis => Vertical ? Axis.Vertical : Axis.Horizontal;

    /// <summary>The content in the viewport's space, grown about its pivot to at least the viewport's size.</summary>
    Rect ContentArea
    {
        get
        {
            var size = Vector2.Max(Content.Size * Content.LocalScale.XY, Viewport.Size);
            return new Rect(Content.LocalPosition.XY - size * Content.Pivot, size);
        }
    }

    /// <summary>Gives a widget this view and the children "Viewport" and "Viewport/Content" that it needs.</summary>
    public SceneObject AssembleOn(SceneObject widget, Axis axis)
    {
        (Horizontal, Vertical) = (axis == Axis.Horizontal, axis == Axis.Vertical);
        Content = SceneObject.Widget("Content").Frame;
        Content.Pivot = Align.TopLeft.Fraction();
        Content.Span(Vertical ? Vector2.UnitY : Vector2.Zero, Vertical ? Vector2.One : Vector2.UnitY);

        // The clear image takes the drags that begin between the items.
        var viewport = SceneObject.Widget("Viewport").With(new Image { Color = Color.Clear }, new Clipper());
        viewport.Frame.Fill();
        return widget.WithChildren(viewport.WithChildren(Content.Owner)).With(this);
    }

    protected override void Describe(ref HashCode inputs) =>
        inputs.Add(HashCode.Combine(Viewport.Bounds, ContentArea, Bar));

    protected override void Arrange()
    {
        // Content that has shrunk must not be seen springing back.
        if (arrangedSizes != (Viewport.Size, Content.Size) && !isDragging)
            Offset = Clamped(Offset);
        arrangedSizes = (Viewport.Size, Content.Size);
        Bar?.Follow(this);

        if (reportedPosition == Position)
            return;

        reportedPosition = Position;
        Scrolled.Raise(Position);
    }

    Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);
}
