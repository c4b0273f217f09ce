namespace Pellam.Desktop.Probe;

/// <summary>A patch for each of the rules of drawing, in screen space.</summary>
public sealed class TestCard : Drawable
{
    /// <summary>Red through a mask that is opaque on the left, and green outside it.</summary>
    public static readonly Rect Masked = Patch(0, 0);

    /// <summary>Nothing, since its mask has been erased.</summary>
    public static readonly Rect Erased = Patch(1, 0);

    /// <summary>Red light of 0x80, added.</summary>
    public static readonly Rect Lit = Patch(2, 0);

    /// <summary>White, cut to the lower left quarter.</summary>
    public static readonly Rect Clipped = Patch(0, 1);

    /// <summary>Mirrored: half-transparent white below, and above green until <see cref="Repaint"/>.</summary>
    public static readonly Rect Painted = Patch(1, 1);

    /// <summary>Black with a white line every eighth row, far too fine for the patch, so an even dark grey.</summary>
    public static readonly Rect Shrunk = Patch(2, 1);

    readonly Texture shape = new(2, 1, [255, 255, 255, 140, 255, 255, 255, 115]) { Filter = TextureFilter.Point };
    readonly Texture painting = new(1, 2, [255, 255, 255, 128, 0, 255, 0, 255]) { Filter = TextureFilter.Point };
    readonly Texture lines = FineLines(width: 21, height: 3003);

    public void Repaint() => painting[0, 1] = Color.Hex(0xFF00FF);

    protected override bool IsShownBy(Camera? camera) => camera is null;

    protected override void Draw(DrawList list)
    {
        Fill(list, MaskMode.Write, Masked, Color.White, shape);
        Fill(list, MaskMode.Inside, Masked, Color.Hex(0xFF0000));
        Fill(list, MaskMode.Outside, Masked, Color.Hex(0x00FF00));
        Fill(list, MaskMode.Write, Erased, Color.White);
        Fill(list, MaskMode.Erase, Erased, Color.White);
        Fill(list, MaskMode.Inside, Erased, Color.White);
        Fill(list, MaskMode.None, Painted with { X = Painted.Right, Width = -Painted.Width }, Color.White, painting);
        Fill(list, MaskMode.None, Shrunk, Color.White, lines);

        list.Additive = true;
        Fill(list, MaskMode.None, Lit, Color.Hex(0x800000));
        list.Additive = false;

        list.Clip = new Rect(Clipped.Min, Clipped.Size / 2);
        Fill(list, MaskMode.None, Clipped, Color.White);
    }

    static Rect Patch(int column, int row) => new(60 + column * 340, 400 + row * 340, 280, 280);

    static void Fill(DrawList list, MaskMode mask, Rect area, Color color, Texture? texture = null)
    {
        list.Mask = mask;
        list.Quad(texture ?? Texture.White, Matrix4x4.Identity, area, Rect.Unit, color);
    }

    static Texture FineLines(int width, int height)
    {
        var texture = Texture.Solid(width, height, Color.Black);
        texture.Filter = TextureFilter.Mipmapped;
        for (var y = 0; y < height; y += 8)
            texture.Pixels.AsSpan(y * width * Texture.BytesPerPixel, width * Texture.BytesPerPixel).Fill(255);
        return texture;
    }
}
