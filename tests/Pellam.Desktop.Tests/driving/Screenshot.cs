namespace Pellam.Desktop.Tests;

/// <summary>What a window showed, bars and all.</summary>
public sealed record Screenshot(Texture Picture, ScreenFit Fit)
{
    /// <summary>The colour at a point of the game's screen.</summary>
    public Color this[Vector2 point]
    {
        get
        {
            var pixel = RealWindow.ToPixel(point, Fit);
            return Picture[pixel.X, Picture.Height - 1 - pixel.Y];
        }
    }

    /// <summary>Whether a point has a colour, give or take the GPU's rounding.</summary>
    public bool Shows(Color color, Vector2 point, float tolerance = 0.015f)
    {
        var shown = this[point];
        return Vector3.Distance(new(shown.R, shown.G, shown.B), new(color.R, color.G, color.B)) <= tolerance;
    }

    public void Save(string path) => SafeFile.Write(path, Picture.ToPng());
}
