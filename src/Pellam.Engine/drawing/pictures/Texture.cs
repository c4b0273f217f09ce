using System.Runtime.InteropServices;

namespace Pellam.Engine;

public enum TextureFilter
{
    /// <summary>Smooth, without mip levels: for pixels that change or are drawn near their own size.</summary>
    Linear,

    /// <summary>Smooth at any size, through mip levels.</summary>
    Mipmapped,

    Point,
}

/// <summary>
/// A picture of RGBA bytes with straight alpha. The bottom row comes first, so pixel (x, y) starts at
/// (x + y * Width) * 4 and the texture coordinate (0, 0) is the bottom left.
/// </summary>
public sealed class Texture : IDestructible
{
    public const int BytesPerPixel = 4;

    readonly Func<byte[]>? load;
    byte[]? pixels;
    (int From, int To) changedRows;

    /// <summary>A transparent texture, or one that takes over the given pixels without copying them.</summary>
    public Texture(int width, int height, byte[]? pixels = null) : this(width, height, load: null)
    {
        if (pixels is not null)
            ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        this.pixels = pixels;
    }

    /// <summary>A texture that is decoded only when its pixels are needed, which a windowless run never does.</summary>
    internal Texture(int width, int height, Func<byte[]>? load)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, this.load) = (width, height, load);
        changedRows = (0, height);
    }

    public static Texture White { get; } = Solid(1, 1, Color.White);

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>To be set before the texture is first drawn.</summary>
    public TextureFilter Filter { get; set; }

    /// <summary>May be changed in place; <see cref="MarkChanged()"/> then brings the change to the screen.</summary>
    public byte[] Pixels => pixels ??= load?.Invoke() ?? new byte[Width * Height * BytesPerPixel];

    public bool IsDestroyed { get; private set; }

    /// <summary>The host's own form of this texture, such as its copy on the GPU.</summary>
    public IDisposable? HostCopy { get; set; }

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((x + y * Width) * BytesPerPixel, BytesPerPixel);
            return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
        }
        set
        {
            MemoryMarshal.Write(Pixels.AsSpan((x + y * Width) * BytesPerPixel), value.Pack());
            MarkChanged(y, y + 1);
        }
    }

    public static Texture Solid(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Fill(color.Pack());
        return texture;
    }

    public void MarkChanged() => changedRows = (0, Height);

    /// <summary>Marks the rows from <paramref name="from"/> up to but excluding <paramref name="to"/>.</summary>
    public void MarkChanged(int from, int to) =>
        changedRows = changedRows.From == changedRows.To
            ? (from, to)
            : (Math.Min(from, changedRows.From), Math.Max(to, changedRows.To));

    /// <summary>For the host: the rows that changed since it last asked. Equal numbers mean none.</summary>
    public (int From, int To) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }

    /// <summary>For the host, once it has its copy: lets go of pixels that can be decoded again.</summary>
    /// <returns>Whether the pixels were of that kind.</returns>
    public bool ReleasePackagedPixels()
    {
        if (load is not null)
            pixels = null;
        return load is not null;
    }

    /// <summary>Frees the pixels and the host's copy. Whatever still shows the texture shows nothing.</summary>
    public void Destroy()
    {
        HostCopy?.Dispose();
        (IsDestroyed, HostCopy, pixels) = (true, null, null);
    }
}
