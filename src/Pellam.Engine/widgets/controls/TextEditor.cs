using System.Globalization;

namespace Pellam.Engine;

/// <summary>A line of text with a caret and a selection, and the ways to change them.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put. It equals the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int From => Math.Min(Caret, Anchor);

    public int To => Math.Max(Caret, Anchor);

    public string Selection => Text[From..To];

    public void Reset(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            Anchor = Caret;
    }

    /// <param name="direction">-1 or 1.</param>
    public void Move(int direction, bool byWord, bool selecting)
    {
        var collapses = From < To && !selecting;
        MoveTo(!collapses ? Neighbour(direction, byWord) : direction < 0 ? From : To, selecting);
    }

    public void Replace(string inserted)
    {
        var caret = From + inserted.Length;
        Text = Text[..From] + inserted + Text[To..];
        MoveTo(caret, selecting: false);
    }

    /// <summary>Removes the selection, or without one what lies next to the caret.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (From == To)
            Move(direction, byWord, selecting: true);
        Replace("");
    }

    int Neighbour(int direction, bool byWord)
    {
        // A character as the reader sees it may be several code units.
        var stops = StringInfo.ParseCombiningCharacters(Text)
            .Where(index => !byWord || index == 0 || (Text[index - 1] == ' ' && Text[index] != ' '));
        return direction < 0
            ? stops.LastOrDefault(index => index < Caret)
            : stops.FirstOrDefault(index => index > Caret, Text.Length);
    }
}
