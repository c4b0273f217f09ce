namespace Pellam;

public sealed partial class PaintCanvas
{
    const int Opaque = byte.MaxValue;
    const int Channels = Texture.BytesPerPixel;

    /// <summary>Diagonal stripes of this many pixels mark the regions of the selected colour.</summary>
    const int HatchPitch = 18;

    const int HatchStripe = 6;

    static readonly Color HatchGround = Color.Hex(0xF4F1EC);
    static readonly Color HatchLine = Color.Hex(0xC8C0B5);

    int texWidth;
    int texHeight;
    byte[] alphaPixels = [];
    Texture? alphaTexture;
    byte[] whitePixels = [];
    Texture? whiteTexture;
    byte[] nullPixels = [];
    Texture? nullTexture;

    /// <summary>Colour number, then region number, to the byte offsets of the region's pixels, ascending.</summary>
    Dictionary<int, Dictionary<int, int[]>> alphaPixelsDic = [];

    /// <summary>Colour number, then region number, of the painted regions.</summary>
    Dictionary<int, Dictionary<int, bool>> isColoredDic = [];

    Dictionary<int, int> rKeyAreaCount = [];
    int alphaAreaCount;

    /// <summary>The number of regions of each colour, in the order in which the colours first appear.</summary>
    public IReadOnlyDictionary<int, int> RKeyAreaCount => rKeyAreaCount;

    /// <summary>The number of regions of the picture.</summary>
    public int AlphaAreaCount => alphaAreaCount;

    /// <summary>Every region of the picture, colour by colour, each colour's in the order of their numbers.</summary>
    public IEnumerable<BookStep> Regions =>
        alphaPixelsDic.OrderBy(colour => colour.Key)
            .SelectMany(colour => colour.Value.Keys.Order().Select(region => new BookStep(colour.Key, region)));

    /// <summary>Whether the region exists and is painted.</summary>
    public bool IsPainted(int rkey, int gkey) => isColoredDic.TryGetValue(rkey, out var painted) && painted.ContainsKey(gkey);

    /// <summary>
    /// Sorts every paintable pixel into its region in two passes over the region texture: one that counts the pixels
    /// of each region, and one that writes their offsets into lists of exactly that length.
    /// </summary>
    void BuildRegionTables(byte[] source)
    {
        const int Pairs = 256 * 256;
        var counts = new int[Pairs];
        var isKnown = new bool[256];
        (alphaPixels, alphaAreaCount) = (new byte[source.Length], 0);
        (alphaPixelsDic, isColoredDic, rKeyAreaCount) = ([], [], []);

        for (var i = 0; i < source.Length; i += Channels)
        {
            var (r, g) = (source[i], source[i + 1]);
            if (r == 0 || source[i + 3] != Opaque)
                continue;

            if (!isKnown[r])
            {
                isKnown[r] = true;
                (alphaPixelsDic[r], isColoredDic[r], rKeyAreaCount[r]) = ([], [], 0);
            }

            if (g == 0)
                continue;

            if (counts[r << 8 | g]++ == 0)
            {
                rKeyAreaCount[r]++;
                alphaAreaCount++;
            }

            (alphaPixels[i], alphaPixels[i + 1], alphaPixels[i + 2], alphaPixels[i + 3]) = (r, g, source[i + 2], Opaque);
        }

        var filled = new int[Pairs];
        foreach (var (r, regions) in alphaPixelsDic)
        {
            for (var g = 1; g < 256; g++)
            {
                if (counts[r << 8 | g] > 0)
                    regions[g] = new int[counts[r << 8 | g]];
            }
        }

        for (var i = 0; i < alphaPixels.Length; i += Channels)
        {
            if (alphaPixels[i + 3] == Opaque)
            {
                var pair = alphaPixels[i] << 8 | alphaPixels[i + 1];
                alphaPixelsDic[alphaPixels[i]][alphaPixels[i + 1]][filled[pair]++] = i;
            }
        }

        alphaTexture = new Texture(texWidth, texHeight, alphaPixels) { Filter = TextureFilter.Point, Name = "Regions" };
        alphaRawImage.Texture = alphaTexture;
    }

    /// <summary>Both overlays start opaque over every region and clear everywhere else.</summary>
    void BuildOverlays()
    {
        whitePixels = new byte[alphaPixels.Length];
        nullPixels = new byte[alphaPixels.Length];
        for (var i = 0; i < alphaPixels.Length; i += Channels)
        {
            if (alphaPixels[i + 3] == Opaque)
                whitePixels.AsSpan(i, Channels).Fill(Opaque);
        }

        CoverEverything(hatched: bookData!.state != BookState.Complete);
        whiteTexture = new Texture(texWidth, texHeight, whitePixels) { Filter = TextureFilter.Point, Name = "Highlight" };
        nullTexture = new Texture(texWidth, texHeight, nullPixels) { Filter = TextureFilter.Linear, Name = "Cover" };
        (whiteRawImage.Texture, nullRawImage.Texture) = (whiteTexture, nullTexture);
    }

    /// <summary>
    /// Covers every region again. While the player paints, the cover is hatched, and shows where the highlight lets it
    /// through; the replay starts from plain paper.
    /// </summary>
    void CoverEverything(bool hatched)
    {
        Span<byte> ground = [.. Bytes(hatched ? HatchGround : Color.White)];
        Span<byte> line = [.. Bytes(hatched ? HatchLine : Color.White)];
        for (var i = 0; i < alphaPixels.Length; i += Channels)
        {
            var pixel = nullPixels.AsSpan(i, Channels);
            if (alphaPixels[i + 3] != Opaque)
            {
                pixel.Clear();
                continue;
            }

            var (x, y) = (i / Channels % texWidth, i / Channels / texWidth);
            ((x + y) % HatchPitch < HatchStripe ? line : ground).CopyTo(pixel);
        }

        nullTexture?.MarkChanged();
    }

    static byte[] Bytes(Color color)
    {
        var packed = color.Pack();
        return [(byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), Opaque];
    }

    bool TryGetRegion(int rkey, int gkey, out int[] offsets)
    {
        offsets = [];
        return alphaPixelsDic.TryGetValue(rkey, out var regions) && regions.TryGetValue(gkey, out offsets!);
    }

    /// <summary>Sets the alpha of a region's pixels in an overlay, and marks the rows it spans.</summary>
    void SetAlpha(byte[] pixels, Texture texture, int[] offsets, byte alpha)
    {
        foreach (var offset in offsets)
            pixels[offset + 3] = alpha;

        var row = texWidth * Channels;
        texture.MarkChanged(offsets[0] / row, offsets[^1] / row + 1);
    }
}
