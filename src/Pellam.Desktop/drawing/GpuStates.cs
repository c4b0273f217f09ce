namespace Pellam.Desktop;

/// <summary>The GPU's settings for each of the engine's mask modes and texture filters.</summary>
public static class GpuStates
{
    /// <summary>Flipped sprites wind the other way, so nothing is culled.</summary>
    public static readonly Gpu.RasterizerState Scissored =
        new() { CullMode = Gpu.CullMode.None, ScissorTestEnable = true };

    public static readonly Gpu.BlendState Unseen = new() { ColorWriteChannels = Gpu.ColorWriteChannels.None };

    static readonly Gpu.DepthStencilState Inside = Stencil(Gpu.CompareFunction.Equal, Gpu.StencilOperation.Keep);
    static readonly Gpu.DepthStencilState Outside = Stencil(Gpu.CompareFunction.NotEqual, Gpu.StencilOperation.Keep);
    static readonly Gpu.DepthStencilState Write = Stencil(Gpu.CompareFunction.Always, Gpu.StencilOperation.Replace);
    static readonly Gpu.DepthStencilState Erase = Stencil(Gpu.CompareFunction.Always, Gpu.StencilOperation.Zero);

    static readonly Gpu.SamplerState Mipmapped = new()
    {
        // One level at a time: blending two is softer, and much slower where OpenGL runs in software.
        Filter = Gpu.TextureFilter.LinearMipPoint,
        AddressU = Gpu.TextureAddressMode.Clamp,
        AddressV = Gpu.TextureAddressMode.Clamp,

        // With OpenGL this is the smallest level that is used.
        MaxMipLevel = GpuTextures.MipLevels,

        // Leaning to the larger level keeps outlines crisp in a window of half the design's size.
        MipMapLevelOfDetailBias = -0.4f,
    };

    public static Gpu.DepthStencilState StencilFor(MaskMode mode) => mode switch
    {
        MaskMode.Inside => Inside,
        MaskMode.Outside => Outside,
        MaskMode.Write => Write,
        MaskMode.Erase => Erase,
        _ => Gpu.DepthStencilState.None,
    };

    public static Gpu.SamplerState SamplerFor(TextureFilter filter) => filter switch
    {
        TextureFilter.Mipmapped => Mipmapped,
        TextureFilter.Point => Gpu.SamplerState.PointClamp,
        _ => Gpu.SamplerState.LinearClamp,
    };

    static Gpu.DepthStencilState Stencil(Gpu.CompareFunction test, Gpu.StencilOperation change) => new()
    {
        DepthBufferEnable = false,
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        ReferenceStencil = 1,
        StencilFunction = test,
        StencilPass = change,
    };
}
