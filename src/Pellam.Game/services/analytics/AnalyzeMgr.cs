using System.Globalization;
using Pellam;

/// <summary>
/// The one place through which the game reports to analytics. Callers test that <see cref="current"/> exists, and
/// without it drop their report.
/// </summary>
public sealed partial class AnalyzeMgr : Component
{
    const string ApplicationId = "Pellam";
    const int ios = 0;

    public static AnalyzeMgr? current;

    /// <summary>Whether this run's login has been reported.</summary>
    public bool isInit;

    string _IPAddress = "";
    string _deviceUid = "";
    string _gameVersion = "";
    string _deviceType = "";

    static IAnalyticsService Analytics => OutsideServices.Current.Analytics;

    static ISecondAttributionService SecondAttribution => OutsideServices.Current.SecondAttribution;

    /// <summary>Counts the event for this device, and begins its properties with the base set and that count.</summary>
    public EventProperties GetAutoAddKey(string eventName)
    {
        var count = Preferences.Get<int>(eventName) + 1;
        Preferences.Set(eventName, count);
        return GetBaseDict().With(eventName + "Count", count);
    }

    public EventProperties GetBaseDict() => new()
    {
        ["AccountId"] = _deviceUid,
        ["DistinctId"] = _deviceUid,
        ["IpAddress"] = _IPAddress,
        ["Ios"] = ios,
        ["BundleId"] = ApplicationId,
    };

    public EventProperties AddNormalKey(EventProperties properties) => properties
        .With("EventTime", Clock.UtcNow)
        .With("DeviceId", _deviceUid)
        .With("DeviceType", _deviceType)
        .With("GameVersion", _gameVersion)
        .With("LastLoginTime", LastLoginTime)
        .With("TestGroup", TestGroup);

    /// <summary>Reports an event that has nothing but its count.</summary>
    public void JustCount(string eventName) => Send(eventName);

    protected override void OnCreate()
    {
        var device = OutsideServices.Current.Device;
        StartRoutine(AwaitAddress(device.FindAddressAsync()));
        (_deviceUid, _gameVersion, _deviceType) = (device.UniqueId, App.Version, App.Host.Device.Model);
        _lastLogoutTime = ReadTime(LastLogoutKey);
        onlineSince = Clock.UtcNow;
        current = this;
        SecondAttribution.PlayerId = Analytics.DistinctId;
    }

    protected override void OnFirstEnabled()
    {
        Analytics.Automatic =
            AutomaticEvents.Started | AutomaticEvents.Ended | AutomaticEvents.Crashed | AutomaticEvents.Installed;
        Analytics.IsRecording = true;
    }

    static DateTime LastLoginTime => DataPlayer.current?.lastLoginTime ?? default;

    static string TestGroup => LevelManager.ins.OrNone()?.GetGroupName() ?? "";

    static int PrototypeLevel => InitMgr.current?.curLevelIndex ?? 1;

    /// <summary>A stored time; the present for one that is absent or doesn't parse.</summary>
    static DateTime ReadTime(string key)
    {
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var isStored = DateTime.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, asUtc, out var time);
        return isStored ? time : Clock.UtcNow;
    }

    static void StorePresentTime(string key) =>
        Preferences.SetString(key, Clock.UtcNow.ToString(CultureInfo.InvariantCulture));

    static void RecordAndDescribe(string eventName, EventProperties properties)
    {
        Analytics.Record(eventName, properties);
        Analytics.DescribePlayer(properties);
    }

    // Start-up goes on meanwhile; a search that fails leaves the address empty for the run.
    IEnumerator<Wait> AwaitAddress(Task<string> search)
    {
        yield return Wait.Until(() => search.IsCompleted);
        _IPAddress = search.IsCompletedSuccessfully ? search.Result : "";
    }

    EventProperties Counted(string eventName, ReadOnlySpan<(string Key, object Value)> own)
    {
        var properties = GetAutoAddKey(eventName);
        foreach (var (key, value) in own)
            properties[key] = value;
        return properties;
    }

    void Send(string eventName, params ReadOnlySpan<(string Key, object Value)> own) =>
        Analytics.Record(eventName, Counted(eventName, own));

    void SendAndDescribe(string eventName, params ReadOnlySpan<(string Key, object Value)> own) =>
        RecordAndDescribe(eventName, Counted(eventName, own));
}
