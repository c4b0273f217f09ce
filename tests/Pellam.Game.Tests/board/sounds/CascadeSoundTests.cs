/*
 * Plays moves on a full board while a callback looks at the mixer after each frame, then judges
 * the voices it collected. One test rebuilds the mix from the clips' samples to find its peak; the
 * other follows the pitch of the match sounds. Both identify a voice by its object, so one that
 * plays over many frames counts once.
 */
using System.Runtime.InteropServices;
using Xunit.Abstractions;

namespace Pellam.Game.Tests;

/// <summary>
/// The sounds of a big cascade, heard as the speakers would hear them: every voice that the mixer starts, summed at its
/// own volume from the frame it started in.
/// </summary>
public class CascadeSoundTests(ITestOutputHelper output)
{
    /// <summary>
    /// Turns frames into sample positions. The clips' own rate is not read, so they have to be
    /// recorded at this one.
    /// </summary>
    const int SampleRate = 44100;

    /// <summary>What the music leaves of full scale, at the volume of its play parameters.</summary>
    const double Headroom = 1 - 0.8 * 0.14;

    // A full, refilled board whose two middle specials set off most of the others.
    const string Board = "?????????/?+|?*?-@?/?????????/?*??-??*?/????XY???/?|??+??@?/?????????/?-*?|?*+?/?????????";

    [Theory]
    [InlineData('*', '*')]
    [InlineData('@', '@')]
    [InlineData('@', '*')]
    [InlineData('|', '-')]
    public void A_cascade_of_specials_neither_piles_up_voices_nor_clips(char first, char second)
    {
        using var level = TestLevel.Draw(
            Board.Replace('X', first).Replace('Y', second), drawing => drawing.Refilled().Goal(ElementId.Red, 999));
        var started = new List<(int Frame, Voice Voice)>();
        var (frame, mostAtOnce) = (0, 0);

        level.Drag(from: (4, 4), to: (5, 4));
        level.RunUntil(() =>
        {
            foreach (var voice in Mixer.Voices.Where(voice => started.All(other => other.Voice != voice)))
                started.Add((frame, voice));
            (frame, mostAtOnce) = (frame + 1, Math.Max(mostAtOnce, Mixer.Voices.Count));
            // The board can still be at rest before the swap gets going; the frame count keeps
            // that from ending the run early.
            return level.Driver.IsAtRest && frame > 10;
        });

        var peak = MixedPeak(started);
        output.WriteLine($"{started.Count} voices, at most {mostAtOnce} at once, mixed peak {peak:0.00}");
        // The lower bounds matter too: a silent or nearly silent cascade would otherwise pass. The
        // upper bound of the peak is 1 - 0.112 = 0.888.
        Assert.InRange(started.Count, 8, int.MaxValue);
        Assert.InRange(mostAtOnce, 1, 12);
        Assert.InRange(peak, 0.05, Headroom);
    }

    [Fact]
    public void The_clears_of_a_cascade_climb_a_scale_wave_by_wave_and_the_next_move_starts_at_the_bottom()
    {
        using var level = TestLevel.Draw(
            Board.Replace('X', '*').Replace('Y', '*'), drawing => drawing.Refilled().Goal(ElementId.Red, 999));

        level.Drag(from: (4, 4), to: (5, 4));
        var cascade = MatchPitchesUntilRest(level);
        // Needs at least one possible move on the settled board.
        Move.AllOn(level.Board)[0].Play(level);
        var next = MatchPitchesUntilRest(level);

        Assert.Equal(1, cascade[0]);
        // Equal to its sorted self means that the pitch never drops during the cascade; repeats
        // are allowed within a wave.
        Assert.Equal(cascade.Order(), cascade);
        Assert.InRange(cascade.Distinct().Count(), 3, int.MaxValue);
        Assert.Equal(1, next[0]);
    }

    static List<float> MatchPitchesUntilRest(TestLevel level)
    {
        var (pitches, heard) = (new List<float>(), new HashSet<Voice>());
        level.RunUntil(() =>
        {
            // Add returns true only the first time, so each voice gives its pitch once.
            foreach (var voice in Mixer.Voices.Where(voice => voice.Clip.Name == "match" && heard.Add(voice)))
                pitches.Add(voice.Pitch);
            return level.Driver.IsAtRest && pitches.Count > 0;
        });
        return pitches;
    }

    static double MixedPeak(List<(int Frame, Voice Voice)> started)
    {
        var clips = started.Select(entry => entry.Voice.Clip).Distinct().ToDictionary(clip => clip, Samples);
        // Long enough for the clip that ends last, which need not be the one that started last.
        var mix = new double[started.Max(entry => StartOf(entry.Frame) + clips[entry.Voice.Clip].Length)];
        foreach (var (frame, voice) in started)
        {
            var samples = clips[voice.Clip];
            for (var i = 0; i < samples.Length; i++)
                mix[StartOf(frame) + i] += voice.Gain * samples[i];
        }

        return mix.Max(Math.Abs);
    }

    /// <summary>
    /// Multiplies before dividing, so the whole-number division loses less than one sample. The
    /// product fits an int up to frame 48,695.
    /// </summary>
    static int StartOf(int frame) => frame * SampleRate / Clock.FramesPerSecond;

    /// <summary>
    /// Skips the first 44 bytes and reads the rest as 16-bit samples, scaled so that 32767 becomes
    /// 1.
    /// </summary>
    static double[] Samples(AudioClip clip) =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(clip.File).AsSpan(44)).ToArray().Select(sample => sample / 32767.0)];
}
