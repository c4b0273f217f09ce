namespace Pellam;

/// <summary>
/// The desktop's second attribution service. With nothing behind it, it does not report itself started.
/// </summary>
public sealed class OfflineSecondAttribution : ISecondAttributionService
{
    public string Name => "Offline";

    public bool HasStarted { get; set; }

    public string? PlayerId { get; set; }

    public void Record(string eventName, Dictionary<string, string> values) =>
        Log.Info($"No second attribution service is attached to take '{eventName}'.");
}
