namespace Pellam;

/// <summary>Where a dragged picture may lie in its viewport, for both canvases that pan a picture.</summary>
public static class PicturePan
{
    /// <summary>
    /// Keeps the picture over the whole viewport in each direction in which it is larger, and centred in one in which
    /// it is smaller.
    /// </summary>
    /// <param name="position">The picture's centre, from the viewport's centre.</param>
    /// <param name="picture">The picture's size as shown, its scale included.</param>
    public static Vector2 Clamp(Vector2 position, Vector2 picture, Vector2 viewport)
    {
        var room = (picture - viewport) / 2;
        return new Vector2(
            room.X <= 0 ? 0 : Math.Clamp(position.X, -room.X, room.X),
            room.Y <= 0 ? 0 : Math.Clamp(position.Y, -room.Y, room.Y));
    }
}
