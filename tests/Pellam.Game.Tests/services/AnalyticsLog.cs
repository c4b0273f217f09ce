using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

/// <summary>What the running game has written to its analytics file.</summary>
static class AnalyticsLog
{
    static readonly JsonSerializerSettings TimesAsText = new() { DateParseHandling = DateParseHandling.None };

    public static List<JObject> Lines => File.Exists(AnalyticsFile.FilePath)
        ? [.. File.ReadLines(AnalyticsFile.FilePath).Select(Parse)]
        : [];

    /// <summary>Every call, as the name of an event or the kind of any other.</summary>
    public static IEnumerable<string?> Calls => Lines.Select(line => (string?)line[IsEvent(line) ? "name" : "kind"]);

    /// <summary>The properties of each event of that name.</summary>
    public static List<JObject> Events(string name) => Lines
        .Where(line => IsEvent(line) && (string?)line["name"] == name)
        .Select(line => (JObject)line["properties"]!)
        .ToList();

    /// <summary>The properties from one key on, as "key=value key=value".</summary>
    public static string From(this JObject properties, string key) => string.Join(' ', properties.Properties()
        .SkipWhile(entry => entry.Name != key)
        .Select(entry => $"{entry.Name}={entry.Value}"));

    static JObject Parse(string line) => JsonConvert.DeserializeObject<JObject>(line, TimesAsText)!;

    static bool IsEvent(JObject line) => (string?)line["kind"] == "event";
}
