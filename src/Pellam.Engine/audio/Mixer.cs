namespace Pellam.Engine;

/// <summary>The sounds that are playing. It thins out a crowd of equal sounds, which would only be loud.</summary>
public static class Mixer
{
    /// <summary>The bus of sound effects.</summary>
    public const string DefaultBus = "Sound";

    const int MaxVoices = 12;
    const int MaxVoicesPerClip = 3;
    const float MinSpacingSeconds = 0.06f;

    static readonly List<Voice> Playing = [];
    static readonly Dictionary<string, AudioBus> Buses = [];

    static Mixer() => PerRun.Reset(() =>
    {
        Playing.ForEach(voice => voice.Stop());
        Playing.Clear();
        Buses.Clear();
    });

    /// <summary>For the host to follow after each frame: it starts new voices and ends those that were stopped.</summary>
    public static IReadOnlyList<Voice> Voices => Playing;

    public static AudioBus Bus(string name) => Buses.TryGetValue(name, out var bus) ? bus : Buses[name] = new AudioBus();

    /// <summary>Starts a clip. Gives none without a clip, or when the sound would be lost in a crowd.</summary>
    public static Voice? Play(AudioClip? clip, string bus = DefaultBus, float volume = 1, float pitch = 1, bool loop = false)
    {
        if (clip is null || (!loop && IsCrowded(clip)))
            return null;

        var voice = new Voice(clip, Bus(bus)) { Volume = volume, Pitch = pitch, Loop = loop };
        Playing.Add(voice);
        return voice;
    }

    internal static void Advance()
    {
        Playing.ForEach(static voice => voice.Advance());
        Playing.RemoveAll(static voice => voice.IsOver);
    }

    static bool IsCrowded(AudioClip clip)
    {
        var same = 0;
        foreach (var voice in Playing)
        {
            if (voice.Clip == clip && !voice.IsOver && (voice.Elapsed < MinSpacingSeconds || ++same == MaxVoicesPerClip))
                return true;
        }

        return Playing.Count >= MaxVoices;
    }
}
