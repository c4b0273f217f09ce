/*
 * Delivers the queue in the background, one request at a time. SendLoop waits, takes a batch from
 * the queue, has BuildMessage write and sign it, posts it, and hands the outcome to Conclude.
 * Events leave the queue only after a success, so a failed batch is simply picked again after the
 * longer delay.
 */
using System.Globalization;
using Pellam;
using VelKit.Utils;

namespace VelKit;

public sealed partial class VelTracker
{
    /// <summary>
    /// Chooses the next wait: by default 0.2 seconds after a success and 5 after a failure.
    /// </summary>
    bool _lastSucc = true;

    /// <summary>The body of a request and its signature; both empty without items.</summary>
    public void BuildMessage(IReadOnlyList<TrackItem>? items, out string json, out string sign)
    {
        if (items is not [var first, ..])
        {
            json = sign = "";
            return;
        }

        json = VelJSON.Serialize(new Dictionary<string, object?>
        {
            ["app"] = appId,
            ["client"] = GetClientType(),
            ["uid"] = TrackId.id,
            ["confVersion"] = first.confVersion,
            ["ver"] = first.appVersion,
            ["snid"] = socialUserId,
            ["events"] = items.Select(Describe).ToList(),
        });
        // The signature covers this exact text, so the body must be posted unchanged; the key
        // itself stays out of the JSON.
        sign = VelSecurity.Md5Sum(json + signKey);
    }

    static Dictionary<string, object?> Describe(TrackItem item)
    {
        var members = new Dictionary<string, object?>
        {
            ["action"] = item.action,
            ["level"] = item.level,
            ["time"] = item.time.ToString(CultureInfo.InvariantCulture),
        };
        // Numbers follow the position, and blanks leave gaps: "a", "", "c" become v1 and v3.
        foreach (var (index, value) in (item.v ?? []).Index())
        {
            if (!string.IsNullOrEmpty(value))
                members[$"v{index + 1}"] = value;
        }

        return members;
    }

    IEnumerator<Wait> SendLoop()
    {
        while (true)
        {
            // Waiting comes first so that the continue below can't spin without yielding.
            yield return Wait.Seconds(_lastSucc ? sendInterval : retryDelay);
            if (Queue.Count == 0 || string.IsNullOrEmpty(baseUrl))
                continue;

            var batch = NextBatch();
            BuildMessage(batch, out var json, out var sign);
            Trace("Sending track: " + json);
            var request = ServiceRequest.PostSigned(baseUrl, json, sign);
            yield return request.UntilOver;

            Conclude(batch, request.Error);
        }
    }

    // A request names one application version and one configuration version for all its events.
    List<TrackItem> NextBatch()
    {
        // Needs a queue that is not empty, which SendLoop checks. Events of other versions are
        // passed over and wait for a later batch.
        var first = Queue[0];
        var alike = Queue.Where(item => item.appVersion == first.appVersion && item.confVersion == first.confVersion);
        return [.. alike.Take(Math.Max(1, maxBatch))];
    }

    void Conclude(List<TrackItem> batch, string? error)
    {
        _lastSucc = error is null;
        Trace(_lastSucc ? "Successfully sent track" : "Error when sending track: " + error);
        if (!_lastSucc)
            return;

        // Items are compared by reference, so an equal-looking event queued during the request
        // stays.
        Queue.RemoveAll(batch.Contains);
        _dirty |= batch.Exists(item => item.persist);
    }
}
