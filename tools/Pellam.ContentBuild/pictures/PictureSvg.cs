/*
 * Loads an SVG and flattens its tree into shapes measured in page pixels. The constructor indexes
 * the ids and works out the scale before it calls Collect, because the walk needs both. Collect
 * goes down recursively: Enter derives a new Scope from the parent's, so siblings never affect
 * each other, and Shape turns each leaf into a path with the scope's matrix, clip and paint
 * applied. The paths belong to this object and last until Dispose.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Pellam.ContentBuild;

/// <summary>
/// Reads a picture's source as a flat list of shapes, back to front. It knows groups, <c>use</c>, clip paths,
/// transforms and plain colours; <c>class="ink"</c> marks filled details that belong to the line art.
/// </summary>
sealed partial class PictureSvg : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1600;

    readonly string _file;
    readonly XElement _root;
    /// <summary>
    /// A lookup accepts repeated ids, and elements without one share the key "#"; Referenced
    /// insists on a single match only when an id is used.
    /// </summary>
    readonly ILookup<string, XElement> _byId;
    readonly float _pixelsPerUnit;
    readonly List<PictureShape> _shapes = [];

    /// <summary>What an element takes over from the groups and <c>use</c> elements that lead to it.</summary>
    sealed record Scope(SKMatrix Matrix)
    {
        public XElement[] Trail { get; init; } = [];
        /// <summary>
        /// Already in pixels, like the paths that it cuts.
        /// </summary>
        public SKPath? Clip { get; init; }
        public SKColor? Fill { get; init; } = SKColors.Black;
        public SKColor? Stroke { get; init; }
        public float StrokeWidth { get; init; } = 1;
        public float Opacity { get; init; } = 1;
        public bool IsInk { get; init; }
    }

    public PictureSvg(string file)
    {
        _file = file;
        _root = Load(file);
        _byId = _root.Descendants().ToLookup(element => $"#{Text(element, "id")}");
        // Cross-multiplying checks the shape of the page without a division: 0 0 400 500 passes,
        // as 400 x 1600 = 500 x 1280, and gives 3.2 pixels per unit.
        _pixelsPerUnit = Numbers(_root, Text(_root, "viewBox")) is [0, 0, > 0 and var width, var height]
            && width * Height == height * Width
                ? Width / width
                : throw Fault(_root, "the viewBox starts at 0 0 and is 4 wide to 5 high");

        Collect(_root, new Scope(SKMatrix.CreateScale(_pixelsPerUnit, _pixelsPerUnit)), _shapes);
    }

    public IReadOnlyList<PictureShape> Shapes => _shapes;

    public ContentException Fault(PictureShape shape, string problem) => new(_file, shape.Name, problem, shape.Line);

    public ContentException Fault(string problem) => new(_file, "", problem);

    /// <summary>A pixel's place in the units that the source is drawn in.</summary>
    public string Place(SKPointI pixel) => $"({(int)(pixel.X / _pixelsPerUnit)}, {(int)(pixel.Y / _pixelsPerUnit)})";

    /// <summary>
    /// Picture.Read disposes the reader before it returns, so the shapes in a finished picture
    /// still have their colours but no usable path.
    /// </summary>
    public void Dispose() => _shapes.ForEach(shape => shape.Path.Dispose());

    static XElement Load(string file)
    {
        try
        {
            // Without the line info, LineOf would have no line to report in a fault.
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, "", fault.Message, fault.LineNumber);
        }
    }

    void Collect(XElement element, Scope outer, List<PictureShape> shapes)
    {
        // Definitions draw nothing where they stand; use and clip-path reach them through
        // Referenced.
        if (element.Name.LocalName is "title" or "desc" or "defs" or "clipPath")
            return;

        var scope = Enter(element, outer);
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                foreach (var child in element.Elements())
                    Collect(child, scope, shapes);
                break;
            case "use":
                // The offset applies before the element's own transform: with x 10 and scale(2), a
                // point at 3 lands at 26, not 16.
                var offset = SKMatrix.CreateTranslation(Number(element, "x"), Number(element, "y"));
                var original = Referenced(element, Text(element, "href"));
                Collect(original, scope with { Matrix = scope.Matrix.PreConcat(offset) }, shapes);
                break;
            default:
                shapes.Add(Shape(element, scope));
                break;
        }
    }

    Scope Enter(XElement element, Scope outer)
    {
        // The trail holds only the elements that lead here, so repeated use of one element is
        // fine, but a loop, which would recurse without end, is caught.
        if (outer.Trail.Contains(element))
            throw Fault(element, "refers to itself");
        // Only attributes are read, so a style would otherwise be ignored without notice.
        if (element.Attribute("style") is not null)
            throw Fault(element, "write fill and stroke as attributes, not as a style");

        var scope = outer with
        {
            Trail = [.. outer.Trail, element],
            Matrix = outer.Matrix.PreConcat(Transform(element)),
            Fill = Colour(element, "fill", outer.Fill),
            Stroke = Colour(element, "stroke", outer.Stroke),
            StrokeWidth = Number(element, "stroke-width", outer.StrokeWidth),
            Opacity = outer.Opacity * Number(element, "opacity", 1),
            IsInk = outer.IsInk || Text(element, "class") == "ink",
        };
        // The clip is built from the finished scope, so it follows the element's own transform.
        // That scope still holds any outer clip, which cuts the new one in Shape, so nested clips
        // intersect.
        return element.Attribute("clip-path") is null ? scope : scope with { Clip = ClipOf(element, scope) };
    }

    SKPath ClipOf(XElement element, Scope scope)
    {
        var clipPath = Referenced(element, Text(element, "clip-path").Replace("url(", "").TrimEnd(')'));
        List<PictureShape> shapes = [];
        // A fill is set because Shape refuses to cut an unfilled shape, which a clip inside
        // another clip would be if its group had fill "none".
        foreach (var child in clipPath.Elements())
            Collect(child, scope with { Fill = SKColors.Black }, shapes);
        return shapes is [var only] ? only.Path : throw Fault(clipPath, "a clip path holds one shape");
    }

    PictureShape Shape(XElement element, Scope scope)
    {
        var path = Outline(element);
        path.Transform(scope.Matrix);
        if (scope.Clip is not null)
        {
            // The cut path replaces the whole one, which is freed here, so a stroke also follows
            // the edge of the clip.
            using var whole = path;
            path = (scope.Fill is null ? null : whole.Op(scope.Clip, SKPathOp.Intersect))
                ?? throw Fault(element, "only a filled shape can be clipped");
        }

        // The element itself ends the trail and is skipped, since NameOf adds it below, by its tag
        // if it has no id.
        var ids = scope.Trail.SkipLast(1).Select(outer => Text(outer, "id")).Where(id => id.Length > 0);
        // The cast rounds down, so 0.5 gives 127 and only full opacity gives the 255 that
        // Picture.Check demands of a region.
        var alpha = (byte)(Math.Clamp(scope.Opacity, 0, 1) * 255);

        // Like a pen, a stroke keeps its width however its shape is scaled.
        return new PictureShape(
            string.Join('/', ids.Append(NameOf(element))), LineOf(element), path, scope.Fill?.WithAlpha(alpha),
            scope.Stroke?.WithAlpha(alpha), scope.StrokeWidth * _pixelsPerUnit, scope.IsInk);
    }

    XElement Referenced(XElement from, string reference) =>
        _byId[reference].ToArray() is [var only] ? only : throw Fault(from, $"\"{reference}\" must name one element");

    ContentException Fault(XElement element, string problem) => new(_file, NameOf(element), problem, LineOf(element));

    static string NameOf(XElement element) => element.Attribute("id")?.Value ?? element.Name.LocalName;

    static int LineOf(IXmlLineInfo element) => element.LineNumber;
}
