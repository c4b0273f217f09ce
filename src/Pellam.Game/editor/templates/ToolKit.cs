using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>
/// The plain parts of which the designers' tools are made, meant for <c>using static</c> beside <see cref="Kit"/>,
/// whose boxes, rows and columns they share. Tools are laid out from the top left, with y running downwards.
/// </summary>
public static partial class ToolKit
{
    /// <summary>The sorting order of whatever lies over a tool and wants an answer.</summary>
    public const int DialogOrder = 50;

    public const float ToolPadding = 24;

    /// <summary>The height of a tool's top bar, and of the status line along its bottom.</summary>
    public const float ToolBarHeight = 92, ToolStatusHeight = 42;

    extension(SceneObject widget)
    {
        /// <summary>Puts the top left corner at a distance from that of the parent.</summary>
        public SceneObject FromLeft(float x, float y) => widget.Pivoted(Align.TopLeft).Pinned(Align.TopLeft, x, -y);

        /// <summary>Puts the top right corner at a distance from that of the parent.</summary>
        public SceneObject FromRight(float x, float y) => widget.Pivoted(Align.TopRight).Pinned(Align.TopRight, -x, -y);

        /// <summary>Puts the widget half-way up its parent, at a distance from the left edge.</summary>
        public SceneObject AtLeft(float x) => widget.Pivoted(Align.Left).Pinned(Align.Left, x);

        /// <summary>Puts the widget half-way up its parent, at a distance from the right edge.</summary>
        public SceneObject AtRight(float x) => widget.Pivoted(Align.Right).Pinned(Align.Right, -x);

        public SceneObject Spanning(Vector2 min, Vector2 max, Insets margins = default)
        {
            widget.Frame.Span(min, max, margins);
            return widget;
        }

        /// <summary>Adds the widget to a parent that is already in a scene.</summary>
        public SceneObject Under(Transform parent)
        {
            widget.Transform.SetParent(parent);
            return widget;
        }

        /// <summary>Draws the widget and all below it at a sorting order of their own.</summary>
        public SceneObject Raised(int order) => widget.With(new Canvas { OverridesOrder = true, SortingOrder = order });
    }

    /// <summary>A whole tool's canvas, on the tools' ground colour.</summary>
    public static SceneObject ToolScreen(params IEnumerable<SceneObject?> children) =>
        Overlay("Canvas", 0, [ToolFill("Ground", ToolTheme.Ground).Filling(), .. children]);

    /// <summary>A plain rectangle, which stops the pointer.</summary>
    public static SceneObject ToolFill(string name, Color color, float width = 100, float height = 100) =>
        Box(name, width, height).With(new Image { Color = color });

    /// <summary>A panel along the left or the right of the screen, between the bar and the status line.</summary>
    public static SceneObject ToolSidePanel(string name, Align side, float width)
    {
        var isLeft = side == Align.Left;
        var margins = new Insets(isLeft ? 0 : -width, ToolBarHeight, isLeft ? -width : 0, ToolStatusHeight);
        return ToolFill(name, ToolTheme.Surface)
            .Spanning(side.Fraction() with { Y = 0 }, side.Fraction() with { Y = 1 }, margins)
            .WithChildren(ToolEdge(isLeft ? Align.Right : Align.Left));
    }

    /// <summary>A thin line along one side of the parent.</summary>
    public static SceneObject ToolEdge(Align side)
    {
        var (point, along) = (side.Fraction(), side is Align.Top or Align.Bottom ? Vector2.UnitX : Vector2.UnitY);
        var across = (Vector2.One - along) * 0.75f;
        return ToolFill("Edge", ToolTheme.Line).Untouchable().Floating()
            .Spanning(point - along / 2, point + along / 2, new Insets(-across.X, -across.Y));
    }

    /// <summary>A white card with a soft shadow.</summary>
    public static SceneObject ToolCard(string name, float width, float height, params IEnumerable<SceneObject?> content) =>
        Box(name, width, height).WithChildren(
        [
            Panel("tool_shadow").Tinted(ToolTheme.Ink.WithAlpha(0.22f)).Untouchable().Filling(-14, -10, -14, -18).Floating(),
            Panel("tool_card").Filling().Floating(),
            .. content,
        ]);

    public static SceneObject ToolIcon(string sprite, Color color, float size = 24) => Picture(sprite, size).Tinted(color);

    /// <summary>One line of text, which shrinks to fit its width.</summary>
    public static SceneObject ToolText(string text, float width, TextStyle? style = null, Color? color = null)
    {
        var label = new Label { Text = text, Style = style ?? ToolTheme.Plain, Color = color ?? ToolTheme.Ink };
        return Box("Text", width, label.Style.Size * 1.5f).With(label);
    }

    public static SceneObject ToolHeading(string text, float width) =>
        ToolText(text.ToUpperInvariant(), width, ToolTheme.Section, ToolTheme.Muted);

    /// <summary>Small explaining text that wraps.</summary>
    public static SceneObject ToolHint(string text, float width, int lines = 1) =>
        ToolText(text, width, ToolTheme.Small with { Wraps = true, Align = Align.TopLeft }, ToolTheme.Muted)
            .Sized(width, 21 * lines);

    /// <summary>Children from the top down, aligned left, in a column that is as large as they are.</summary>
    public static SceneObject ToolStack(float spacing, params IEnumerable<SceneObject?> children)
    {
        var stack = Column(spacing, children);
        stack.Require<LineLayout>().Align = Align.TopLeft;
        return stack;
    }

    /// <summary>A scrolling area with a thin bar at its right. The layout lines up what is added to its content.</summary>
    public static SceneObject ToolScroll(out ScrollView view, GroupLayout layout, float width = 100, float height = 100)
    {
        var handle = Panel("tool_panel_small").Tinted(ToolTheme.Muted.WithAlpha(0.45f));
        view = new ScrollView { Bar = new Scrollbar { Handle = handle.Frame } };
        var area = view.AssembleOn(Box("Scroll View", width, height), Axis.Vertical);
        (layout.Align, layout.FitsHeight) = (Align.TopLeft, true);
        view.Content.Owner.With(layout);
        return area.WithChildren(
            ToolFill("Scrollbar", Color.Clear).Spanning(Vector2.UnitX, Vector2.One, new Insets(3, 0, -11, 0))
                .With(view.Bar).WithChildren(handle));
    }

    /// <summary>A titled card over a shade, hidden at first, with a row of buttons at its foot.</summary>
    public static SceneObject ToolDialog(string name, string title, float width, SceneObject[] content, params SceneObject[] buttons)
    {
        var inner = width - 2 * ToolPadding;
        var card = ToolCard("Card", width, 0,
            [
                title is "" ? null : ToolText(title, inner, ToolTheme.Title),
                .. content,
                Box("Buttons", inner, ToolTheme.ControlHeight).WithChildren(Row(12, buttons).AtRight(0)),
            ])
            .With(new LineLayout { Axis = Axis.Vertical, Spacing = 16, Padding = new Insets(ToolPadding), FitsHeight = true });
        return ToolShade(name, card);
    }

    /// <summary>Dims the tool behind its content and takes the presses meant for it. It is hidden at first.</summary>
    public static SceneObject ToolShade(string name, SceneObject content) =>
        ToolFill(name, ToolTheme.Ink.WithAlpha(0.4f)).Filling().WithChildren(content).Inactive();

    [Template(ConfirmationDialog.TemplatePath)]
    static SceneObject Confirmation()
    {
        var dialog = ToolDialog("Confirmation", "", 640,
            [ToolText("", 592, ToolTheme.Strong with { Size = 22, Wraps = true }).Sized(592, 72).As(out Label message)],
            ToolButton("Negative", 130, out var negative, ToolLook.Danger),
            ToolButton("Positive", 130, out var positive));
        dialog.Active = true;
        return Overlay("Confirmation", DialogOrder + 1, dialog)
            .With(new ConfirmationDialog { Message = message, Negative = negative, Positive = positive });
    }
}
