/*
 * Builds the field's widgets and keeps them in step with the editor. Show is the one place that
 * refreshes them after a change of text, caret or editing state: it sets the label first, then
 * measures the label's layout to place caret and highlight and to scroll. Blink runs between those
 * changes, on each frame of editing.
 */
namespace Pellam.Engine;

public sealed partial class InputField
{
    const char MaskDot = '•';
    const float CaretWidth = 3;
    const int BlinkFrames = 32;

    long lastChangeFrame;

    /// <summary>Shows the text, aligned left, in a parent that clips it.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public Label Placeholder { get; set; } = null!;

    public Image Caret { get; set; } = null!;

    public Image Highlight { get; set; } = null!;

    /// <summary>An object that is active only while the field is being edited.</summary>
    public SceneObject? EditingLook { get; set; }

    /// <summary>Gives a widget, which brings its own background, this field and the children that it needs.</summary>
    public SceneObject AssembleOn(
        SceneObject widget, TextStyle style, Color ink, string placeholder = "", float inset = 12)
    {
        // Caret and scrolling are measured along a single line from the left, at a fixed size.
        style = style with { Align = Align.Left, Wraps = false, Shrinks = false };
        Placeholder = new Label { Text = placeholder, Style = style, Color = ink.Faded(0.45f) };
        Label = new Label { Style = style, Color = ink };
        Highlight = new Image { Color = Color.Hex(0x2F9BFF, 0.3f), TakesPointer = false };
        Caret = new Image { Color = ink, TakesPointer = false };

        // Highlight and caret are children of the label, so they move with it when it scrolls, and
        // the clipper cuts all three.
        var window = Part("Text Area", new Clipper()).WithChildren(
            Part("Placeholder", Placeholder),
            Part("Text", Label).WithChildren(Part("Highlight", Highlight), Part("Caret", Caret)));
        window.Frame.Fill(new Insets(inset, 0));
        return widget.WithChildren(window).With(this);
    }

    static SceneObject Part(string name, Component component)
    {
        var part = SceneObject.Widget(name).With(component);
        part.Frame.Fill();
        return part;
    }

    void Show()
    {
        // One dot for each char keeps the editor's indices valid in the masked label.
        Label.Text = IsMasked ? new string(MaskDot, text.Length) : text;
        Placeholder.Enabled = text.Length == 0;
        Caret.Enabled = Highlight.Enabled = IsEditing;
        EditingLook?.Active = IsEditing;
        // Restarts the blinking, so the caret stays visible while the player types.
        lastChangeFrame = Clock.Frame;
        if (!IsEditing)
        {
            Label.Frame.AnchoredPosition = Vector2.Zero;
            return;
        }

        var caret = GapAt(editor.Caret);
        Mark(Caret, caret, caret + CaretWidth);
        Mark(Highlight, GapAt(editor.From), GapAt(editor.To));
        ScrollToShow(caret);
    }

    /// <summary>The distance of a gap between characters from the start of the text.</summary>
    float GapAt(int index) => Label.Layout.GapAt(index) - Label.Frame.Bounds.X;

    /// <summary>
    /// Pins by the centre: from 40 to 43 gives a centre of 41.5 and a width of 3.
    /// </summary>
    void Mark(Image mark, float from, float to) => mark.Frame.Pin(
        Align.Left.Fraction(),
        new Vector2((from + to) / 2, 0),
        new Vector2(to - from, Label.FontSize * Label.Style.LineHeight));

    void ScrollToShow(float x)
    {
        // Room for the caret is kept free at the right end.
        var room = Math.Max(0, Label.Frame.Size.X - CaretWidth);
        // Scrolls no further than needed: with a room of 200, a caret at 250 moves a scroll of 0
        // to 50.
        var scrolled = Math.Clamp(-Label.Frame.AnchoredPosition.X, x - room, x);
        // Limits the scroll to the text's end, so erasing pulls the text back: at a width of 220
        // the 50 becomes 20. The inner Max keeps Clamp's upper bound from falling below 0 for
        // short texts.
        Label.Frame.AnchoredPosition = new Vector2(-Math.Clamp(scrolled, 0, Math.Max(0, GapAt(text.Length) - room)), 0);
    }

    /// <summary>
    /// Integer division makes phases of 32 frames: shown for 0 to 31 after the last change, hidden
    /// for 32 to 63.
    /// </summary>
    void Blink() => Caret.Enabled = IsEditing && (Clock.Frame - lastChangeFrame) / BlinkFrames % 2 == 0;
}
