using Microsoft.Xna.Framework.Audio;

namespace Pellam.Desktop;

/// <summary>Plays the mixer's voices on the sound device, or in silence where there is none.</summary>
sealed class Speakers : IDisposable
{
    /// <summary>None for a clip that could not be read, so that it is reported once.</summary>
    readonly Dictionary<AudioClip, SoundEffect?> sounds = [];

    readonly Dictionary<Voice, SoundEffectInstance> playing = [];
    bool? hasDevice;

    /// <summary>
    /// Opens the sound device, if it is not open yet. Done once the first frame is shown: out of the way of that
    /// frame, and before the first match or form would have to wait for it.
    /// </summary>
    public void Open() => hasDevice ??= SoundDevice.TryOpen();

    /// <summary>Starts the voices that are new, and brings those that play in line with the mixer.</summary>
    /// <param name="isPaused">Holds every voice where it is.</param>
    public void Follow(IReadOnlyList<Voice> voices, bool isPaused)
    {
        if (voices.Count > 0 && (hasDevice ??= SoundDevice.TryOpen()))
        {
            for (var i = 0; i < voices.Count; i++)
            {
                if (!playing.ContainsKey(voices[i]))
                    Start(voices[i]);
            }
        }

        foreach (var (voice, instance) in playing)
        {
            // A voice is kept until both clocks agree that it is over: no tail is cut, and none starts twice.
            if (voice.WasStopped || (voice.IsOver && instance.State == SoundState.Stopped))
            {
                instance.Dispose();
                playing.Remove(voice);
            }
            else
            {
                Adjust(instance, voice);
                Hold(instance, isPaused || voice.IsPaused);
            }
        }
    }

    public void Dispose()
    {
        foreach (var instance in playing.Values)
            instance.Dispose();
        foreach (var sound in sounds.Values)
            sound?.Dispose();
    }

    static SoundEffect? Read(AudioClip clip)
    {
        try
        {
            return SoundEffect.FromFile(clip.File);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault) || fault is ArgumentException or InvalidDataException)
        {
            Log.Error($"The sound '{clip.Name}' cannot be read: {fault.Message}");
            return null;
        }
    }

    static void Adjust(SoundEffectInstance instance, Voice voice)
    {
        var octaves = MathF.Log2(Math.Clamp(voice.Pitch, 1 / 8f, 8));
        if (instance.Pitch != octaves)
            instance.Pitch = octaves;
        if (instance.Volume != voice.Gain)
            instance.Volume = voice.Gain;
        if (instance.IsLooped != voice.Loop)
            instance.IsLooped = voice.Loop;
    }

    static void Hold(SoundEffectInstance instance, bool isHeld)
    {
        if (isHeld && instance.State == SoundState.Playing)
            instance.Pause();
        else if (!isHeld && instance.State == SoundState.Paused)
            instance.Resume();
    }

    void Start(Voice voice)
    {
        if (!sounds.TryGetValue(voice.Clip, out var sound))
            sounds[voice.Clip] = sound = Read(voice.Clip);
        if (sound is null)
            return;

        var instance = playing[voice] = sound.CreateInstance();
        Adjust(instance, voice);
        instance.Play();
    }
}
