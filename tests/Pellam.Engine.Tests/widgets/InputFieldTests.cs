/*
 * Types, clicks and drags in an input field and checks its text, selection, clipboard use and hold
 * on the keyboard. ShowField supplies the field, and a click on it starts the edit. Keys and typed
 * text then go to the field until Escape, Tab or a press elsewhere ends the edit.
 */
namespace Pellam.Engine.Tests;

public sealed class InputFieldTests : WidgetTest
{
    /// <param name="keys">Key names, with ^ for Control and + for Shift. Anything else is typed.</param>
    [Theory]
    [InlineData("one two", "Left Left x", "one txwo")]
    [InlineData("one two", "^Backspace Home Delete", "ne ")]
    [InlineData("one two", "+Left +Left Left x", "one txwo")]
    [InlineData("one two", "^+Left ^X Home ^V", "twoone ")]
    [InlineData("one two", "^A x", "x")]
    [InlineData("one two", "x Escape y", "one two")]
    [InlineData("a😀", "Backspace", "a")]
    [InlineData("", "Backspace Delete Left Right x", "x")]
    public void Keys_edit_the_text(string before, string keys, string after)
    {
        // The caret starts at the end of the text. For "^+Left ^X Home ^V" that means: select
        // "two", cut it to leave "one ", go to the front and paste, which gives "twoone ". Escape
        // brings back the text from before the edit, and the y after it no longer reaches the
        // field.
        var field = ShowField(before);
        Host.Click(field);

        foreach (var stroke in keys.Split(' '))
        {
            var modifiers = (stroke.Contains('^') ? KeyModifiers.Control : 0)
                | (stroke.Contains('+') ? KeyModifiers.Shift : 0);
            // The match is case-sensitive, so ^X presses Key.X while x is typed. A stroke of
            // digits would parse as a key too, so the cases type letters only.
            if (Enum.TryParse<Key>(stroke.TrimStart('^', '+'), out var key))
                Host.Press(key, modifiers);
            else
                Host.Type(stroke);
        }

        Assert.Equal(after, field.Text);
    }

    [Fact]
    public void Dragging_selects_and_a_press_elsewhere_ends_the_edit_once()
    {
        var field = ShowField("one two");
        List<string> ended = [];
        field.Ended.Add(ended.Add);

        // Gap 1 lies after "o" and gap 5 after "t", so the drag selects "ne t" and the dash
        // replaces it.
        Host.Pointer.Drag(Gap(1), Gap(5));
        Host.Type("-");
        Host.Pointer.Click(Vector2.Zero);
        // The edit is already over, so this press must not report the text a second time.
        Host.Pointer.Click(Vector2.Zero);

        Assert.Equal(["o-wo"], ended);

        Vector2 Gap(int index) => Middle + new Vector2(field.Label.Layout.GapAt(index), 0);
    }

    [Fact]
    public void A_masked_text_is_neither_shown_nor_copied_and_pasted_line_breaks_are_dropped()
    {
        var field = ShowField("");
        (field.IsMasked, Host.Clipboard) = (true, "pa\r\nss");
        Host.Click(field);

        // Paste, select all, copy. The paste drops the line break, and the copy must leave the
        // clipboard as it was, line break included.
        foreach (var key in new[] { Key.V, Key.A, Key.C })
            Host.Press(key, KeyModifiers.Control);

        Assert.Equal(("pass", "••••", "pa\r\nss"), (field.Text, field.Label.Text, Host.Clipboard));
    }

    [Fact]
    public void Keys_reach_the_game_only_after_the_one_that_ends_the_edit()
    {
        Host.Click(ShowField(""));

        // The key goes down and is not released, so it would count as held if the field let it
        // through. The Escape that ends the edit must not reach the game either; the next one
        // does.
        Input.Post(InputEvent.KeyDown(Key.A));
        Host.Press(Key.Escape);
        Assert.False(Input.IsHeld(Key.A) || Input.WasPressed(Key.Escape));

        Host.Press(Key.Escape);
        Assert.True(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void A_long_text_scrolls_to_keep_the_caret_in_sight_and_tab_moves_on()
    {
        var (field, next) = (ShowField(""), ShowField("old", y: -200));
        Host.Click(field);

        Host.Type(new string('w', 60));
        Assert.True(field.Frame.ScreenBounds.Contains(field.Caret.Frame.ScreenBounds.Center));

        Host.Press(Key.Tab);
        // Typing replaces "old" instead of adding to it, so moving on with Tab has to select the
        // whole text of the next field.
        Host.Type("new");
        Assert.Equal("new", next.Text);
    }

    // A copy, as a field in a form is.
    InputField ShowField(string text, float y = 0)
    {
        // The template stays off the canvas and only the copy goes under Root, so the copy's Label
        // and Caret have to be its own.
        var template = new InputField { Text = text };
        template.AssembleOn(Box("field", 600, 80, new Image()).At(0, y), TextStyle.Default, Color.Black);
        return template.Copy(Root.Transform);
    }
}
