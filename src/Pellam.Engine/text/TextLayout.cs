using System.Runtime.InteropServices;

namespace Pellam.Engine;

/// <param name="Index">The place of its character in the text.</param>
/// <param name="Origin">The pen's position on the baseline.</param>
readonly record struct PlacedGlyph(Glyph Glyph, int Index, Vector2 Origin);

/// <summary>
/// A text broken into lines and set in a rectangle. It is worked out again only when one of those changes.
/// </summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.96f;

    /// <summary>Keeps a rectangle that was sized to a text from being found too small through rounding.</summary>
    const float Slack = 0.01f;

    /// <summary>From here on come the scripts that are written without spaces and may break anywhere.</summary>
    const char FirstIdeograph = '\u2E80';

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<(int From, int To, float Width)> lines = [];

    /// <summary>Each glyph's distance from the start of the unbroken text, as a factor of the font size.</summary>
    readonly List<float> pens = [];

    string text = "";
    Rect? box;
    bool splitsWord;

    /// <summary>The size that the text is set in, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    internal TextStyle Style { get; private set; } = TextStyle.Default;

    internal ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The x of the gap before a character of a text of one line, or after its last.</summary>
    public float GapAt(int index)
    {
        foreach (var placed in glyphs)
        {
            if (placed.Index >= index)
                return placed.Origin.X;
        }

        return glyphs is [.., var last]
            ? last.Origin.X + last.Glyph.Advance * FontSize
            : box?.At(Style.Align.Fraction()).X ?? 0;
    }

    /// <summary>The index of the gap nearest to an x, in a text of one line.</summary>
    public int GapNear(float x)
    {
        foreach (var placed in glyphs)
        {
            if (x < placed.Origin.X + placed.Glyph.Advance * FontSize / 2)
                return placed.Index;
        }

        return text.Length;
    }

    internal TextLayout Set(string newText, TextStyle style, Rect newBox)
    {
        if (text == newText && Style == style && box == newBox)
            return this;

        (text, Style, box) = (newText, style, newBox);
        Shape();
        BreakLines(style.Size, newBox.Width);
        while (style.Shrinks && FontSize > style.MinSize && !Fits(newBox))
            BreakLines(Math.Max(style.MinSize, MathF.Floor(FontSize * ShrinkStep)), newBox.Width);
        Place(newBox);
        return this;
    }

    // The room above and below the letters of a line need not fit.
    bool Fits(Rect area) =>
        !splitsWord
        && Size.X <= area.Width + Slack
        && Size.Y - (Style.LineHeight - 1) * FontSize <= area.Height + Slack;

    void Shape()
    {
        glyphs.Clear();
        pens.Clear();
        var (index, pen) = (0, 0f);
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = Font.Of(Style.Weight).GlyphOf(character);
            glyphs.Add(new PlacedGlyph(glyph, index, Vector2.Zero));
            pens.Add(pen);
            pen += glyph.Advance;
            index += character.Utf16SequenceLength;
        }
    }

    void BreakLines(float fontSize, float width)
    {
        (FontSize, splitsWord) = (fontSize, false);
        lines.Clear();
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var character = CharacterAt(i);
            if (character == '\n')
            {
                AddLine(start, i + 1);
                start = i + 1;
            }
            else if (character != ' ' && i > start)
            {
                if (CharacterAt(i - 1) is ' ' or '-' || (character >= FirstIdeograph && char.IsLetter(character)))
                    lastBreak = i;
                if (!Style.Wraps || WidthOf(start, i + 1) <= width + Slack)
                    continue;

                splitsWord |= lastBreak <= start;
                var end = lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                start = end;
            }
        }

        AddLine(start, glyphs.Count);
        Size = new Vector2(lines.Max(static line => line.Width), lines.Count * Style.LineHeight * fontSize);
    }

    void AddLine(int from, int to)
    {
        var end = to;
        while (end > from && char.IsWhiteSpace(CharacterAt(end - 1)))
            end--;
        lines.Add((from, to, WidthOf(from, end)));
    }

    char CharacterAt(int glyph) => text[glyphs[glyph].Index];

    float WidthOf(int from, int to) =>
        to > from ? (pens[to - 1] + glyphs[to - 1].Glyph.Advance - pens[from]) * FontSize : 0;

    void Place(Rect area)
    {
        var fraction = Style.Align.Fraction();
        var top = area.Y + (area.Height - Size.Y) * fraction.Y + Size.Y;

        // Capitals and digits stand in the very middle of their line.
        var baseline = top - (Style.LineHeight + Font.CapHeight) / 2 * FontSize;
        foreach (var (from, to, width) in lines)
        {
            var left = area.X + (area.Width - width) * fraction.X;
            for (var i = from; i < to; i++)
                glyphs[i] = glyphs[i] with { Origin = new Vector2(left + (pens[i] - pens[from]) * FontSize, baseline) };
            baseline -= Style.LineHeight * FontSize;
        }
    }
}
