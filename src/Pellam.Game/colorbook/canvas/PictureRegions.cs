namespace Pellam;

/// <summary>The regions that a region texture holds, found as the canvas finds them.</summary>
public static class PictureRegions
{
    /// <summary>
    /// Every colour of the picture in ascending number, each with the numbers of its regions, ascending. A colour known
    /// only from pixels that belong to no region has none.
    /// </summary>
    public static Dictionary<int, List<int>> Of(ReadOnlySpan<byte> pixels)
    {
        var isKnown = new bool[256];
        var isRegion = new bool[256 * 256];
        for (var i = 0; i + Texture.BytesPerPixel <= pixels.Length; i += Texture.BytesPerPixel)
        {
            var (r, g) = (pixels[i], pixels[i + 1]);
            if (r == 0 || pixels[i + 3] != byte.MaxValue)
                continue;

            isKnown[r] = true;
            if (g != 0)
                isRegion[r << 8 | g] = true;
        }

        Dictionary<int, List<int>> regions = [];
        for (var r = 1; r < 256; r++)
        {
            if (isKnown[r])
                regions[r] = [.. Enumerable.Range(1, 255).Where(g => isRegion[r << 8 | g])];
        }

        return regions;
    }
}
