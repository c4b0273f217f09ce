using SkiaSharp;
using static Pellam.ContentBuild.PictureSvg;

namespace Pellam.ContentBuild;

/// <summary>A connected stretch of what is visible of one shape, or of the bare page where there is no shape.</summary>
sealed class Patch(PictureShape? shape)
{
    public PictureShape? Shape => shape;

    /// <summary>The centre of the largest circle in the patch that touches no ink, from the top left.</summary>
    public SKPointI Centre { get; set; }

    public int RadiusSquared { get; set; }

    public float Radius => MathF.Sqrt(RadiusSquared);

    /// <summary>All but hidden by the lines around it: a few pixels where two outlines almost coincide.</summary>
    public bool IsSliver => Radius < 2;
}

/// <summary>Cuts a picture into patches, so that every pixel has exactly one and none of them is a sliver.</summary>
sealed class PatchMap
{
    const int FaintestInk = 48;
    const int Unclaimed = -1;

    readonly List<Patch> _patches = [];
    readonly int[] _patchAt = new int[Width * Height];

    public PatchMap(IEnumerable<PictureShape> shapes, Raster lineArt)
    {
        FindPatches([null, .. shapes.Where(shape => shape.IsRegion)]);
        FindLargestCircles(VerticalClearance(lineArt.Pixels));
        DissolveSlivers();
    }

    public IEnumerable<Patch> Patches => _patches.Where(patch => !patch.IsSliver);

    /// <summary>A picture in which each patch has one flat colour, without anti-aliasing.</summary>
    public Raster Paint(Func<Patch, SKColor> colourOf)
    {
        var colours = _patches.Select(patch => patch.IsSliver ? 0 : Rgba(colourOf(patch))).ToArray();
        var raster = new Raster(Width, Height);
        var pixels = raster.Pixels;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colours[_patchAt[i]];
        return raster;
    }

    static uint Rgba(SKColor colour) => (uint)(colour.Red | colour.Green << 8 | colour.Blue << 16 | colour.Alpha << 24);

    void FindPatches(PictureShape?[] shapes)
    {
        var shapeAt = Raster.Draw(Width, Height, canvas =>
        {
            for (var index = 1; index < shapes.Length; index++)
            {
                using var paint = new SKPaint { Color = new SKColor((byte)index, (byte)(index >> 8), 0) };
                canvas.DrawPath(shapes[index]!.Path, paint);
            }
        }).Pixels;

        Array.Fill(_patchAt, Unclaimed);
        for (var pixel = 0; pixel < _patchAt.Length; pixel++)
        {
            if (_patchAt[pixel] != Unclaimed)
                continue;

            Flood(pixel, shapeAt, _patches.Count);
            _patches.Add(new Patch(shapes[(ushort)shapeAt[pixel]]));
        }
    }

    /// <summary>Claims whole runs of a row at a time, and goes on from the runs that touch them.</summary>
    void Flood(int start, uint[] shapeAt, int patch)
    {
        var shape = shapeAt[start];
        var seeds = new Stack<int>([start]);
        while (seeds.TryPop(out var seed))
        {
            if (_patchAt[seed] != Unclaimed)
                continue;

            var row = seed - seed % Width;
            var first = row + shapeAt.AsSpan(row..seed).LastIndexOfAnyExcept(shape) + 1;
            var length = shapeAt.AsSpan(first..(row + Width)).IndexOfAnyExcept(shape);
            if (length < 0)
                length = row + Width - first;

            Array.Fill(_patchAt, patch, first, length);
            if (row > 0)
                SeedRuns(first - Width, length);
            if (row + Width < shapeAt.Length)
                SeedRuns(first + Width, length);
        }

        void SeedRuns(int first, int length)
        {
            for (var pixel = first; pixel < first + length; pixel++)
            {
                if (shapeAt[pixel] == shape && (pixel == first || shapeAt[pixel - 1] != shape))
                    seeds.Push(pixel);
            }
        }
    }

    /// <summary>For each pixel, how far it is straight up or down to ink or to the edge of the page.</summary>
    static int[] VerticalClearance(uint[] lineArt)
    {
        var clearance = new int[lineArt.Length];
        for (var i = 0; i < clearance.Length; i++)
        {
            if (lineArt[i] >> 24 < FaintestInk)
                clearance[i] = i < Width ? 1 : clearance[i - Width] + 1;
        }
        for (var i = clearance.Length - 1; i >= 0; i--)
            clearance[i] = Math.Min(clearance[i], i + Width < clearance.Length ? clearance[i + Width] + 1 : 1);
        return clearance;
    }

    /// <summary>Every border is inked, so a circle that touches no ink also stays inside its patch.</summary>
    void FindLargestCircles(int[] clearance)
    {
        var largest = new int[_patches.Count];
        for (var pixel = 0; pixel < clearance.Length; pixel++)
        {
            var (patch, x) = (_patchAt[pixel], pixel % Width);
            var radius = Math.Min(clearance[pixel], Math.Min(x + 1, Width - x));
            var squared = radius * radius;

            // Looking sideways can only shrink the circle, so most pixels are out of the race at once.
            for (var dx = 1; dx * dx < squared && squared > largest[patch]; dx++)
            {
                var dy = Math.Min(clearance[pixel - dx], clearance[pixel + dx]);
                squared = Math.Min(squared, dx * dx + dy * dy);
            }

            if (squared > largest[patch])
            {
                _patches[patch].RadiusSquared = largest[patch] = squared;
                _patches[patch].Centre = new SKPointI(x, pixel / Width);
            }
        }
    }

    /// <summary>Lets the neighbouring patches grow into the slivers.</summary>
    void DissolveSlivers()
    {
        var isSliver = _patches.Select(patch => patch.IsSliver).ToArray();
        List<int> left = [];
        for (var pixel = 0; pixel < _patchAt.Length; pixel++)
        {
            if (isSliver[_patchAt[pixel]])
                left.Add(pixel);
        }

        // Each pass takes at least the rim of every sliver.
        while (left.RemoveAll(JoinNeighbour) > 0)
            left.Reverse();

        bool JoinNeighbour(int pixel) =>
            pixel % Width > 0 && Join(pixel, pixel - 1) || (pixel + 1) % Width > 0 && Join(pixel, pixel + 1)
            || Join(pixel, pixel - Width) || Join(pixel, pixel + Width);

        bool Join(int pixel, int neighbour)
        {
            if (neighbour < 0 || neighbour >= _patchAt.Length || isSliver[_patchAt[neighbour]])
                return false;

            _patchAt[pixel] = _patchAt[neighbour];
            return true;
        }
    }
}
