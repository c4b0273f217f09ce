using System.Buffers;
using System.Runtime.InteropServices;

namespace Pellam.Desktop;

/// <summary>Keeps each texture's copy on the GPU up to date: premultiplied, and with its mip levels.</summary>
public static class GpuTextures
{
    /// <summary>The halvings of a texture. After a fourth, an atlas's padding would let neighbours bleed.</summary>
    public const int MipLevels = 3;

    /// <summary>The side of the pixels that become one pixel of the smallest level.</summary>
    const int Block = 1 << MipLevels;

    /// <summary>Rows go up a strip at a time, so that no second copy of a whole page is ever held.</summary>
    const int StripRows = 16 * Block;

    const int LargePixels = 1 << 20;

    /// <summary>Makes the texture's copy if it has none, and sends up the rows that have changed.</summary>
    public static Gpu.Texture2D Refresh(Gpu.GraphicsDevice device, Texture texture)
    {
        var (from, to) = texture.TakeChangedRows();
        if (texture.HostCopy is Gpu.Texture2D copy)
        {
            if (from < to)
                Upload(texture, copy, from, to);
            return copy;
        }

        var hasLevels = texture is { Filter: TextureFilter.Mipmapped, Width: >= Block, Height: >= Block };
        copy = new Gpu.Texture2D(device, texture.Width, texture.Height, hasLevels, Gpu.SurfaceFormat.Color);
        texture.HostCopy = copy;
        Upload(texture, copy, 0, texture.Height);

        // Left to itself, the collector would keep a page's tens of megabytes until the next page comes on top.
        if (texture.ReleasePackagedPixels() && texture.Width * texture.Height >= LargePixels)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return copy;
    }

    static void Upload(Texture texture, Gpu.Texture2D copy, int from, int to)
    {
        var levels = copy.LevelCount > 1 ? MipLevels : 0;
        if (levels > 0)
            (from, to) = (from / Block * Block, (to + Block - 1) / Block * Block);
        to = Math.Min(to, texture.Height);

        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        var strip = ArrayPool<uint>.Shared.Rent(texture.Width * StripRows);
        for (var row = from; row < to; row += StripRows)
        {
            var area = new Mg.Rectangle(0, row, texture.Width, Math.Min(StripRows, to - row));
            PixelMath.Premultiply(pixels.Slice(row * area.Width, area.Width * area.Height), strip);
            for (var level = 0; level <= levels && area.Height > 0; level++)
            {
                copy.SetData(level, area, strip, 0, area.Width * area.Height);
                if (level < levels)
                    PixelMath.Halve(strip, area.Width, area.Height);
                area = new Mg.Rectangle(0, area.Y / 2, area.Width / 2, area.Height / 2);
            }
        }

        ArrayPool<uint>.Shared.Return(strip);
    }
}
