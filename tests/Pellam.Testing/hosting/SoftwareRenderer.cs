/*
 * Rasterises a draw list into a texture. Render takes the batches in order and cuts each quad into
 * two triangles; Fill finds the pixels they cover and samples the texture, and Blend writes to the
 * colours or the stencil. Both buffers are shared by the batches of one call, so a mask must come
 * before what it limits. Rows count from the bottom until ToTexture flips them.
 */
namespace Pellam.Testing;

/// <summary>Draws a draw list on the CPU by the same rules as the window, for screenshots and checks of pixels.</summary>
public sealed class SoftwareRenderer
{
    readonly int width;
    readonly int height;
    readonly Vector4[] colors;
    readonly bool[] stencil;

    SoftwareRenderer(DrawList list)
    {
        (width, height) = ((int)list.Size.X, (int)list.Size.Y);
        colors = new Vector4[width * height];
        stencil = new bool[width * height];
        Array.Fill(colors, new Vector4(list.Background.R, list.Background.G, list.Background.B, 1));
    }

    public static Texture Render(DrawList list)
    {
        var renderer = new SoftwareRenderer(list);
        foreach (var batch in list.Batches)
        {
            // Vertices must come in fours, as the slice throws on a remainder. The two triangles
            // share the diagonal from corner 0 to corner 2.
            for (var quad = batch.Vertices; !quad.IsEmpty; quad = quad[4..])
            {
                renderer.Fill(batch, quad[0], quad[1], quad[2]);
                renderer.Fill(batch, quad[0], quad[2], quad[3]);
            }
        }

        return renderer.ToTexture();
    }

    /// <summary>Twice the signed area of a triangle, in doubles so that both sides of an edge agree about a pixel.</summary>
    static double Area(Vector2 a, Vector2 b, double x, double y) => (a.X - x) * (b.Y - y) - (a.Y - y) * (b.X - x);

    static Vector4 Sample(Texture texture, Vector2 uv)
    {
        var point = uv * texture.Size;
        if (texture.Filter == TextureFilter.Point)
            return Texel(texture, (int)point.X, (int)point.Y);

        // Texel centres lie at halves, so 2.5 becomes 2.0 and reads texel 2 alone, while 3.0
        // becomes 2.5 and mixes texels 2 and 3 equally.
        point -= new Vector2(0.5f);
        // Floor, because a cast rounds towards zero: -0.3 must give texel -1 with weight 0.7, not
        // texel 0 with weight -0.3. Texel clamps the index.
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        return Vector4.Lerp(
            Vector4.Lerp(Texel(texture, x, y), Texel(texture, x + 1, y), point.X - x),
            Vector4.Lerp(Texel(texture, x, y + 1), Texel(texture, x + 1, y + 1), point.X - x),
            point.Y - y);
    }

    static Vector4 Texel(Texture texture, int x, int y)
    {
        var color = texture[Math.Clamp(x, 0, texture.Width - 1), Math.Clamp(y, 0, texture.Height - 1)];
        // Alpha is multiplied in before filtering, so the colour of a fully transparent texel does
        // not bleed into its neighbours.
        return new Vector4(color.R, color.G, color.B, 1) * color.A;
    }

    void Fill(DrawBatch batch, Vertex a, Vertex b, Vertex c)
    {
        var area = Area(a.Position, b.Position, c.Position.X, c.Position.Y);
        if (area == 0)
            return;

        // Fractional clip edges widen to whole pixels in the loops below: 10.5 to 20.5 admits
        // columns 10 to 20.
        var box = Rect.Between(
                Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)),
                Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position)))
            .Intersect(new Rect(0, 0, width, height))
            .Intersect(batch.Clip ?? new Rect(0, 0, width, height));
        // The lowest byte is red and the highest alpha. The first vertex colours the whole
        // triangle, and it is corner 0 for both halves of a quad.
        var tint = new Vector4((byte)a.Color, (byte)(a.Color >> 8), (byte)(a.Color >> 16), a.Color >> 24) / 255;

        for (var y = (int)box.Y; y < box.Top; y++)
        {
            for (var x = (int)box.X; x < box.Right; x++)
            {
                // A hair off the pixel's centre, so that it never lies on the edge between two triangles.
                var (px, py) = (x + 0.50013, y + 0.50007);
                // Dividing by the signed area makes the weights positive inside the triangle
                // whichever way its corners run.
                var weights = new Vector3(
                    (float)(Area(b.Position, c.Position, px, py) / area),
                    (float)(Area(c.Position, a.Position, px, py) / area),
                    (float)(Area(a.Position, b.Position, px, py) / area));
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 })
                {
                    var uv = a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z;
                    Blend(x + y * width, Sample(batch.Texture, uv) * tint, batch.Mask);
                }
            }
        }
    }

    void Blend(int index, Vector4 color, MaskMode mask)
    {
        // Mask batches touch only the stencil, and only where alpha reaches one half. Other
        // batches blend with alpha already multiplied in: (0.5, 0, 0, 0.5) over opaque blue gives
        // (0.5, 0, 0.5, 1).
        if (mask is MaskMode.Write or MaskMode.Erase)
            stencil[index] = color.W >= 0.5f ? mask == MaskMode.Write : stencil[index];
        else if (mask == MaskMode.None || stencil[index] == (mask == MaskMode.Inside))
            colors[index] = Vector4.Min(Vector4.One, color + colors[index] * (1 - color.W));
    }

    Texture ToTexture()
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < colors.Length; i++)
            texture[i % width, height - 1 - i / width] = new Color(colors[i].X, colors[i].Y, colors[i].Z);
        return texture;
    }
}
