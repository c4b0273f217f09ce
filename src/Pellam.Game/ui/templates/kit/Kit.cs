namespace Pellam.Templates;

/// <summary>
/// The themed parts of which screens are made, meant for <c>using static</c>. Each is a dormant widget of its natural
/// size at the centre of its parent; y runs upwards.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty widget, to hold others.</summary>
    public static SceneObject Box(string name, float width = 100, float height = 100) =>
        SceneObject.Widget(name).Sized(width, height);

    /// <summary>An empty widget that fills its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<SceneObject?> children) =>
        Box(name).Filling().WithChildren(children);

    /// <summary>A canvas over the whole screen, for widgets that are not part of a form.</summary>
    public static SceneObject Overlay(string name, int order, params IEnumerable<SceneObject?> children) =>
        Box(name).With(new Canvas { SortingOrder = order }).WithChildren(children);

    /// <summary>A sprite at its own size, or in proportion at the given width. The pointer passes through it.</summary>
    public static SceneObject Picture(string sprite, float? width = null)
    {
        var shown = Sprites.Get(sprite);
        var size = shown.Size * (width / shown.Size.X ?? 1);
        return Box(sprite, size.X, size.Y)
            .With(new Image { Sprite = shown, Fit = ImageFit.KeepAspect, TakesPointer = false });
    }

    /// <summary>A square for a sprite that code will choose.</summary>
    public static SceneObject PictureSlot(out Image image, float size) =>
        Box("Picture", size, size).With(new Image { Fit = ImageFit.KeepAspect, TakesPointer = false }, out image);

    /// <summary>A sliced sprite, which stops the pointer.</summary>
    public static SceneObject Panel(string sprite, float width = 100, float height = 100) =>
        Box(sprite, width, height).With(new Image { Sprite = Sprites.Get(sprite) });

    public static SceneObject Card(float width, float height) => Panel("panel_card", width, height);

    /// <summary>An inset area on paper.</summary>
    public static SceneObject Well(float width, float height) => Panel("panel_well", width, height);

    /// <summary>A picture that covers the whole screen and stops the pointer.</summary>
    public static SceneObject Backdrop(string sprite) =>
        Layer("Backdrop").With(new Image { Sprite = Sprites.Get(sprite), Fit = ImageFit.Cover });

    /// <summary>Darkens whatever lies behind it and swallows the presses meant for that.</summary>
    public static SceneObject Shade() => Layer("Shade").With(new Image { Color = Theme.Dimmer });

    /// <summary>A shade that can be clicked.</summary>
    public static SceneObject Shade(out Button button) => Shade().With(new Button { ShowsState = false }, out button);

    /// <summary>Children side by side. The row is as large as they are.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject?> children) =>
        Line("Row", Axis.Horizontal, spacing).WithChildren(children);

    /// <summary>Children from the top down. The column is as large as they are.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject?> children) =>
        Line("Column", Axis.Vertical, spacing).WithChildren(children);

    /// <summary>A shower of confetti from the top of the screen, whenever it is shown or played.</summary>
    public static SceneObject Confetti(out ParticleWidget confetti) =>
        Box("Confetti").Pinned(Align.Top, 0, 40).With(
            new ParticleWidget
            {
                Sprites = [Sprites.Get("shape_confetti"), Sprites.Get("shape_confetti_curl")],
                StartSize = 46,
                Radius = Screen.ShortSide / 2f,
                PlaysWhenEnabled = true,
                Style = new ParticleStyle
                {
                    Burst = 50,
                    Rate = 60,
                    Duration = 1.5f,
                    Shape = EmitterShape.Line,
                    Lifetime = (2.2f, 3.2f),
                    Speed = (200, 1100),
                    Direction = (235, 305),
                    Drag = 1.4f,
                    Gravity = 300,
                    Size = (0.6f, 1.1f),
                    Angle = (0, 360),
                    Spin = (-320, 320),
                    FadeOut = 0.2f,
                    Colors = Theme.PartyColors,
                },
            },
            out confetti);

    static SceneObject Line(string name, Axis axis, float spacing) =>
        Box(name).With(new LineLayout { Axis = axis, Spacing = spacing, FitsWidth = true, FitsHeight = true });
}
