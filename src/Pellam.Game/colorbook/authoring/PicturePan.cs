namespace Pellam;

/// <summary>Where a dragged picture may lie in its viewport, for every canvas that pans a picture.</summary>
public static class PicturePan
{
    /// <summary>
    /// Keeps a picture that is larger than the viewport covering it; one that is smaller ends against the bottom or
    /// the left edge, since those rules come last.
    /// </summary>
    /// <param name="position">The picture's centre, from the viewport's centre.</param>
    /// <param name="size">The picture's size as shown, its scale included.</param>
    public static Vector2 Clamp(Vector2 position, Vector2 size, Vector2 viewport)
    {
        var (x, y) = (position.X, position.Y);
        var (w, h, width, height) = (size.X, size.Y, viewport.X, viewport.Y);
        if (y + h / 2 < height / 2)
            y = height / 2 - h / 2;
        if (x + w / 2 < width / 2)
            x = width / 2 - w / 2;
        if (y - h / 2 > -height / 2)
            y = -height / 2 + h / 2;
        if (x - w / 2 > -width / 2)
            x = -width / 2 + w / 2;
        return new Vector2(x, y);
    }
}
