namespace Pellam.Templates;

public static partial class Kit
{
    extension(SceneObject widget)
    {
        public SceneObject Sized(float width, float height)
        {
            widget.Frame.Size = new Vector2(width, height);
            return widget;
        }

        /// <summary>Puts the pivot, which starts at the centre, at an offset from a place of the parent.</summary>
        public SceneObject Pinned(Align place, float x = 0, float y = 0)
        {
            widget.Frame.Pin(place.Fraction(), new Vector2(x, y), widget.Frame.Size);
            return widget;
        }

        /// <summary>Chooses the point that is placed, and about which the widget grows and turns.</summary>
        public SceneObject Pivoted(Align pivot)
        {
            widget.Frame.Pivot = pivot.Fraction();
            return widget;
        }

        public SceneObject Filling(float margin = 0) => widget.Filling(margin, margin, margin, margin);

        public SceneObject Filling(float left, float top, float right, float bottom)
        {
            widget.Frame.Fill(new Insets(left, top, right, bottom));
            return widget;
        }

        /// <summary>Stretches the widget along the whole top of its parent.</summary>
        public SceneObject AlongTop(float height)
        {
            widget.Frame.Span(Vector2.UnitY, Vector2.One, new Insets(0, 0, 0, -height));
            return widget;
        }

        /// <summary>Stretches the widget along the whole bottom of its parent.</summary>
        public SceneObject AlongBottom(float height)
        {
            widget.Frame.Span(Vector2.Zero, Vector2.UnitX, new Insets(0, -height, 0, 0));
            return widget;
        }

        /// <summary>Keeps the widget where it is put, even in a row, a column or a dialog.</summary>
        public SceneObject Floating() => widget.With(new OutsideLayout());

        public SceneObject Tinted(Color color)
        {
            widget.Require<Graphic>().Color = color;
            return widget;
        }

        /// <summary>Lets the pointer pass through the widget's own graphic.</summary>
        public SceneObject Untouchable()
        {
            widget.Require<Graphic>().TakesPointer = false;
            return widget;
        }

        /// <summary>Hands out the first label on or below the widget, such as the text of a button.</summary>
        public SceneObject LabelAs(out Label label)
        {
            label = widget.GetInTree<Label>(includeInactive: true)
                ?? throw new InvalidOperationException($"'{widget.Name}' has no label.");
            return widget;
        }
    }
}
