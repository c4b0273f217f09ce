namespace Pellam.Engine;

/// <summary>
/// A sound that sits on an object. A loop ends when the source is disabled; any other sound rings out, even if its
/// object is gone by then.
/// </summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }

    public string Bus { get; set; } = Mixer.DefaultBus;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying => voice is { IsOver: false };

    public void Play()
    {
        StopLoop();
        voice = Mixer.Play(Clip, Bus, Volume, Pitch, Loop) ?? voice;
    }

    public void Stop() => voice?.Stop();

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => StopLoop();

    void StopLoop()
    {
        if (voice is { Loop: true })
            Stop();
    }
}
