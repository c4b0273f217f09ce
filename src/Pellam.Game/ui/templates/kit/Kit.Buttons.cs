namespace Pellam.Templates;

public static partial class Kit
{
    /// <summary>Buttons lower than this take the sprites with the tighter corners.</summary>
    const float SmallButtonLimit = 152;

    public static SceneObject WideButton(
        string text, out Button button, Hue hue = Hue.Green, float width = 560, float height = 176)
    {
        var isSmall = height < SmallButtonLimit;
        var sprite = $"button_{hue}{(isSmall ? "_small" : "")}".ToLowerInvariant();
        var label = Heading(text, MathF.Round(height * (isSmall ? 0.4f : 0.46f)), hue, width - height * 0.6f);
        return Panel(sprite, width, height).WithChildren(label.At(0, height * 0.055f)).Pressable(out button)
            .Named($"{text} Button");
    }

    public static SceneObject DangerButton(string text, out Button button, float width = 560) =>
        WideButton(text, out button, Hue.Red, width);

    public static SceneObject SmallButton(string text, out Button button, Hue hue = Hue.Green, float width = 260) =>
        WideButton(text, out button, hue, width, height: 112);

    /// <param name="hue">Teal or orange.</param>
    public static SceneObject SquareButton(string icon, out Button button, Hue hue = Hue.Teal, float size = 152) =>
        Panel($"button_square_{hue}".ToLowerInvariant(), size, size)
            .WithChildren(Picture(icon, size * 0.65f).At(0, size * 0.04f))
            .Pressable(out button)
            .Named($"{icon} Button");

    /// <summary>An icon in a round, golden slot.</summary>
    public static SceneObject RoundButton(string icon, out Button button, float size = 208) =>
        Picture("slot_booster", size).WithChildren(Picture(icon, size * 0.67f))
            .Pressable(out button).Named($"{icon} Button");

    public static SceneObject CloseButton(out Button button) =>
        Picture("button_close").Pressable(out button).Named("Close");

    extension(SceneObject face)
    {
        /// <summary>Makes a button of anything, and returns the button. Place that, not the face.</summary>
        public SceneObject Pressable(out Button button) => face.Pressable(button = new Button());

        /// <summary>Puts the face on any control, with the dip and the sound of a button.</summary>
        public SceneObject Pressable(Control control)
        {
            // The holder takes the pointer, so that a press at the edge isn't lost when the face dips.
            var holder = Box(face.Name, face.Frame.Size.X, face.Frame.Size.Y);
            return holder
                .With(new Image { Color = Color.Clear })
                .With(new PressEffect { Face = face.Transform, Control = control }, control)
                .WithChildren(face.Named("Face").Filling());
        }
    }
}
