namespace Pellam.Framework;

/// <summary>
/// The sounds of one mixer bus. Its volume and its mute switch are the bus's, so they also govern the audio sources
/// that play on that bus.
/// </summary>
/// <param name="name">The group's name, which is also the bus's.</param>
/// <param name="voices">How many sounds it plays at once.</param>
/// <param name="keepsEqualPriority">
/// When it is full, a sound does not take the place of one of the same priority.
/// </param>
public sealed class SoundGroup(string name, int voices, bool keepsEqualPriority)
{
    readonly List<PlayingSound> playing = [];

    public string Name => name;

    public float Volume { get => Mixer.Bus(name).Volume; set => Mixer.Bus(name).Volume = value; }

    public bool Muted { get => Mixer.Bus(name).Muted; set => Mixer.Bus(name).Muted = value; }

    internal void Play(int serialId, AudioClip clip, SoundOptions options, SceneObject? owner)
    {
        Advance(0);
        var replaced = playing.Count < voices ? null : playing.MinBy(sound => sound.Priority);
        if (replaced?.Priority > options.Priority || (replaced?.Priority == options.Priority && keepsEqualPriority))
            return;
        if (Mixer.Play(clip, name, options.Volume, options.Pitch, options.Loop) is not { } voice)
            return;

        replaced?.Voice.Stop();
        playing.Add(new PlayingSound(serialId, voice, options, owner));
        Advance(0);
    }

    internal void Stop(int serialId) => playing.Find(sound => sound.SerialId == serialId)?.Voice.Stop();

    internal void Advance(float seconds)
    {
        foreach (var sound in playing)
            sound.Advance(seconds);
        playing.RemoveAll(static sound => sound.Voice.IsOver);
    }
}
