using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The parts that several forms around a level share.</summary>
static class FormParts
{
    public const float PropSize = 210;

    static readonly string[] PropIcons = ["icon_rocket", "icon_bomb", "icon_rainbow"];

    /// <summary>The short refusal of a form, over its lower part. It is hidden until the form shows it.</summary>
    public static SceneObject Refusal(out SceneObject panel, out Label text, float y = -260) =>
        MessageStrip("", 820).Named("Refusal").LabelAs(out text).At(0, y).Floating().Inactive().As(out panel);

    /// <summary>One objective: the element's picture, and what is left of it or a tick once it is met.</summary>
    public static UITargetObj Goal(float size = 128) =>
        PictureSlot(out var image, size).Named("Goal").WithChildren(
                Count("", size * 0.44f, size).At(size * 0.3f, -size * 0.34f).As<Label>(out var count),
                Picture("icon_check", size * 0.45f).At(size * 0.32f, -size * 0.32f).As(out var done))
            .Add(new UITargetObj { image = image, text = count, done = done });

    /// <summary>The three start-of-level props side by side.</summary>
    public static SceneObject Props(out UIBtnProp[] props)
    {
        var buttons = new UIBtnProp[StartProps.Count];
        var row = Row(44, Enumerable.Range(0, StartProps.Count).Select(i => Prop(out buttons[i])));
        props = buttons;
        return row;
    }

    /// <summary>A prop: gold while chosen, with its count, a tick, or a plus that buys more.</summary>
    static SceneObject Prop(out UIBtnProp prop)
    {
        var face = Box("goTop", PropSize, PropSize).WithChildren(
            Layer("Normal", Picture("slot_prop", PropSize), Badge("0").Pinned(Align.BottomRight, -22, 22))
                .As(out var normal),
            Layer(
                    "Selected",
                    Picture("slot_prop_selected", PropSize),
                    Picture("badge_check").Pinned(Align.BottomRight, -22, 22))
                .As(out var selected).Inactive(),
            Layer("Add", Picture("slot_prop", PropSize), Picture("badge_plus").Pinned(Align.BottomRight, -22, 22))
                .As(out var add).Inactive(),
            PictureSlot(out var icon, PropSize * 0.62f).At(0, 6));
        normal.LabelAs(out var count);
        var toggle = new UIToggleScaleHelper { ShowsState = false };
        prop = new UIBtnProp
        {
            _toggle = toggle,
            imgIcon = icon,
            txtNum = count,
            iconList = [.. PropIcons.Select(Sprites.Get)],
            goNormal = normal,
            goSelect = selected,
            goAdd = add,
        };
        return Box("Prop", PropSize, PropSize)
            .With(new Image { Color = Color.Clear }, toggle, prop)
            .WithChildren(face);
    }
}
