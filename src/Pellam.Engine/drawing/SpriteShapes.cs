namespace Pellam.Engine;

/// <summary>The ways to spread a sprite over a rectangle, for world sprites and widgets alike.</summary>
public static class SpriteShapes
{
    extension(DrawList list)
    {
        public void Stretched(Sprite sprite, in Matrix4x4 localToWorld, Rect rect, Color color) =>
            list.Quad(sprite.Texture, localToWorld, rect, sprite.Uv, color);

        /// <summary>Keeps the size of the sprite's rim and stretches the rest. A rim that doesn't fit shrinks evenly.</summary>
        /// <param name="scale">Local units to one design unit of the sprite.</param>
        public void Sliced(Sprite sprite, in Matrix4x4 localToWorld, Rect rect, Color color, float scale = 1)
        {
            if (rect.IsEmpty)
                return;

            var (slice, uv) = (sprite.Slice, sprite.Uv);
            var room = rect.Size / slice.Total;
            scale = Math.Min(scale, Math.Min(room.X, room.Y));
            var toUv = uv.Size / sprite.Size;
            ReadOnlySpan<Vector2> stops =
                [rect.Min, rect.Min + slice.BottomLeft * scale, rect.Max - slice.TopRight * scale, rect.Max];
            ReadOnlySpan<Vector2> uvStops =
                [uv.Min, uv.Min + slice.BottomLeft * toUv, uv.Max - slice.TopRight * toUv, uv.Max];

            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 3; column++)
                    list.Patch(sprite.Texture, localToWorld, stops, uvStops, column, row, color);
            }
        }

        /// <summary>Repeats the sprite from the bottom left, cutting the last column and row short.</summary>
        /// <param name="scale">Local units to one design unit of the sprite.</param>
        public void Tiled(Sprite sprite, in Matrix4x4 localToWorld, Rect rect, Color color, float scale = 1)
        {
            var tile = sprite.Size * scale;
            for (var y = rect.Y; y < rect.Top && tile.Y > 0; y += tile.Y)
            {
                for (var x = rect.X; x < rect.Right && tile.X > 0; x += tile.X)
                {
                    var part = new Rect(x, y, tile.X, tile.Y).Intersect(rect);
                    var uv = new Rect(sprite.Uv.Min, sprite.Uv.Size * part.Size / tile);
                    list.Quad(sprite.Texture, localToWorld, part, uv, color);
                }
            }
        }

        // Neighbours take their shared corners from the same numbers, so that no seam opens between them.
        void Patch(
            Texture texture, in Matrix4x4 localToWorld, ReadOnlySpan<Vector2> stops, ReadOnlySpan<Vector2> uvStops,
            int column, int row, Color color)
        {
            var (left, right, bottom, top) = (stops[column].X, stops[column + 1].X, stops[row].Y, stops[row + 1].Y);
            var uv = Rect.Between(new(uvStops[column].X, uvStops[row].Y), new(uvStops[column + 1].X, uvStops[row + 1].Y));
            if (right > left && top > bottom)
                list.Quad(texture, localToWorld, [new(left, bottom), new(left, top), new(right, top), new(right, bottom)], uv, color);
        }
    }
}
