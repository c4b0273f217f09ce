using VelKit.Utils;

namespace VelKit;

/// <summary>
/// Queues tracking events, keeps the persistent ones in a file until they are delivered, and posts them in signed
/// batches.
/// </summary>
public sealed partial class VelTracker : Component
{
    public bool debug;
    public string? appId;

    /// <summary>Never sent and never logged.</summary>
    public string? signKey;

    /// <summary>Where batches are posted. Without it, events only wait in the queue.</summary>
    public string? baseUrl;

    public string cacheFile = "/velt.bin";
    public int maxBatch = 20;
    public float sendInterval = 0.2f;
    public float retryDelay = 5;
    public float saveInterval = 10;

    List<TrackItem>? _queue;
    string? socialUserId;
    int _confVersion;
    bool _dirty;
    double _lastSave;

    public static VelTracker? Instance => SingleObject.Get<VelTracker>();

    public IReadOnlyList<TrackItem> Queued => Queue;

    List<TrackItem> Queue => _queue ??= ReadQueueFile();

    string QueuePath => App.PersistentDataFolder + cacheFile;

    public void UpdateUser(string? id) => socialUserId = id;

    /// <summary>Sets the configuration version of the events that are queued from now on.</summary>
    public void UpdateConfVersion(int version) => _confVersion = version;

    public void Track(string action, int level, params string?[] v) => Track(action, level, persist: true, v);

    public void Track(string action, int level, bool persist, params string?[] v)
    {
        Queue.Add(BuildTrackItem(action, level, persist, v));
        _dirty |= persist;
    }

    public TrackItem BuildTrackItem(string action, int level, bool persist, string?[] v) => new()
    {
        time = (int)TimeUtil.GetUTCTimestamp(),
        action = action,
        v = v,
        level = level,
        confVersion = _confVersion,
        appVersion = App.Version,
        persist = persist,
    };

    public void LoadQueue() => _queue ??= ReadQueueFile();

    public void SaveQueue()
    {
        _dirty = !FileUtil.WriteObject(QueuePath, Queue.FindAll(item => item.persist));
        if (_dirty)
            Log.Error($"'{QueuePath}' could not be saved.");
    }

    protected override void OnCreate() => LoadQueue();

    protected override void OnFirstEnabled() => StartRoutine(SendLoop());

    protected override void OnFrame()
    {
        // The distance either way, so that a clock set back does not put saving off.
        if (!_dirty || Math.Abs(TimeUtil.GetUTCTimestamp() - _lastSave) <= saveInterval)
            return;

        SaveQueue();
        _lastSave = TimeUtil.GetUTCTimestamp();
    }

    protected override void OnAppPause(bool paused) => SaveChanges();

    protected override void OnAppQuit() => SaveChanges();

    void SaveChanges()
    {
        if (_dirty)
            SaveQueue();
    }

    List<TrackItem> ReadQueueFile()
    {
        if (!File.Exists(QueuePath))
            return [];

        var stored = FileUtil.ReadObject<List<TrackItem>>(QueuePath);
        if (stored is null || stored.Contains(null!))
        {
            SetQueueFileAside();
            stored = [];
        }

        Trace($"Track queue loaded with length of {stored.Count}");
        return stored;
    }

    void SetQueueFileAside()
    {
        try
        {
            Log.Warning($"'{QueuePath}' is damaged and is kept as '{SafeFile.SetAside(QueuePath)}'.");
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Warning($"'{QueuePath}' can't be read: {exception.Message}");
        }
    }

    void Trace(string line)
    {
        if (debug)
            Log.Info(line);
    }
}
