/*
 * Builds the booster bar as a tree of scene objects and wires its parts into one
 * UIInLevelBosterForm. Build creates the form early, because Settings, HatPanel and the bar's
 * buttons write their parts straight into its fields, and attaches it to the root last. The
 * children's order is their layering: the booster mask and the hat panel lie under the bar, the
 * settings and the clear hat cover over it. The mask, the hints, the hat panel and the cover start
 * inactive, so at first only the bar and the settings group can be seen.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The bar below the board: four boosters, the settings, and the views that choosing a booster opens.</summary>
public static class BoosterBar
{
    /// <summary>
    /// The settings group, the hat panel and the opening animation are offset from this height, so
    /// they follow when it changes.
    /// </summary>
    const float BarHeight = 260;
    const float SlotSize = 200;

    // The four slots and the gear share the width with a gap between each, the gear clear of the hat's ring.
    const float FirstSlotX = 130, SlotSpacing = 215;
    /// <summary>
    /// Shared by the gear and the settings group, which keeps the group in line above the gear.
    /// </summary>
    const float SettingsX = -100;

    [Template(ShellAssets.BoosterForm)]
    static SceneObject Build()
    {
        // The same array becomes the mask's children and the form's MaskImage, so its order is
        // what the form indexes. The hat has no hint, since it opens a panel of its own.
        SceneObject[] hints =
        [
            Hint("Tap a piece to smash it."),
            Hint("Tap a piece to clear its row."),
            Hint("Tap a piece to clear its column."),
        ];
        var mask = Layer("Booster Mask").With(new Image { Color = Theme.Dimmer }, out var maskImage)
            .With(new Button { ShowsState = false }, out var maskButton)
            .WithChildren(hints)
            .Inactive();
        var form = new UIInLevelBosterForm
        {
            bosterMask = maskButton,
            maskImage = maskImage,
            btnBoosterMask = mask,
            MaskImage = hints,
            HammerItem = Booster("icon_hammer"),
            BowItem = Booster("icon_bow"),
            CannonItem = Booster("icon_cannon"),
            HatItem = Booster("icon_hat"),
        };
        // Built before the tree but placed after the bar in it, so that the group is layered
        // above.
        var settings = Settings(form);
        return Layer(
                "Boosters",
                mask,
                Shade(out form.btnSettingMask).Tinted(Color.Clear).Named("Settings Mask"),

                // Under the bar, so that the hat's own button closes the panel again.
                HatPanel(form),
                Layer("Bottom", Panel("bar_bottom").AlongBottom(BarHeight).WithChildren(
                    Layer("Bar Shade").With(new Image { Color = Theme.Dimmer }).Inactive().As(out form.barShade),
                    Slot(form.HammerItem, 0),
                    Slot(form.BowItem, 1),
                    Slot(form.CannonItem, 2),
                    Slot(form.HatItem, 3),
                    SquareButton("icon_gear", out form.btnSetting, Hue.Teal, 150).Named("Settings")
                        .Pinned(Align.Right, SettingsX, 10))),
                settings,
                Layer("Hat Cover").With(new Image { Color = Color.Clear }).Inactive().As(out form.hatCover))
            .With(new Animator { Graph = AnimationGraph.Of(Rise()) })
            .With(form);
    }

    /// <summary>
    /// Moves the layer named "Bottom", so the two names must match. The bar starts at -(260 + 60) =
    /// -320, fully below its place, and the repeated key holds it there until 0.15 seconds; it then
    /// rises to zero and overshoots a little.
    /// </summary>
    static AnimationClip Rise() =>
        new AnimationClip(0.45f).Move(
            "Bottom", (0, new Vector2(0, -BarHeight - 60)), (0.15f, new Vector2(0, -BarHeight - 60)),
            (0.45f, Vector2.Zero, Ease.Overshoot));

    /// <summary>Each booster keeps its place while the others are hidden.</summary>
    static SceneObject Slot(UIBoosterItem item, int index) =>
        item.Owner.Pinned(Align.Left, FirstSlotX + index * SlotSpacing, 10);

    /// <summary>A booster in its slot, with its count or the plus that buys it, and its light while armed.</summary>
    static UIBoosterItem Booster(string icon)
    {
        // Created first because the pictures and buttons below are written into its fields. The
        // box is named by the icon without its prefix, "hammer" for "icon_hammer", so an icon
        // passed here needs that prefix.
        var item = new UIBoosterItem();
        return Box(icon["icon_".Length..], SlotSize, SlotSize)
            .WithChildren(
                Picture("slot_glow", SlotSize * 1.5f).Inactive().As(out item.ObjLight),
                RoundButton(icon, out item.BtnBooster, SlotSize),
                Badge("0").Pinned(Align.BottomRight, -18, 18).As(out item.ObjNumImage).LabelAs(out item.TextNum),
                Picture("badge_plus").Pinned(Align.BottomRight, -18, 18).As(out item.ObjBuyImage).Inactive())
            .Add(item);
    }

    /// <summary>The sound, the music and the way out, above the gear.</summary>
    static SceneObject Settings(UIInLevelBosterForm form) =>
        Box("Settings Group", 150, 520).Pinned(Align.BottomRight, SettingsX, BarHeight + 280).WithChildren(
            SoundButton("icon_sound", SoundExtension.EffectsGroup, out form.btnSound).At(0, 170),
            SoundButton("icon_music", SoundExtension.MusicGroup, out form.btnMusic).At(0, 0),
            SquareButton("icon_exit", out form.btnExit, Hue.Orange, 150).Named("Exit").At(0, -170));

    static SceneObject SoundButton(string icon, string group, out Button button)
    {
        // Starts hidden and is handed to SoundGroupButton as its off look, which goes with the
        // mixer group named by the caller.
        var off = Picture("icon_off", 120).Inactive();
        var face = SquareButton(icon, out button, Hue.Teal, 150).Named(icon["icon_".Length..]);
        return face.WithChildren(off).With(new SoundGroupButton { groupName = group, button = button, offLook = off });
    }

    /// <summary>
    /// The shade and the card share one inactive layer, so switching shuffleUsePanel shows or hides
    /// both together.
    /// </summary>
    static SceneObject HatPanel(UIInLevelBosterForm form) =>
        Layer(
                "Hat Panel",
                Shade(out form.shuffleMask).Named("Hat Mask"),
                Card(900, 520).Pinned(Align.Bottom, 0, BarHeight + 380).WithChildren(
                    Picture("icon_hat", 200).At(0, 150),
                    Caption("Shuffle every piece on the board?").Localized().At(0, 10),
                    WideButton("Shuffle", out form.btnShuffle).Localized().At(0, -150)))
            .Inactive()
            .As(out form.shuffleUsePanel);

    /// <summary>
    /// Each hint is inactive in itself, so activating the mask alone shows none of them.
    /// </summary>
    static SceneObject Hint(string text) =>
        MessageStrip(text, 820).Localized().Pinned(Align.Top, 0, -400).Inactive();
}
