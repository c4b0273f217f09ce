using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pellam.ContentBuild;

/// <summary>Repeats of the whole sound, <c>Delay</c> beats apart, each <c>Feedback</c> times the one before.</summary>
sealed record Echo(double Delay, double Feedback);

/// <summary>A sound as written in <c>content/sounds</c>: voices, and the space that they play in.</summary>
sealed record Recipe
{
    /// <summary>The level that the loudest sample is scaled to; low, because many sounds play at once.</summary>
    public double Peak { get; init; } = 0.3;

    /// <summary>Beats per minute. By default a beat is a second.</summary>
    public double Tempo { get; init; } = 60;

    /// <summary>The length in beats of a loop: what rings on past its end is heard at its start.</summary>
    public double? Loop { get; init; }

    public Echo? Echo { get; init; }

    /// <summary>The share of reverberation, from 0 to 1.</summary>
    public double Room { get; init; }

    public Voice[] Voices { get; init; } = [];

    [JsonIgnore]
    public double SecondsPerBeat => 60 / Tempo;

    /// <summary>Reads a recipe whose voices may build on instruments, which go by their file names.</summary>
    public static Recipe Read(string file, IReadOnlyList<string> instrumentFiles)
    {
        var json = JsonSource.Parse(file);
        foreach (var voice in json.SelectTokens("voices[*]").OfType<JObject>())
            AddInstrument(file, voice, instrumentFiles);

        var recipe = JsonSource.Read<Recipe>(file, json);
        foreach (var (key, problem) in recipe.Faults())
            throw new ContentException(file, key, problem);
        return recipe;
    }

    static void AddInstrument(string file, JObject voice, IReadOnlyList<string> instrumentFiles)
    {
        if (voice["instrument"] is not { } name)
            return;

        var source = instrumentFiles.FirstOrDefault(path => Path.GetFileNameWithoutExtension(path) == name.ToString())
            ?? throw new ContentException(file, name.Path, $"there is no instrument '{name}'");
        var instrument = JsonSource.Parse(source);

        // Read on its own first, so that a misspelt key is blamed on the file that holds it.
        JsonSource.Read<Voice>(source, instrument);
        voice.Remove("instrument");
        foreach (var setting in instrument.Children<JProperty>())
            voice.TryAdd(setting.Name, setting.Value);
    }

    IEnumerable<(string Key, string Problem)> Faults()
    {
        if (Peak is <= 0 or > 0.8)
            yield return ("peak", "must be above 0 and at most 0.8");
        if (Tempo <= 0)
            yield return ("tempo", "must be above 0");
        if (Echo is { Delay: <= 0 } or { Feedback: <= 0 or > 0.8 })
            yield return ("echo", "needs a delay above 0, and a feedback above 0 and at most 0.8");
        if (Room is < 0 or > 1)
            yield return ("room", "must be from 0 to 1");
        if (Voices.Length == 0)
            yield return ("voices", "a sound needs a voice");

        foreach (var (index, voice) in Voices.Index())
        {
            foreach (var (key, problem) in voice.Faults(Loop))
                yield return ($"voices[{index}].{key}", problem);
        }
    }
}
