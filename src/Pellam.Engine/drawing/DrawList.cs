using System.Runtime.InteropServices;

namespace Pellam.Engine;

/// <summary>
/// The quads of one frame, gathered into as few batches as will look the same: a quad joins an earlier batch of its
/// texture whenever nothing drawn since lies under it.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawBatch> batches = [];
    int batchCount;
    Matrix4x4 screenToPixels;
    Matrix4x4 worldToPixels;
    Rect? pixelClip;

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 Size { get; private set; }

    public Color Background { get; internal set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    /// <summary>Takes world points to screen points for the quads that follow.</summary>
    public Matrix4x4 WorldToScreen
    {
        get;
        set => (field, worldToPixels) = (value, value * screenToPixels);
    }

    /// <summary>The part of the screen to which the quads that follow are cut; none for all of it.</summary>
    public Rect? Clip
    {
        get;
        set => (field, pixelClip) = (value, value?.Transformed(screenToPixels));
    }

    public MaskMode Mask { get; set; }

    /// <summary>Makes the quads that follow add their light to what lies under them. It costs no draw call.</summary>
    public bool Additive { get; set; }

    /// <summary>Draws a rectangle of an object's local space.</summary>
    public void Quad(Texture texture, in Matrix4x4 localToWorld, Rect rect, Rect uv, Color color) =>
        Quad(texture, localToWorld, [rect.Min, new(rect.X, rect.Top), rect.Max, new(rect.Right, rect.Y)], uv, color);

    /// <summary>Draws four local corners: bottom left, top left, top right and bottom right.</summary>
    public void Quad(Texture texture, in Matrix4x4 localToWorld, ReadOnlySpan<Vector2> corners, Rect uv, Color color) =>
        Quad(texture, localToWorld, corners, [uv.Min, new(uv.X, uv.Top), uv.Max, new(uv.Right, uv.Y)], color);

    /// <summary>Draws four local corners, each with its texture coordinate. Two equal corners make a triangle.</summary>
    public void Quad(
        Texture texture, in Matrix4x4 localToWorld, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color color)
    {
        if (color.A <= 0 || texture.IsDestroyed)
            return;

        var alpha = Math.Min(color.A, 1);
        var packed = new Color(color.R * alpha, color.G * alpha, color.B * alpha, Additive ? 0 : alpha).Pack();
        var toPixels = localToWorld * worldToPixels;
        Span<Vertex> quad = stackalloc Vertex[4];
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < quad.Length; i++)
        {
            var position = Vector2.Transform(corners[i], toPixels);
            quad[i] = new Vertex(position, packed, uvs[i]);
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }

        var visible = Rect.Between(min, max).Intersect(pixelClip ?? new Rect(Vector2.Zero, Size));
        if (visible is { Width: > 0, Height: > 0 })
            Add(texture, quad, visible);
    }

    internal void Begin()
    {
        Size = Screen.Viewport.Size;
        var scale = Size / Screen.Size;
        screenToPixels = Matrix4x4.CreateScale(scale.X, -scale.Y, 1) * Matrix4x4.CreateTranslation(0, Size.Y, 0);
        WorldToScreen = Matrix4x4.Identity;
        (batchCount, Background) = (0, Color.Black);
        ResetStyle();
    }

    internal void ResetStyle() => (Clip, Mask, Additive) = (null, MaskMode.None, false);

    static int Patch(float pixel, float size, int patches) => Math.Clamp((int)(pixel / size * patches), 0, patches - 1);

    void Add(Texture texture, ReadOnlySpan<Vertex> quad, Rect area)
    {
        var firstColumn = Patch(area.X, Size.X, DrawBatch.CoverageColumns);
        var lastColumn = Patch(area.Right, Size.X, DrawBatch.CoverageColumns);
        var columns = ulong.MaxValue << firstColumn & ulong.MaxValue >> (DrawBatch.CoverageColumns - 1 - lastColumn);
        var rows = Patch(area.Y, Size.Y, DrawBatch.CoverageRows)..(Patch(area.Top, Size.Y, DrawBatch.CoverageRows) + 1);
        BatchFor(texture, rows, columns).Add(quad, rows, columns);
    }

    DrawBatch BatchFor(Texture texture, Range rows, ulong columns)
    {
        // The earliest batch that will do leaves the most room for what is drawn over this quad.
        DrawBatch? earliest = null;
        for (var i = batchCount - 1; i >= 0; i--)
        {
            var batch = batches[i];
            if (batch.Texture == texture && batch.Mask == Mask && batch.Clip == pixelClip)
                earliest = batch;
            if (batch.Overlaps(rows, columns))
                break;
        }

        if (earliest is not null)
            return earliest;

        if (batchCount == batches.Count)
            batches.Add(new DrawBatch());
        batches[batchCount].Begin(texture, pixelClip, Mask);
        return batches[batchCount++];
    }
}
