using SkiaSharp;

namespace Pellam.ContentBuild;

/// <summary>One shape of a picture, in the picture's pixels and already cut to its clip paths.</summary>
/// <param name="Name">The ids that lead to the shape, as in <c>fox/tail/path</c>.</param>
/// <param name="IsInk">Whether its fill belongs to the line art, as that of an eye does.</param>
sealed record PictureShape(
    string Name, int Line, SKPath Path, SKColor? Fill, SKColor? Stroke, float StrokeWidth, bool IsInk)
{
    public bool IsRegion => Fill is not null && !IsInk;
}
