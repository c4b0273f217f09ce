/*
 * Turns the input events of a field being edited into changes of its editor. Typed text is
 * filtered and inserted, Enter, Escape and Tab end the editing, and other keys move, erase or use
 * the clipboard. The editor holds each change until Commit copies it to the field's text, redraws
 * and raises Changed.
 */
namespace Pellam.Engine;

public sealed partial class InputField
{
    void Take(InputEvent input)
    {
        if (input.Kind == InputKind.Text)
            Insert(input.Text ?? "");
        else if (input.Key is Key.Enter or Key.Escape or Key.Tab)
            Leave(input);
        else
            Edit(input.Key, input.Modifiers.HasFlag(KeyModifiers.Control), input.Modifiers.HasFlag(KeyModifiers.Shift));

        // Leaving gives up the selection, after which there is nothing more to commit.
        if (IsEditing)
            Commit();
    }

    void Edit(Key key, bool control, bool shift)
    {
        switch (key)
        {
            case Key.Left or Key.Right:
                editor.Move(key == Key.Left ? -1 : 1, byWord: control, selecting: shift);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : text.Length, selecting: shift);
                break;
            case Key.Backspace or Key.Delete:
                editor.Erase(key == Key.Backspace ? -1 : 1, byWord: control);
                break;
            case Key.A when control:
                editor.SelectAll();
                break;
            // With nothing selected, the clipboard keeps what it has.
            case Key.C or Key.X when control && !IsMasked && editor.From < editor.To:
                App.Host.Clipboard = editor.Selection;
                if (key == Key.X)
                    editor.Replace("");
                break;
            case Key.V when control:
                Insert(App.Host.Clipboard);
                break;
        }
    }

    /// <summary>
    /// Control characters are dropped, so a pasted "a\nb" becomes "ab". If nothing is left, the
    /// selection stays instead of being erased.
    /// </summary>
    void Insert(string typed)
    {
        var taken = string.Concat(
            typed.Where(character => !char.IsControl(character) && Filter?.Invoke(character) != false));
        if (taken.Length > 0)
            editor.Replace(taken);
    }

    void Leave(InputEvent input)
    {
        // Restored before the field is deselected, so that Ended carries the old text.
        if (input.Key == Key.Escape)
            Text = textBeforeEditing;

        var next = input.Key == Key.Tab ? Neighbour(input.Modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1) : null;
        PointerRouter.Selected = null;
        // Checked again because handlers of Ended have run since the neighbour was chosen.
        if (next is { IsUsable: true })
            next.BeginEditing();
    }

    /// <summary>The next or previous field that is not hidden behind something else.</summary>
    InputField? Neighbour(int direction)
    {
        // The field itself is kept untested so that IndexOf finds it. The count is added for the
        // step back from the first: of three, (0 - 1 + 3) % 3 gives the last.
        var fields = Scenes.FindAll<InputField>().FindAll(field => field == this || field.IsWithinReach);
        return fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
    }

    /// <summary>
    /// Only the centre is tested, so a field covered or clipped there is passed over.
    /// </summary>
    bool IsWithinReach => IsUsable && HitTest.TopAt(Frame.ScreenBounds.Center)?.Transform.IsWithin(Transform) == true;
}
