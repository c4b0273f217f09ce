/// <summary>
/// Plays the sound of a cleared piece a step higher with each wave of a cascade, so that a long chain climbs a scale
/// and a new move starts again at the bottom.
/// </summary>
public sealed class CascadeNote : Component
{
    /// <summary>Semitones above the sound's own pitch, a major pentatonic scale.</summary>
    static readonly int[] Steps = [0, 2, 4, 7, 9, 12, 14];

    /// <summary>Seconds of quiet after which the next clear counts as a new wave. Within one wave clears follow closer.</summary>
    const float WaveGap = 0.25f;

    static (int Wave, int Moves, float Time) last = (0, -1, float.NegativeInfinity);

    public AudioSource source = null!;

    protected override void OnEnabled()
    {
        var (moves, now) = (ObjectiveManager.Ins.Moves, Clock.Time);
        var wave = moves != last.Moves || now < last.Time ? 0
            : now - last.Time > WaveGap ? Math.Min(last.Wave + 1, Steps.Length - 1)
            : last.Wave;
        last = (wave, moves, now);
        source.Pitch = MathF.Pow(2, Steps[wave] / 12f);
        source.Play();
    }
}
