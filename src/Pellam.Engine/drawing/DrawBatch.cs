using System.Runtime.InteropServices;

namespace Pellam.Engine;

/// <param name="Position">In pixels from the top left of <see cref="Screen.Viewport"/>.</param>
/// <param name="Color">RGBA bytes, red lowest, premultiplied. With an alpha of 0 the colour is added.</param>
/// <param name="Uv">The texture coordinate; v is 0 at the first row of <see cref="Texture.Pixels"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>How a quad deals with the stencil buffer.</summary>
public enum MaskMode
{
    None,

    /// <summary>Shows only where a mask has been written.</summary>
    Inside,

    /// <summary>Shows only where no mask has been written.</summary>
    Outside,

    /// <summary>Shows nothing, and marks the pixels where the quad is at least half opaque.</summary>
    Write,

    /// <summary>Shows nothing, and takes those marks away again.</summary>
    Erase,
}

/// <summary>One draw call: quads of four vertices each, which share a texture, a clip and a mask mode.</summary>
public sealed class DrawBatch
{
    internal const int CoverageColumns = 64;
    internal const int CoverageRows = 128;

    readonly List<Vertex> vertices = [];

    /// <summary>A coarse map of the screen, a bit for each patch that a quad of this batch may touch.</summary>
    readonly ulong[] coverage = new ulong[CoverageRows];

    public Texture Texture { get; private set; } = Texture.White;

    /// <summary>The pixels that may be touched, in the space of the vertices; none for all.</summary>
    public Rect? Clip { get; private set; }

    public MaskMode Mask { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal void Begin(Texture texture, Rect? clip, MaskMode mask)
    {
        (Texture, Clip, Mask) = (texture, clip, mask);
        vertices.Clear();
        Array.Clear(coverage);
    }

    internal bool Overlaps(Range rows, ulong columns)
    {
        foreach (var row in coverage.AsSpan(rows))
        {
            if ((row & columns) != 0)
                return true;
        }

        return false;
    }

    internal void Add(ReadOnlySpan<Vertex> quad, Range rows, ulong columns)
    {
        vertices.AddRange(quad);
        foreach (ref var row in coverage.AsSpan(rows))
            row |= columns;
    }
}
