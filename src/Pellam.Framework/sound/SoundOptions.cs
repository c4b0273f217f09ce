namespace Pellam.Framework;

/// <summary>
/// How one sound is to be played. The mixer plays whole clips in mono, so the start time and the four values about
/// the sound's place are carried along but can't be heard.
/// </summary>
public sealed class SoundOptions : IRecyclable
{
    public SoundOptions() => Clear();

    public bool Muted { get; set; }

    public bool Loop { get; set; }

    /// <summary>In a full group a sound takes the place of one of lower priority.</summary>
    public int Priority { get; set; }

    /// <summary>The share of the group's volume.</summary>
    public float Volume { get; set; }

    public float FadeInSeconds { get; set; }

    public float Pitch { get; set; }

    public float StartTime { get; set; }

    public float Pan { get; set; }

    public float Spatiality { get; set; }

    public float Reach { get; set; }

    public float Doppler { get; set; }

    public void Clear()
    {
        (Muted, Loop, Priority, Volume, FadeInSeconds, Pitch) = (false, false, 0, 1, 0, 1);
        (StartTime, Pan, Spatiality, Reach, Doppler) = (0, 0, 0, 0, 0);
    }
}
