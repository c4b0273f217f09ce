/*
 * Builds the interactive controls of the designers' tools from the plain panels, texts and icons
 * of the other half of this class. Each method returns the widget to place and, where a caller
 * needs to react or change state, hands out the component behind it. The controls build on one
 * another: the button that takes an action wraps the one that hands out its Button, and tabs are
 * segments whose buttons are paired with views.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

public static partial class ToolKit
{
    /// <summary>A labelled button that runs an action. With an icon and no text it is named after the icon.</summary>
    public static SceneObject ToolButton(
        string text, float width, Action clicked, ToolLook look = ToolLook.Plain, string? icon = null)
    {
        var widget = ToolButton(text, width, out var button, look, icon);
        button.Clicked.Add(clicked);
        return widget;
    }

    /// <summary>
    /// Leaves the click handling to the caller, who gets the button itself.
    /// </summary>
    public static SceneObject ToolButton(
        string text, float width, out Button button, ToolLook look = ToolLook.Plain, string? icon = null)
    {
        var (face, ink) = look switch
        {
            ToolLook.Primary => (Panel("tool_panel").Tinted(ToolTheme.Accent), Color.White),
            ToolLook.Danger => (Panel("tool_panel").Tinted(ToolTheme.Danger), Color.White),
            ToolLook.Link => (Panel("tool_panel").Tinted(Color.Clear), ToolTheme.Accent),
            _ => (Panel("tool_field"), ToolTheme.Ink),
        };
        // An absent icon or text becomes a null entry of the row. The text starts at width 0 and
        // relies on the fitter for its real width.
        var content = Row(8,
            icon is null ? null : ToolIcon(icon, ink, 22),
            text is "" ? null : ToolText(text, 0, ToolTheme.Strong with { Size = 18 }, ink).With(new TextFitter { FitsWidth = true }));
        return face.Named(text is "" ? icon ?? "Button" : text).Sized(width, ToolTheme.ControlHeight).WithChildren(content)
            .With(new Button(), out button).With(new AlphaGroup(), new FadesWhenDisabled());
    }

    public static SceneObject ToolField(string name, out InputField field, float width, string placeholder = "")
    {
        field = new InputField { EditingLook = Panel("tool_outline").Tinted(ToolTheme.Accent).Filling().Inactive() };
        var box = Panel("tool_field", width, ToolTheme.ControlHeight).Named(name).WithChildren(field.EditingLook);
        return field.AssembleOn(box, ToolTheme.Plain, ToolTheme.Ink, placeholder);
    }

    /// <summary>A control with a small caption above it.</summary>
    public static SceneObject ToolCaptioned(string caption, SceneObject control)
    {
        // Read once, so the control must have its final size by now. A tool field 200 wide and 46
        // high gives a box of 200 by 70, with the caption in the upper 24.
        var size = control.Frame.Size;
        return Box(caption, size.X, size.Y + 24).WithChildren(
            ToolText(caption, size.X, ToolTheme.Small with { Size = 15 }, ToolTheme.Muted).FromLeft(2, 0),
            control.FromLeft(0, 24));
    }

    /// <summary>A switch with its text. The whole of it can be clicked.</summary>
    public static SceneObject ToolSwitch(string text, float width, out Toggle toggle, bool isOn = false)
    {
        static SceneObject Track(Color color, float knobX) =>
            Panel("tool_card", 48, 28).Tinted(color).AtLeft(0).WithChildren(ToolIcon("tool_dot", Color.White, 24).At(knobX, 0));

        toggle = new Toggle { OnLook = Track(ToolTheme.Accent, 10), OffLook = Track(Color.Hex(0xBDC4CE), -10) };
        // Set once both looks exist and before the caller can add a listener.
        toggle.SetSilently(isOn);
        return ToolFill(text, Color.Clear, width, 36).With(toggle)
            .WithChildren(toggle.OnLook, toggle.OffLook, ToolText(text, width - 60).AtLeft(60));
    }

    /// <summary>Buttons side by side on one track, of which the one that is not interactable looks chosen.</summary>
    public static SceneObject ToolSegments(string name, float width, out Button[] buttons, params string[] texts)
    {
        // The segments share what the track leaves after 6 units of rim: three texts on a width of
        // 300 get 98 each.
        var segments = Array.ConvertAll(texts, text =>
            ToolFill(text, Color.Clear, (width - 6) / texts.Length, ToolTheme.ControlHeight - 6)
                .WithChildren(
                    Panel("tool_panel").Tinted(ToolTheme.Accent).Filling().As(out Image highlight),
                    ToolText(text, 0, ToolTheme.Strong with { Size = 17, Align = Align.Center }).Filling(4).As(out Label title))
                .With(new Button { ShowsState = false }, new SegmentLook { highlight = highlight, title = title }));
        // Keeps the order of the texts, on which ToolTabs relies to pair buttons with pages.
        buttons = Array.ConvertAll(segments, segment => segment.Require<Button>());
        return Panel("tool_panel", width, ToolTheme.ControlHeight).Named(name).Tinted(ToolTheme.Ground)
            .WithChildren(Row(0, segments));
    }

    /// <summary>A tab bar for views that the caller places.</summary>
    public static SceneObject ToolTabs(
        string name, float width, out Tab tab, int chosen, params (string Title, SceneObject View)[] pages)
    {
        var bar = ToolSegments(name, width, out var buttons, [.. pages.Select(page => page.Title)]);
        var items = buttons.Zip(pages, (button, page) =>
            new TabItem { tab = button, view = page.View, title = button.Require<SegmentLook>().title });
        // The index and the items must be in place before UpdateTab, which takes no arguments and
        // is called here to apply the first choice.
        tab = new Tab { _index = chosen, tabItems = [.. items] };
        tab.UpdateTab();
        // Only the bar is returned. The views have no parent yet, so the caller must add them to
        // the tree.
        return bar.With(tab);
    }
}
