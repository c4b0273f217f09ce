/*
 * Identifies the device for the tracker and queues two events that describe it. The type of the id
 * goes into the install event, and the id itself into each batch as its uid. Track's values are
 * sent by position, as v1, v2 and so on, so their order must stay.
 */
using System.Globalization;
using Pellam;

namespace VelKit;

public sealed partial class VelTracker
{
    DeviceID? _deviceID;

    /// <summary>
    /// Kept after the first lookup, so the uid stays the same for this tracker even if the device
    /// service is replaced later.
    /// </summary>
    public DeviceID TrackId => _deviceID ??= IdentifyDevice();

    static IDevice Device => OutsideServices.Current.Device;

    public string GetClientType() => Device.Platform;

    public void TrackInstall()
    {
        var device = App.Host.Device;
        var utcOffset = App.Host.WallClock.GetLocalNow().Offset;
        Track("install", 0, device.Model, device.OperatingSystem, $"{TrackId.type:D}", $"{utcOffset:c}");
    }

    public void TrackDeviceInfo()
    {
        var (device, graphics) = (App.Host.Device, Device.Graphics);
        Track(
            "device_info", 0, device.Model, device.OperatingSystem,
            device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture), graphics.Name,
            graphics.MemoryMegabytes.ToString(CultureInfo.InvariantCulture), graphics.Kind,
            DescribeRuns(graphics.TextureFormats), $"{graphics.MaxTextureSize}|{graphics.ShaderLevel}");
    }

    /// <summary>Each run of consecutive numbers as its first and its length, in hexadecimal: 1-5|7.</summary>
    internal static string DescribeRuns(IEnumerable<int> numbers)
    {
        // Within a run, number minus index is constant: 1, 2, 3, 4, 5, 7 give 1 five times, then
        // 2. A duplicate would shift the indexes and split a run.
        var runs = numbers.Distinct().Order().Index().GroupBy(entry => entry.Item - entry.Index, entry => entry.Item);
        return string.Join('|', runs.Select(run => $"{run.First():X}" + (run.Count() > 1 ? $"-{run.Count():X}" : "")));
    }

    DeviceID IdentifyDevice()
    {
        var identifier = NativeUtil.GetDeviceIdentifier();
        Trace($"Device ID is: {identifier.id} ({identifier.type})");
        Trace($"The game's own device ID is: {Device.UniqueId}");
        return identifier;
    }
}
