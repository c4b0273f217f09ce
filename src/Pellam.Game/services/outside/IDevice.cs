namespace Pellam;

/// <summary>What the services ask of the device, beyond the engine's <see cref="DeviceInfo"/>.</summary>
public interface IDevice
{
    /// <summary>Stays the same from run to run.</summary>
    string UniqueId { get; }

    /// <summary>None where the platform has no advertising services.</summary>
    string? AdvertisingId { get; }

    string Platform { get; }

    GraphicsInfo Graphics { get; }

    /// <summary>The device's first IPv4 address, or the empty text. It does not fail.</summary>
    Task<string> FindAddressAsync();
}

/// <param name="Kind">The interface through which the game draws.</param>
/// <param name="TextureFormats">The numbers of the texture formats that can be drawn.</param>
public sealed record GraphicsInfo(
    string Name, int MemoryMegabytes, string Kind, IReadOnlyList<int> TextureFormats, int MaxTextureSize,
    int ShaderLevel);
