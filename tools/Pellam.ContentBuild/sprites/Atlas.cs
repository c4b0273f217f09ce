using Newtonsoft.Json;

namespace Pellam.ContentBuild;

/// <summary>A folder of <c>content/art</c>, with the settings from its <c>atlas.json</c>.</summary>
sealed record Atlas
{
    [JsonIgnore]
    public string SettingsFile { get; init; } = "";

    [JsonIgnore]
    public string Name => Path.GetFileName(Path.GetDirectoryName(SettingsFile)!);

    public double PixelsPerUnit { get; init; } = 1;

    public double UnitsPerWorldUnit { get; init; } = 100;

    /// <summary>Gives each sprite a texture of its own.</summary>
    public bool Separate { get; init; }

    /// <summary>
    /// Another atlas, on whose pages these sprites are packed, so that the two are drawn in one batch. The sprites
    /// are still listed under this atlas's own name.
    /// </summary>
    public string? PackedWith { get; init; }

    public static Atlas Read(string folder)
    {
        var file = Path.Combine(folder, "atlas.json");
        if (!File.Exists(file))
            throw new ContentException(file, "", "every atlas folder needs this file");

        var atlas = JsonSource.Read<Atlas>(file) with { SettingsFile = file };
        if (atlas.PixelsPerUnit <= 0)
            throw new ContentException(file, "pixelsPerUnit", "must be above 0");
        if (atlas.UnitsPerWorldUnit <= 0)
            throw new ContentException(file, "unitsPerWorldUnit", "must be above 0");
        if (atlas.Separate && atlas.PackedWith is not null)
            throw new ContentException(file, "packedWith", "separate sprites have no pages to share");
        return atlas;
    }
}
