/*
 * Turns a draw list into GPU calls, onto the window with Show or into a new texture with Capture.
 * Both first send up the textures of the whole list; then Draw clears, sets the viewport and takes
 * the batches in order, choosing the states for each and drawing its quads. The order matters,
 * since mask batches change the stencil that later batches are tested against. The vertex array is
 * refilled for each call, while the index array is filled once and then only read.
 */
namespace Pellam.Desktop;

/// <summary>Draws the engine's draw lists with the GPU, a draw call for each batch.</summary>
public sealed class GpuRenderer : IDisposable
{
    /// <summary>What the window must be opened with, for the masks.</summary>
    public const Gpu.DepthFormat StencilFormat = Gpu.DepthFormat.Depth24Stencil8;

    /// <summary>
    /// Indices are shorts, and 4096 quads use vertices 0 to 16383, which fit below the limit of
    /// 32767.
    /// </summary>
    const int QuadsPerCall = 4096;

    static readonly uint BarColor = Color.Hex(0x10141C).Pack();

    /// <summary>
    /// The offsets must match the memory layout of Vertex: 8 bytes of position, 4 of packed colour
    /// and 8 of texture coordinates.
    /// </summary>
    static readonly Gpu.VertexDeclaration Layout = new(
        new Gpu.VertexElement(0, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.Position, 0),
        new Gpu.VertexElement(8, Gpu.VertexElementFormat.Color, Gpu.VertexElementUsage.Color, 0),
        new Gpu.VertexElement(12, Gpu.VertexElementFormat.Vector2, Gpu.VertexElementUsage.TextureCoordinate, 0));

    readonly Gpu.GraphicsDevice device;
    readonly Gpu.SpriteEffect plain;
    readonly Gpu.AlphaTestEffect halfOpaque;
    readonly Vertex[] vertices = new Vertex[QuadsPerCall * 4];
    readonly short[] indices = new short[QuadsPerCall * 6];

    public GpuRenderer(Gpu.GraphicsDevice device)
    {
        this.device = device;
        plain = new Gpu.SpriteEffect(device);
        // Draws mask shapes. Pixels with an alpha below 128 are discarded, so a shape's
        // transparent parts leave the stencil as it was.
        halfOpaque = new Gpu.AlphaTestEffect(device)
        {
            VertexColorEnabled = true,
            AlphaFunction = Gpu.CompareFunction.GreaterEqual,
            ReferenceAlpha = 128,
        };

        // The second quad, at i = 6 to 11, gets the indices 4, 5, 6, 4, 6, 7.
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + twoTriangles[i % 6]);
    }

    /// <summary>Draws into a part of the window, given from its top left, with bars all round.</summary>
    public void Show(DrawList list, Rect viewport)
    {
        Upload(list);
        var (window, area) = (device.PresentationParameters.Bounds, ToPixels(viewport));
        Draw(list, area);
        if (area != window)
            DrawBars(window, area);
    }

    /// <summary>Gives the textures their copies on the GPU ahead of the frames that first draw them.</summary>
    public void Prepare(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
        {
            if (!texture.IsDestroyed)
                Log.Guard((device, texture), static job => GpuTextures.Refresh(job.device, job.texture));
        }
    }

    /// <inheritdoc cref="IHost.Capture"/>
    public Texture Capture(DrawList list)
    {
        Upload(list);
        var picture = new Texture((int)list.Size.X, (int)list.Size.Y);
        using var target = new Gpu.RenderTarget2D(
            device, picture.Width, picture.Height, mipMap: false, Gpu.SurfaceFormat.Color, StencilFormat);
        device.SetRenderTarget(target);
        Draw(list, target.Bounds);
        // The target has to be unbound before its pixels can be read back.
        device.SetRenderTarget(null);

        target.GetData(picture.Pixels);
        PictureFormats.FlipRows(picture.Pixels, picture.Width);
        return picture;
    }

    /// <summary>
    /// The device stays open, since it belongs to the caller.
    /// </summary>
    public void Dispose()
    {
        plain.Dispose();
        halfOpaque.Dispose();
    }

    /// <summary>Every pixel that the rectangle touches.</summary>
    static Mg.Rectangle ToPixels(Rect rect)
    {
        // Edges are rounded outwards: X 10.2 and Right 20.5 give 10 to 21, a width of 11. Top is
        // the larger Y, so on the screen it is the lower edge.
        var (x, y) = ((int)MathF.Floor(rect.X), (int)MathF.Floor(rect.Y));
        return new Mg.Rectangle(x, y, (int)MathF.Ceiling(rect.Right) - x, (int)MathF.Ceiling(rect.Top) - y);
    }

    static Mg.Rectangle Within(Mg.Rectangle area, Rect clip)
    {
        // A clip counts from the area's corner, so it is cut to the area's size first and moved
        // afterwards. In an area that starts at X 100, a clip from 10 to 40 becomes 110 to 140.
        var pixels = ToPixels(clip.Intersect(new Rect(0, 0, area.Width, area.Height)));
        pixels.Offset(area.Location);
        return pixels;
    }

    // All before the first draw call, since an upload waits for whatever the GPU still has to do.
    void Upload(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (!batch.Texture.IsDestroyed)
                Log.Guard((device, batch.Texture), static job => GpuTextures.Refresh(job.device, job.Texture));
        }
    }

    void Draw(DrawList list, Mg.Rectangle area)
    {
        // This clears the stencil as well as the colour, so no mask carries over from the list
        // drawn before.
        device.Clear(new Mg.Color(list.Background.WithAlpha(1).Pack()));
        device.RasterizerState = GpuStates.Scissored;
        device.Viewport = new Gpu.Viewport(area);
        // The plain effect derives its projection from the viewport, but this one must be given
        // it: origin at the top left, Y downwards, one unit to a pixel.
        halfOpaque.Projection = Mg.Matrix.CreateOrthographicOffCenter(0, area.Width, area.Height, 0, 0, -1);
        foreach (var batch in list.Batches)
        {
            // A texture without a GPU copy, such as one destroyed before it was ever sent up, has
            // its batch left out.
            if (batch.Texture.HostCopy is not Gpu.Texture2D texture)
                continue;

            device.ScissorRectangle = batch.Clip is { } clip ? Within(area, clip) : area;
            Choose(texture, batch.Texture.Filter, batch.Mask);
            DrawQuads(batch.Vertices);
        }
    }

    void DrawBars(Mg.Rectangle window, Mg.Rectangle area)
    {
        // Set before Choose, because the plain effect reads the viewport when it is applied. Bar
        // coordinates then count from the window's corner, not the area's.
        device.Viewport = new Gpu.Viewport(window);
        device.ScissorRectangle = window;
        Choose(GpuTextures.Refresh(device, Texture.White), TextureFilter.Point, MaskMode.None);
        DrawBar(0, 0, window.Right, area.Top);
        DrawBar(0, area.Bottom, window.Right, window.Bottom);
        DrawBar(0, 0, area.Left, window.Bottom);
        DrawBar(area.Right, 0, window.Right, window.Bottom);
    }

    void DrawBar(int left, int top, int right, int bottom)
    {
        // The corners go round the bar, as the index pattern expects. A side without a gap, such
        // as an area whose Left is 0, gives an empty bar and no draw call.
        static Vertex Corner(int x, int y) => new(new Vector2(x, y), BarColor, Vector2.Zero);
        if (left < right && top < bottom)
            DrawQuads([Corner(left, bottom), Corner(left, top), Corner(right, top), Corner(right, bottom)]);
    }

    void Choose(Gpu.Texture2D texture, TextureFilter filter, MaskMode mask)
    {
        // Shapes change only the stencil, through a blend state that writes no colour. They need
        // the alpha test, or the whole quad would count as the shape.
        var isShape = mask is MaskMode.Write or MaskMode.Erase;
        device.BlendState = isShape ? GpuStates.Unseen : Gpu.BlendState.AlphaBlend;
        device.DepthStencilState = GpuStates.StencilFor(mask);

        Gpu.Effect effect = isShape ? halfOpaque : plain;
        effect.CurrentTechnique.Passes[0].Apply();

        // After the effect, which sets a texture of its own.
        device.Textures[0] = texture;
        device.SamplerStates[0] = GpuStates.SamplerFor(filter);
    }

    void DrawQuads(ReadOnlySpan<Vertex> rest)
    {
        while (!rest.IsEmpty)
        {
            // The array holds whole quads, so a split never cuts one: 20000 vertices go as 16384
            // and then 3616. The span's length must be a multiple of four.
            var count = Math.Min(rest.Length, vertices.Length);
            rest[..count].CopyTo(vertices);
            device.DrawUserIndexedPrimitives(
                Gpu.PrimitiveType.TriangleList, vertices, 0, count, indices, 0, primitiveCount: count / 2, Layout);
            rest = rest[count..];
        }
    }
}
