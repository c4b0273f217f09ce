using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellam.Engine;

/// <summary>Turns PNG and JPEG files into textures and back.</summary>
public static class PictureFormats
{
    /// <summary>A damaged header must not make us reserve gigabytes.</summary>
    const int MaxSide = 8192;

    /// <summary>The picture in a file's bytes; none when they are not a whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = file.IsEmpty ? null : SKCodec.Create(data);
        if (codec is null || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(LayoutOf(texture), texture.Pixels) != SKCodecResult.Success)
            return null;

        FlipRows(texture.Pixels, texture.Width);
        return texture;
    }

    public static byte[] ToPng(this Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    public static byte[] ToJpeg(this Texture texture, int quality = 90) =>
        Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Turns pixels upside down in place: files and windows begin with the top row, textures end with it.</summary>
    public static void FlipRows(Span<byte> pixels, int width)
    {
        var stride = width * Texture.BytesPerPixel;
        var spare = new byte[stride];
        for (int low = 0, high = pixels.Length - stride; low < high; low += stride, high -= stride)
        {
            pixels.Slice(low, stride).CopyTo(spare);
            pixels.Slice(high, stride).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }

    /// <summary>Reads the size from a PNG's header, without loading the decoder.</summary>
    internal static (int Width, int Height) SizeOfPng(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        stream.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    static SKImageInfo LayoutOf(Texture texture) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(LayoutOf(texture));
        Marshal.Copy(texture.Pixels, 0, bitmap.GetPixels(), texture.Pixels.Length);
        FlipRows(bitmap.GetPixelSpan(), texture.Width);
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
