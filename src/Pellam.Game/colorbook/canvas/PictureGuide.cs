using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Pellam;

/// <summary>A place for a region's number: the middle of the roomiest circle in one of its parts, in pixels.</summary>
/// <param name="Y">Counted from the bottom row, as the picture's pixels are.</param>
public readonly record struct RegionLabel(int Color, int Region, int X, int Y, int Radius);

/// <summary>
/// What the content build tells about a picture besides its pictures: the palette's colours, and where each region's
/// number fits.
/// </summary>
public sealed class PictureGuide
{
    PictureGuide(IReadOnlyList<Color> colors, IReadOnlyList<RegionLabel> labels) => (Colors, Labels) = (colors, labels);

    /// <summary>The colours by number, the first at position 0.</summary>
    public IReadOnlyList<Color> Colors { get; }

    public IReadOnlyList<RegionLabel> Labels { get; }

    /// <summary>The guide of a book; none, and a warning, when it is missing or can't be read.</summary>
    public static PictureGuide? Read(BookData book)
    {
        var path = PicturePaths.Guide(book);
        if (!Packaged.Has(path))
        {
            Log.Warning($"The picture '{book.resName}' has no guide: its palette is white and its regions have no numbers.");
            return null;
        }

        try
        {
            var guide = JObject.Parse(Packaged.ReadText(path)!);
            return new PictureGuide(
                [.. guide["colors"]!.Select(hex => Color.Hex(int.Parse(((string)hex!)[1..], NumberStyles.HexNumber,
                    CultureInfo.InvariantCulture)))],
                [.. guide["labels"]!.Select(label => new RegionLabel(
                    (int)label["color"]!, (int)label["region"]!, (int)label["x"]!, (int)label["y"]!,
                    (int)label["radius"]!))]);
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or FormatException
                                              or InvalidCastException or ArgumentException)
        {
            Log.Warning($"The guide of the picture '{book.resName}' can't be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>The swatch of a colour number; white for a number that the guide lacks.</summary>
    public Color ColorOf(int number) => number >= 1 && number <= Colors.Count ? Colors[number - 1] : Color.White;
}
