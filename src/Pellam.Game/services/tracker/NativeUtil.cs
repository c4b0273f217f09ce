using Pellam;

namespace VelKit;

public enum DeviceIDType
{
    EngineID,
    IDFA,
    IDFV,
    AAID,
}

public sealed record DeviceID(DeviceIDType type, string id);

/// <summary>Identifies the device: by its advertising id where it has one, and otherwise by our own.</summary>
public static class NativeUtil
{
    public static DeviceID GetDeviceIdentifier()
    {
        var raw = GetDeviceIdentifierRaw();
        return raw.Length > 1
            ? new DeviceID((DeviceIDType)(raw[0] - '0'), raw[1..])
            : new DeviceID(DeviceIDType.EngineID, OutsideServices.Current.Device.UniqueId);
    }

    /// <summary>The digit of a <see cref="DeviceIDType"/>, followed by the id if the platform gives one.</summary>
    public static string GetDeviceIdentifierRaw()
    {
        if (OutsideServices.Current.Device.AdvertisingId is { } id)
            return $"{DeviceIDType.AAID:D}{id}";

        Log.Warning("Google Play Services is not available!");
        return $"{DeviceIDType.EngineID:D}";
    }
}
