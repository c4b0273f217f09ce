/*
 * Converts the attributes of one SVG element into paths, matrices, colours and numbers for the
 * tree walk in the rest of the class. A missing attribute reads as empty text or as a fallback
 * number, while a malformed one raises a fault with the element's name and line. Numbers are read
 * and written in the invariant culture, so that a decimal comma in the machine's locale cannot
 * spoil the path data.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Pellam.ContentBuild;

sealed partial class PictureSvg
{
    static readonly Regex TransformCall = new(@"(\w+)\s*\(([^)]*)\)");

    SKPath Outline(XElement element)
    {
        var data = element.Name.LocalName switch
        {
            "path" => Text(element, "d"),
            "circle" => Oval(Of("r"), Of("r")),
            "ellipse" => Oval(Of("rx"), Of("ry")),
            "rect" => Box(Of("x"), Of("y"), Of("width"), Of("height"), Of("rx")),
            _ => throw Fault(element, "a picture is made of path, circle, ellipse and rect"),
        };
        var path = SKPath.ParseSvgPathData(data) ?? throw Fault(element, "the path data cannot be read");
        path.FillType = Text(element, "fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return path;

        float Of(string attribute) => Number(element, attribute);

        // Two half arcs from the leftmost point, since one arc that ends where it starts draws
        // nothing: cx 50, cy 40, r 10 starts at 40 40, goes 20 right and comes 20 back.
        string Oval(float rx, float ry) => FormattableString.Invariant(
            $"M{Of("cx") - rx} {Of("cy")}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0Z");
    }

    static string Box(float x, float y, float width, float height, float radius)
    {
        // A corner takes at most half the shorter side: 100 by 20 with rx 30 gets r 10, so the
        // short sides become half circles.
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        var (right, bottom, arc) = (x + width, y + height, FormattableString.Invariant($"A{r} {r} 0 0 1"));
        return string.Create(CultureInfo.InvariantCulture,
            $"M{x + r} {y}H{right - r}{arc} {right} {y + r}V{bottom - r}{arc} {right - r} {bottom}"
            + $"H{x + r}{arc} {x} {bottom - r}V{y + r}{arc} {x + r} {y}Z");
    }

    /// <summary>
    /// The rightmost call reaches a point first, as in SVG: "translate(10) scale(2)" takes x 3 to 6
    /// and then to 16.
    /// </summary>
    SKMatrix Transform(XElement element) =>
        TransformCall.Matches(Text(element, "transform")).Aggregate(SKMatrix.Identity, (matrix, call) =>
            matrix.PreConcat((call.Groups[1].Value, Numbers(element, call.Groups[2].Value)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw Fault(element, $"{call.Value} is not a transform that pictures can use"),
            }));

    /// <summary>
    /// Null means no paint, whereas a missing attribute inherits. The length test keeps out the
    /// eight-digit form with alpha, which TryParse would accept.
    /// </summary>
    SKColor? Colour(XElement element, string attribute, SKColor? inherited) => Text(element, attribute) switch
    {
        "" => inherited,
        "none" => null,
        var text when text.Length is 4 or 7 && SKColor.TryParse(text, out var colour) => colour,
        var text => throw Fault(element, $"{attribute} is \"{text}\" but must be #RRGGBB or none"),
    };

    /// <summary>
    /// The fallback serves only a missing attribute; an empty one, or one with a unit such as 2px,
    /// is a fault.
    /// </summary>
    float Number(XElement element, string attribute, float fallback = 0) =>
        element.Attribute(attribute) is { } given ? Parse(element, given.Value) : fallback;

    float[] Numbers(XElement element, string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => Parse(element, number))];

    float Parse(XElement element, string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault(element, $"\"{text}\" is not a number");

    static string Text(XElement element, string attribute) => element.Attribute(attribute)?.Value ?? "";
}
