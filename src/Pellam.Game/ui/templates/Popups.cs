/*
 * Builds the popup manager and the confirm window as two overlays with the same sorting order. The
 * manager gets the window's template name as a string, and the window is registered under that
 * same constant.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The popup manager and its window, which slides up from below the screen.</summary>
public static class Popups
{
    const string ConfirmTemplate = "CommonConfirm";
    const int Order = 20000;
    const float ButtonWidth = 360;
    /// <summary>
    /// Not below SmallButtonLimit (152), so WideButton picks the full-size sprite.
    /// </summary>
    const float ButtonHeight = 160;

    [Template(PopupMgr.TemplateName + Blueprints.TemplateExtension)]
    static SceneObject Manager() => Overlay("PopupMgr", Order).With(new PopupMgr { confirmTemplate = ConfirmTemplate });

    [Template(ConfirmTemplate + Blueprints.TemplateExtension)]
    static SceneObject Confirm()
    {
        // Comes first, since the buttons bind to its methods and the labels go into its fields.
        var window = new CommonConfirm { isSetContent = false };
        var stack = new LineLayout
        {
            Axis = Axis.Vertical,
            Spacing = Theme.Gap,
            Padding = new Insets(0, 100, 0, 104),
            FitsHeight = true,
        };
        var slide = new SlideIn { _slideDir = SlideDir.DownToUp, _sidePos = SlidePOS.Center, ShowOnEnable = false };
        // Waits 1700 below the centre; with ShowOnEnable off, activating the window does not
        // itself start the slide.
        var panel = Panel("panel_dialog", Theme.DialogWidth).At(0, -1700).With(stack, slide).WithChildren(
            Heading("").As<Label>(out window.Title),
            Paragraph("", lines: 3).As<Label>(out window.Content),
            Row(
                Theme.Gap,
                Answer("No", Hue.Red, window.Nocall, out window.noLocalKey),
                Answer("Yes", Hue.Green, window.YesCall, out window.yesLocalKey)));
        window._slide = slide;
        return Overlay("Confirm", Order, Shade(), panel).With(window).Inactive();
    }

    /// <summary>
    /// Does what Localized does, but also hands out the LocalText, so the window can change the key
    /// later.
    /// </summary>
    static SceneObject Answer(string key, Hue hue, Action chosen, out LocalText text)
    {
        var answer = WideButton(key, out var button, hue, ButtonWidth, ButtonHeight).LabelAs(out var label);
        text = label.Owner.Add(new LocalText { localizationKey = key });
        button.Clicked.Add(chosen);
        return answer;
    }
}
