namespace Pellam;

/// <summary>
/// A second attribution service, which starts by itself and is only told who plays and when they log in.
/// </summary>
public interface ISecondAttributionService
{
    string Name { get; }

    bool HasStarted { get; }

    string? PlayerId { get; set; }

    void Record(string eventName, Dictionary<string, string> values);
}
