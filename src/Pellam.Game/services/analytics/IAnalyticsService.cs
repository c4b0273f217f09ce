namespace Pellam;

/// <summary>The events that an analytics service may gather by itself.</summary>
[Flags]
public enum AutomaticEvents
{
    None = 0,
    Started = 1,
    Ended = 2,
    Crashed = 16,
    Installed = 32,
}

/// <summary>Takes the game's events and what it knows about the player.</summary>
public interface IAnalyticsService
{
    /// <summary>The id under which the service knows this player.</summary>
    string DistinctId { get; }

    bool IsRecording { get; set; }

    AutomaticEvents Automatic { get; set; }

    void Record(string eventName, EventProperties properties);

    void DescribePlayer(EventProperties properties);

    /// <summary>Sets only those properties that the player does not have yet.</summary>
    void DescribePlayerOnce(EventProperties properties);

    void AddToPlayer(string property, object value);
}
