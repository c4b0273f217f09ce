namespace Pellam.Testing;

/// <summary>Works widgets as a player would: through the real pointer and keys.</summary>
public static class WidgetGestures
{
    extension(WindowlessHost host)
    {
        /// <summary>Clicks the visible button or toggle with this text on it or this name.</summary>
        public void Click(string textOrName) => host.Click(Visible.Require<Control>(textOrName));

        public void Click(Component widget) => host.Click(widget.Owner);

        /// <summary>
        /// Clicks the middle of a widget once it has come to rest. Fails if the click would not reach it.
        /// </summary>
        public void Click(SceneObject widget)
        {
            host.AwaitRest(widget);
            var point = widget.Frame.ScreenBounds.Center;
            if (!widget.IsActiveInScene)
                throw new InvalidOperationException($"'{PathOf(widget)}' can't be clicked: it is not active.");
            if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
                throw new InvalidOperationException($"'{PathOf(widget)}' can't be clicked: {point} is off the screen.");
            if (!Visible.IsReachable(widget))
            {
                var cover = HitTest.TopAt(point) is { } top ? $"'{PathOf(top)}'" : "nothing";
                throw new InvalidOperationException(
                    $"'{PathOf(widget)}' can't be clicked: a press at {point} hits {cover}.");
            }

            host.Pointer.Click(point);
        }

        /// <summary>Clicks into a field, types over its text and confirms.</summary>
        public void Fill(InputField field, string text)
        {
            host.Click(field);
            host.Press(Key.A, KeyModifiers.Control);
            host.Press(Key.Backspace);
            host.Type(text);
            host.Press(Key.Enter);
        }

        // Something that pulses never rests, and is clicked after a second all the same.
        void AwaitRest(SceneObject widget)
        {
            Rect? before = null;
            for (var frame = 0; frame < Clock.FramesPerSecond && before != widget.Frame.ScreenBounds; frame++)
            {
                before = widget.Frame.ScreenBounds;
                host.Step();
            }
        }
    }

    static string PathOf(SceneObject widget) =>
        widget.Parent is { } parent ? $"{PathOf(parent)}/{widget.Name}" : widget.Name;
}
