/*
 * Turns a voice and a pitch into a buffer of samples, not yet placed in the mix or scaled by the
 * voice's gain. Render fixes the length, fills the buffer with noise or with sines added one
 * overtone at a time, then filters and shapes it in place. Only noise draws on the random source,
 * one number per sample.
 */
using static Pellam.ContentBuild.Synthesiser;

namespace Pellam.ContentBuild;

/// <summary>Renders one note of a voice: its wave, through its filter, shaped by its envelope.</summary>
static class Tone
{
    const int Harmonics = 12;

    /// <summary>Overtones above this are left out: they would be shrill, or fold back as false pitches.</summary>
    const double HighestFrequency = 12000;

    /// <summary>A decay is the time to fall to a thousandth.</summary>
    static readonly double DecayRate = Math.Log(1000);

    public static float[] Render(Voice voice, double frequency, double heldSeconds, Random random)
    {
        // A decaying note ignores how long it is held, which lets the caller share one buffer
        // between notes of the same pitch but different lengths.
        var seconds = voice.Decay is { } decay ? voice.Attack + decay : heldSeconds + voice.Release;
        var samples = new float[SampleAt(seconds)];
        if (voice.Wave == Wave.Noise)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 2 * random.NextSingle() - 1;
        }
        else
        {
            foreach (var overtone in Spectrum(voice.Wave).Concat(voice.Overtones))
                AddSine(samples, voice, frequency, overtone);
        }

        // Filtered before the envelope is applied, so that the filter's ringing is faded out too.
        if (voice.Filter is not null)
            Sweep(samples, voice.Filter);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)Level(voice, (double)i / SampleRate, seconds);
        return samples;
    }

    // Summed from sines, because the sharp corners of the plain shapes would alias.
    static IEnumerable<Overtone> Spectrum(Wave wave) => wave switch
    {
        Wave.Saw => Enumerable.Range(1, Harmonics).Select(n => new Overtone(n, 1.0 / n, null)),
        Wave.Triangle => Enumerable.Range(1, Harmonics).Where(int.IsOddInteger)
            .Select(n => new Overtone(n, (n % 4 == 1 ? 1.0 : -1.0) / (n * n), null)),
        _ => [new Overtone(1, 1, null)],
    };

    static void AddSine(float[] samples, Voice voice, double noteFrequency, Overtone overtone)
    {
        var frequency = noteFrequency * overtone.Ratio;
        // The highest point of the glide decides, so an overtone is left out whole rather than cut
        // off midway. Without a glide, a saw at 1760 Hz keeps its sixth harmonic, 10560 Hz, and
        // loses its seventh, 12320 Hz.
        var highestBend = voice.Glide is { } glide ? Math.Max(glide.From, glide.To) : 0;
        if (frequency * Interval(highestBend) > HighestFrequency)
            return;

        // The envelope supplies the note's own decay; this is what the overtone loses beyond it.
        var extraDamping = (overtone.Damping - 1) / voice.Decay ?? 0;
        // With a decay of 0.5 and a damping of 3 the extra rate is 4, which joins the envelope's 2
        // to make 6, three times as fast. Without a damping or a decay it is 0, and the level
        // holds.
        var fade = Math.Exp(-DecayRate * extraDamping / SampleRate);
        var (phase, level) = (0.0, overtone.Gain);
        for (var i = 0; i < samples.Length && Math.Abs(level) > 1e-6; i++, level *= fade)
        {
            samples[i] += (float)(level * Math.Sin(phase));
            // Adding up the phase keeps the wave continuous while the bend changes its frequency.
            phase += Math.Tau * frequency * Bend(voice.Glide, (double)i / SampleRate) / SampleRate;
        }
    }

    static double Bend(Glide? glide, double time)
    {
        if (glide is null)
            return 1;

        // Squared below, so the glide is fast at first and settles gently: from 12 to 0 semitones,
        // 3 are left at half time.
        var remaining = Math.Max(0, 1 - time / glide.Time);
        return Interval(glide.To + (glide.From - glide.To) * remaining * remaining);
    }

    static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    static double Level(Voice voice, double time, double seconds)
    {
        var level = Ease(time / voice.Attack);
        if (voice.Decay is { } decay)
            level *= Math.Exp(-DecayRate * Math.Max(0, time - voice.Attack) / decay) * Ease((seconds - time) / 0.005);
        else
            level *= Ease((seconds - time) / voice.Release);

        if (voice.Tremolo is { } tremolo)
            level *= 1 - tremolo.Depth * (1 - Math.Cos(Math.Tau * tremolo.Rate * time)) / 2;
        return level;
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
    static void Sweep(float[] samples, Filter filter)
    {
        var damping = 1 / (filter.Resonance ?? 0.7);
        var span = (filter.To ?? filter.From) / filter.From;
        var (bandState, lowState) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            // Equal times cover equal ratios: from 400 to 1600 Hz, the sweep passes 800 halfway.
            var frequency = Math.Min(filter.From * Math.Pow(span, (double)i / samples.Length), HighestFrequency);
            var slope = Math.Tan(Math.PI * frequency / SampleRate);
            var high = (samples[i] - (damping + slope) * bandState - lowState) / (1 + slope * (slope + damping));
            var band = slope * high + bandState;
            var low = slope * band + lowState;
            (bandState, lowState) = (slope * high + band, slope * band + low);
            samples[i] = (float)(filter.Pass switch { FilterPass.Low => low, FilterPass.Band => band, _ => high });
        }
    }
}
