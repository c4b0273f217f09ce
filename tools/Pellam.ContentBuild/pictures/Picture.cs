using SkiaSharp;

namespace Pellam.ContentBuild;

/// <summary>What is visible of one filled shape, its roomiest patch first. One tap paints all of it.</summary>
sealed record PictureRegion(int Colour, int Number, PictureShape Shape, IReadOnlyList<Patch> Patches);

/// <summary>
/// A picture that is fit to be coloured. Its colours, and the regions of each colour, are numbered from 1 in the
/// order in which the source draws them.
/// </summary>
sealed class Picture
{
    /// <summary>In pixels. At the canvas's full zoom of 8 such a circle is as wide as a button.</summary>
    public const int TapRadius = 6;

    const int FewestRegions = 60;
    const int MostRegions = 200;
    const int FewestColours = 8;
    const int MostColours = 16;

    Picture(PictureSvg svg)
    {
        Lines = LineArt.Draw(svg.Shapes);
        Map = new PatchMap(svg.Shapes, Lines);
        if (Map.Patches.FirstOrDefault(patch => patch.Shape is null) is { } gap)
            throw svg.Fault($"no shape covers the page at {svg.Place(gap.Centre)}");

        var patchesOf = Map.Patches.OrderByDescending(patch => patch.Radius).ToLookup(patch => patch.Shape);
        var colours = svg.Shapes.Where(patchesOf.Contains).GroupBy(shape => shape.Fill!.Value).ToList();
        Palette = [.. colours.Select(shapes => shapes.Key)];
        Regions = [.. colours.SelectMany((shapes, colour) => shapes.Select((shape, region) =>
            new PictureRegion(colour + 1, region + 1, shape, [.. patchesOf[shape]])))];
    }

    public Raster Lines { get; }

    public PatchMap Map { get; }

    public IReadOnlyList<SKColor> Palette { get; }

    public IReadOnlyList<PictureRegion> Regions { get; }

    /// <exception cref="ContentException">The source cannot be read, or would be no pleasure to colour.</exception>
    public static Picture Read(string file)
    {
        using var svg = new PictureSvg(file);
        var picture = new Picture(svg);
        foreach (var region in picture.Regions)
            Check(svg, region);

        if (picture.Regions.Count is < FewestRegions or > MostRegions)
            throw svg.Fault($"has {picture.Regions.Count} regions but needs {FewestRegions} to {MostRegions}");
        if (picture.Palette.Count is < FewestColours or > MostColours)
            throw svg.Fault($"has {picture.Palette.Count} colours but needs {FewestColours} to {MostColours}");
        return picture;
    }

    static void Check(PictureSvg svg, PictureRegion region)
    {
        var (shape, roomiest) = (region.Shape, region.Patches[0]);
        if (roomiest.Radius < TapRadius)
            throw svg.Fault(shape, $"the region at {svg.Place(roomiest.Centre)} is too small to tap");
        if (shape.Fill == SKColors.White || shape.Fill?.Alpha != byte.MaxValue)
            throw svg.Fault(shape, "a white or see-through region would look unpainted");
        if (region.Patches.Count > byte.MaxValue)
            throw svg.Fault(shape, $"the region is cut into more than {byte.MaxValue} patches");
    }
}
