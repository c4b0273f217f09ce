using Newtonsoft.Json;

/// <summary>What is known locally about a level's copy on the designers' level server.</summary>
public sealed class LevelCatalogItem
{
    /// <summary>The revision of a level that has never been synchronised.</summary>
    public const string NoRevision = "0";

    /// <summary>The server's revision of the copy last pulled or pushed.</summary>
    public string? sha;

    /// <summary>The server's serial number of that copy.</summary>
    public uint sn;

    /// <summary>Whether the local file has been saved since.</summary>
    public bool modified;

    /// <summary>
    /// Whether the last push met another version on the server, which the local file is not based on. It is written
    /// only while it holds, so that a catalogue without conflicts keeps its form.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool conflict;
}

/// <summary>Catalogue entries by designer and level name.</summary>
public sealed class LevelCatalog : OrderedDictionary<string, OrderedDictionary<string, LevelCatalogItem>>
{
    /// <summary>False for a parsed text that had null in the place of a designer's map or of an entry.</summary>
    public bool IsComplete() => Values.All(levels => levels is not null && levels.Values.All(item => item is not null));
}
