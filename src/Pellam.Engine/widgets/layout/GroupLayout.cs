namespace Pellam.Engine;

/// <summary>Places the active children of a widget, in the order of the tree.</summary>
public abstract class GroupLayout : Arranger
{
    public Insets Padding { get; set; }

    /// <summary>Where the children stand when they leave room.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Makes the widget exactly as wide as its children and padding.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes the widget exactly as high as its children and padding.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The children that take part.</summary>
    protected List<AnchoredRect> Items { get; } = [];

    protected Rect Inner => Padding.Shrink(Frame.Bounds);

    protected override void Describe(ref HashCode inputs)
    {
        Items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is not AnchoredRect item || !item.Owner.Active || item.Owner.Get<OutsideLayout>() is not null)
                continue;

            Items.Add(item);
            inputs.Add(HashCode.Combine(item.Owner.Id, item.Bounds));
        }

        inputs.Add(HashCode.Combine(Padding, (int)Align, FitsWidth, FitsHeight));
    }

    /// <summary>
    /// Fits the widget to its content, if it is to, and returns the area that the content takes in it.
    /// </summary>
    protected Rect MakeRoom(Vector2 content)
    {
        var wanted = content + Padding.Total;
        if (FitsWidth || FitsHeight)
            Frame.Size = new Vector2(FitsWidth ? wanted.X : Frame.Size.X, FitsHeight ? wanted.Y : Frame.Size.Y);
        return new Rect(Inner.Min + (Inner.Size - content) * Align.Fraction(), content);
    }

    protected void Place(AnchoredRect item, Rect area)
    {
        var topLeft = Align.TopLeft.Fraction();
        item.Pin(topLeft, area.At(item.Pivot) - Frame.Bounds.At(topLeft), area.Size);
    }
}

/// <summary>Keeps a widget, such as a background or a badge, out of the layout of its parent.</summary>
public sealed class OutsideLayout : Component;
