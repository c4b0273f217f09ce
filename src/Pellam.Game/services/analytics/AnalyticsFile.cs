using Newtonsoft.Json;

namespace Pellam;

/// <summary>
/// The desktop's analytics: every call becomes one JSON line of a file in the data folder, and goes nowhere else. It
/// gathers no events by itself. A full file takes the place of the one before it.
/// </summary>
public sealed class AnalyticsFile(string distinctId, long maxBytes = 1 << 20) : IAnalyticsService
{
    bool isFailing;

    public static string FilePath => Path.Combine(App.PersistentDataFolder, "analytics.jsonl");

    public static string OlderFilePath => Path.Combine(App.PersistentDataFolder, "analytics.old.jsonl");

    public string DistinctId => distinctId;

    public bool IsRecording { get; set; } = true;

    public AutomaticEvents Automatic { get; set; }

    public void Record(string eventName, EventProperties properties) =>
        Append(new { kind = "event", name = eventName, properties });

    public void DescribePlayer(EventProperties properties) => Append(new { kind = "player", properties });

    public void DescribePlayerOnce(EventProperties properties) => Append(new { kind = "playerOnce", properties });

    public void AddToPlayer(string property, object value) =>
        Append(new { kind = "playerAdd", name = property, value });

    void Append(object entry)
    {
        if (!IsRecording)
            return;

        try
        {
            var line = JsonConvert.SerializeObject(entry);
            MakeRoomFor(SafeFile.Utf8.GetByteCount(line) + 1);
            SafeFile.AppendLine(FilePath, line);
            isFailing = false;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            if (!isFailing)
                Log.Error($"'{FilePath}' could not be written: {exception.Message}");
            isFailing = true;
        }
    }

    void MakeRoomFor(int bytes)
    {
        var file = new FileInfo(FilePath);
        if (file.Exists && file.Length + bytes > maxBytes)
            file.MoveTo(OlderFilePath, overwrite: true);
    }
}
