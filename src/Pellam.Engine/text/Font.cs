using System.Text;
using SkiaSharp;

namespace Pellam.Engine;

/// <summary>One character's shape in a typeface.</summary>
/// <param name="Advance">How far the pen moves on, as a factor of the font size.</param>
readonly record struct Glyph(SKFont Face, ushort Id, float Advance);

/// <summary>
/// One weight of the packaged typeface, which has no kerning pairs. Characters that it lacks come from the system's
/// fonts.
/// </summary>
sealed class Font
{
    /// <summary>
    /// The size of every face. Shapes and distances are scaled from it, so a text is set alike at any size.
    /// </summary>
    public const float FaceSize = 256;

    /// <summary>The height of the capitals, as a factor of the font size.</summary>
    public const float CapHeight = 0.714f;

    static readonly Dictionary<(string Folder, FontWeight Weight), Font> Loaded = [];

    readonly Dictionary<Rune, Glyph> glyphs = [];
    readonly List<SKFont> faces;

    Font(FontWeight weight)
    {
        var typeface = Packaged.Locate($"Fonts/{weight}.ttf") is { } file ? SKTypeface.FromFile(file) : null;
        faces = [Open(typeface ?? SKTypeface.Default)];
    }

    public static Font Of(FontWeight weight)
    {
        var key = (App.Host.ResourceFolder, weight);
        return Loaded.TryGetValue(key, out var font) ? font : Loaded[key] = new Font(weight);
    }

    public Glyph GlyphOf(Rune character) =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Find(character);

    static SKFont Open(SKTypeface typeface) =>
        new(typeface, FaceSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    Glyph Find(Rune character)
    {
        var code = Rune.IsControl(character) ? ' ' : character.Value;
        var face = faces.Find(face => face.ContainsGlyph(code)) ?? AddFallback(code) ?? faces[0];
        var id = face.GetGlyph(code);
        return new Glyph(face, id, face.MeasureText([id]) / FaceSize);
    }

    SKFont? AddFallback(int code)
    {
        if (SKFontManager.Default.MatchCharacter(null, faces[0].Typeface.FontStyle, null, code) is not { } typeface)
            return null;

        faces.Add(Open(typeface));
        return faces[^1];
    }
}
