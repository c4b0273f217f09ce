namespace VelKit;

/// <summary>One event in the tracker's queue. Its fields are the members of the queue file.</summary>
[Serializable]
public sealed class TrackItem
{
    /// <summary>When it was queued, in UTC seconds since 1970-01-01.</summary>
    public int time;

    public string? action;
    public string?[]? v;
    public int level;
    public int confVersion;
    public string? appVersion;

    /// <summary>Whether it is kept in the queue file until it has been sent.</summary>
    public bool persist = true;
}
