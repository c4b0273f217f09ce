using System.Runtime.CompilerServices;

namespace Pellam.Desktop;

/// <summary>
/// Arithmetic on RGBA pixels, two channels to a multiplication. Millions pass through before the first frame, so it
/// is compiled for speed from its first call.
/// </summary>
static class PixelMath
{
    const uint RedAndBlue = 0x00FF00FF;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(ReadOnlySpan<uint> straight, Span<uint> result)
    {
        for (var i = 0; i < straight.Length; i++)
        {
            var pixel = straight[i];
            var alpha = pixel >> 24;
            result[i] = alpha switch
            {
                0 => 0,
                255 => pixel,
                _ => Scale(pixel & RedAndBlue, alpha) | Scale(pixel >> 8 & 0xFF, alpha) << 8 | alpha << 24,
            };
        }
    }

    /// <summary>Shrinks a picture to half its sides, in place. An odd last row or column is dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(Span<uint> pixels, int width, int height)
    {
        var next = 0;
        for (var y = 0; y + 1 < height; y += 2)
        {
            for (int at = y * width, last = at + width - 1; at < last; at += 2)
            {
                var (a, b, c, d) = (pixels[at], pixels[at + 1], pixels[at + width], pixels[at + width + 1]);
                pixels[next++] = Average(a, b, c, d) | Average(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
    }

    /// <summary>Both channels times alpha over 255, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Scale(uint pair, uint alpha)
    {
        var product = pair * alpha + 0x00800080;
        return (product + (product >> 8 & RedAndBlue)) >> 8 & RedAndBlue;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Average(uint a, uint b, uint c, uint d) =>
        ((a & RedAndBlue) + (b & RedAndBlue) + (c & RedAndBlue) + (d & RedAndBlue) + 0x00020002) >> 2 & RedAndBlue;
}
