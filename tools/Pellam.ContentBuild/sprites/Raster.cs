using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellam.ContentBuild;

/// <summary>A picture as RGBA pixels with straight alpha, row by row from the top left.</summary>
sealed class Raster(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Raster Draw(int width, int height, Action<SKCanvas> draw)
    {
        var raster = new Raster(width, height);
        using var surface = SKSurface.Create(raster.Info.WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        raster.WithPixmap(pixmap => surface.ReadPixels(pixmap.Info, pixmap.GetPixels(), pixmap.RowBytes, 0, 0));
        return raster;
    }

    public static Raster ReadPng(string file)
    {
        using var codec = SKCodec.Create(file);
        var raster = new Raster(codec.Info.Width, codec.Info.Height);
        raster.WithPixmap(pixmap => codec.GetPixels(pixmap.Info, pixmap.GetPixels()));
        return raster;
    }

    public byte[] ToPng()
    {
        // One filter and light compression: several times as quick as the default, for files a little larger.
        using var png = WithPixmap(pixmap => pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, 3)));
        return png!.ToArray();
    }

    public SKImage ToImage() => WithPixmap(SKImage.FromPixelCopy);

    /// <summary>Copies a sprite to a place, and repeats its outermost pixels out to the edges of its slot.</summary>
    public void PasteExtruded(Raster sprite, SKPointI place, SKRectI slot)
    {
        for (var y = slot.Top; y < slot.Bottom; y++)
        {
            var source = sprite.Row(Math.Clamp(y - place.Y, 0, sprite.Height - 1));
            var row = Row(y);
            row[slot.Left..place.X].Fill(source[0]);
            source.CopyTo(row[place.X..]);
            row[(place.X + sprite.Width)..slot.Right].Fill(source[^1]);
        }
    }

    Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    T WithPixmap<T>(Func<SKPixmap, T> use)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(Info, pin.AddrOfPinnedObject());
            return use(pixmap);
        }
        finally
        {
            pin.Free();
        }
    }
}
