/*
 * Loads one SVG file, validates its measurements and draws it at a chosen scale. The constructor
 * parses the XML and sets the size and the borders, so an instance that exists has a usable view
 * box. Rasterise then works out the pixel size, checks the references inside the drawing and
 * renders a resized copy of the XML through Skia. Faults in the source are reported as
 * ContentException with the file and, where it is known, the line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pellam.ContentBuild;

/// <summary>The source of one sprite: its size and nine-slice borders in design units, and its drawing.</summary>
sealed class SpriteSvg
{
    /// <summary>
    /// Finds the id in values such as "url(#glow)", which gives "glow".
    /// </summary>
    static readonly Regex UrlReference = new(@"url\(#(?<id>[^)]+)\)");

    readonly string _file;
    readonly XElement _root;

    public SpriteSvg(string file)
    {
        _file = file;
        _root = Load(file);

        // The pattern fails for a missing attribute as well as for a wrong count. The first two
        // numbers, the origin, may have any value.
        if (Numbers("viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new ContentException(file, "viewBox", "must be four numbers, with a width and a height above 0");
        Size = [width, height];

        Slice = Numbers("data-slice");
        if (Slice is null)
            return;
        if (Slice is not [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom])
            throw new ContentException(file, "data-slice", "must be left, top, right and bottom, none below 0");
        // Borders may meet but not cross: in a width of 20, 10 and 10 pass, 10 and 11 do not.
        if (left + right > width || top + bottom > height)
            throw new ContentException(file, "data-slice", $"the borders overlap in a sprite of {width} x {height}");
    }

    /// <summary>Width and height.</summary>
    public double[] Size { get; }

    /// <summary>Left, top, right and bottom, if the sprite is sliced.</summary>
    public double[]? Slice { get; }

    /// <summary>Draws the sprite so that its view box fills a whole number of pixels exactly.</summary>
    public Raster Rasterise(double pixelsPerUnit, int largestSide)
    {
        // Halves round up and nothing shrinks to zero: 10.5 pixels become 11, and 0.2 become 1.
        double Pixels(double units) => Math.Max(1, Math.Round(units * pixelsPerUnit, MidpointRounding.AwayFromZero));
        var (width, height) = (Pixels(Size[0]), Pixels(Size[1]));
        if (Math.Max(width, height) > largestSide)
            throw new ContentException(_file, "viewBox", $"{width} x {height} pixels; at most {largestSide} fit");
        CheckReferences();

        // Works on a copy, so the loaded source stays as it was for later calls. Rounding can
        // change the proportions slightly, as when 10.4 x 20 becomes 10 x 20; "none" stretches
        // each axis by itself, where the default would leave a thin empty margin.
        var scaled = new XElement(_root);
        scaled.SetAttributeValue("width", width);
        scaled.SetAttributeValue("height", height);
        scaled.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        var picture = Draw(svg, scaled);
        return Raster.Draw((int)width, (int)height, canvas => canvas.DrawPicture(picture));
    }

    SKPicture Draw(SKSvg svg, XElement drawing)
    {
        SKPicture? picture;
        // The two exceptions let through tell of a native library that cannot load, which is no
        // fault of the drawing.
        try
        {
            picture = svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception fault) when (fault is not (TypeInitializationException or DllNotFoundException))
        {
            throw new ContentException(_file, "svg", $"cannot be drawn: {fault.Message}");
        }
        return picture ?? throw new ContentException(_file, "svg", "cannot be drawn");
    }

    // The renderer would silently leave out a gradient, a filter or a shape whose id is misspelt.
    void CheckReferences()
    {
        var attributes = _root.DescendantsAndSelf().Attributes().ToList();
        // Gathers all ids before any reference is checked, since a reference may come before the
        // element that it names.
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(id => id.Value).ToHashSet();
        foreach (var attribute in attributes)
        {
            // The local name covers both "href" and "xlink:href". Without a match the group's
            // value is empty, and the attribute is skipped.
            var id = attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#')
                ? attribute.Value[1..]
                : UrlReference.Match(attribute.Value).Groups["id"].Value;
            if (id.Length > 0 && !ids.Contains(id))
                throw new ContentException(_file, $"#{id}", "nothing has this id", LineOf(attribute));
        }
    }

    /// <summary>
    /// Gives null when the attribute is missing, which the constructor takes as "not sliced".
    /// Spaces and commas both separate, so "0 0 64,32" gives four numbers, and the decimal sign is
    /// a point in any culture.
    /// </summary>
    double[]? Numbers(string attributeName)
    {
        if (_root.Attribute(attributeName) is not { } attribute)
            return null;

        var words = attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return [.. words.Select(word =>
            double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new ContentException(_file, attributeName, $"'{word}' is no number", LineOf(attribute)))];
    }

    /// <summary>
    /// LINQ to XML implements this interface explicitly, so the parameter's type does the
    /// conversion. The number is there only because Load asks for line information.
    /// </summary>
    static int LineOf(IXmlLineInfo node) => node.LineNumber;

    static XElement Load(string file)
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, "svg", fault.Message, fault.LineNumber);
        }
    }
}
