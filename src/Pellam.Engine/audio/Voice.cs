namespace Pellam.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    internal Voice(AudioClip clip, AudioBus bus) => (Clip, Bus) = (clip, bus);

    public AudioClip Clip { get; }

    public AudioBus Bus { get; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Seconds of the clip played so far.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Stopped by the game, as opposed to played to its end.</summary>
    public bool WasStopped { get; private set; }

    public bool IsOver => WasStopped || (!Loop && Elapsed >= Clip.Length);

    /// <summary>The volume at which the host is to play the voice right now.</summary>
    public float Gain => Bus.Muted ? 0 : Math.Clamp(Volume * Bus.Volume, 0, 1);

    public void Stop() => WasStopped = true;

    internal void Advance() => Elapsed += IsPaused ? 0 : Clock.Step * Pitch;
}

/// <summary>The volume and the mute switch that a group of sounds shares.</summary>
public sealed class AudioBus
{
    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }
}
