namespace Pellam;

/// <summary>
/// What the game reaches beyond itself. No outside service is attached on the desktop: each has a local stand-in,
/// which can be replaced before the start-up scene loads.
/// </summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => PerRun<OutsideServices>.Value;

    public ServiceSettings Settings { get; set; } = ServiceSettings.Read(Environment.GetEnvironmentVariable);

    public IDevice Device { get; set; } = new DesktopDevice();

    public IAnalyticsService Analytics { get => field ??= new AnalyticsFile(Device.UniqueId); set; }

    public IAttributionService Attribution { get; set; } = new OfflineAttribution();

    public ISecondAttributionService SecondAttribution { get; set; } = new OfflineSecondAttribution();

    public ISocialService Social { get; set; } = new OfflineSocial();
}
