namespace Pellam.Templates;

public static partial class Kit
{
    /// <summary>
    /// A shade and a paper panel under a ribbon, filling the parent and carrying a <see cref="DialogBox"/>. The content
    /// is stacked from the top, and the panel is as high as it needs.
    /// </summary>
    public static SceneObject Dialog(string title, out Button close, params IEnumerable<SceneObject?> content)
    {
        var dialog = Dialog(title, content);
        dialog.Require<DialogBox>().Panel
            .WithChildren(CloseButton(out close).Pinned(Align.TopRight, -56, -150).Floating());
        return dialog;
    }

    /// <summary>A dialog without a close button.</summary>
    public static SceneObject Dialog(string title, params IEnumerable<SceneObject?> content)
    {
        var stack = new LineLayout
        {
            Axis = Axis.Vertical,
            Spacing = Theme.Gap,
            Padding = new Insets(0, 165, 0, 104),
            FitsHeight = true,
        };
        var panel = Panel("panel_dialog", Theme.DialogWidth).Named("Panel").At(0, -25).With(stack)
            .WithChildren(Ribbon(title).LabelAs(out var heading).Pinned(Align.Top, 0, -36).Floating())
            .WithChildren(content);
        return Layer("Dialog", Shade(), panel)
            .With(new AlphaGroup(), out var group)
            .With(new DialogBox { Panel = panel, Title = heading, Group = group });
    }

    /// <summary>A strip for a passing message. It is unseen until <see cref="ToastStrip.Show"/> is called.</summary>
    public static SceneObject Toast(out ToastStrip toast) =>
        MessageStrip("").LabelAs(out var label).Named("Toast").Floating().Inactive()
            .With(new AlphaGroup(), out var group)
            .With(new ToastStrip { Label = label, Group = group }, out toast);

    /// <summary>The look of a toast, for a caller that shows and hides it itself.</summary>
    public static SceneObject MessageStrip(string text, float width = 900) =>
        Panel("panel_toast", width, 136).Untouchable()
            .WithChildren(Text(text, Theme.Body(44), Color.White).Filling(50, 20, 50, 20));
}
