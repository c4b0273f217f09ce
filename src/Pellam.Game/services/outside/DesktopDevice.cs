using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Pellam;

/// <summary>
/// A desktop computer. Its identifier is a random one in the preference store and says nothing about it.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    const string IdKey = "device_id";

    public string UniqueId
    {
        get
        {
            if (Preferences.GetString(IdKey).Length == 0)
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }

    public string? AdvertisingId => null;

    public string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>
    /// The graphics card is not examined: these are the engine's own limits, with RGBA its one format.
    /// </summary>
    public GraphicsInfo Graphics { get; } =
        new("Unknown", MemoryMegabytes: 0, "OpenGL", TextureFormats: [1], MaxTextureSize: 4096, ShaderLevel: 20);

    public Task<string> FindAddressAsync() => Task.Run(FindAddress);

    // The adapters are asked directly, because looking up the host's name may send a query over the network.
    static string FindAddress()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses, (_, unicast) => unicast.Address)
                .FirstOrDefault(IsOutwardIPv4)?.ToString() ?? "";
        }
        catch (NetworkInformationException)
        {
            return "";
        }
    }

    static bool IsOutwardIPv4(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address);
}
