/*
 * Builds short recipes with SoundStep and measures the resulting WAV files, as their bytes say
 * little about how they sound. Play writes a recipe, builds it and returns its samples as
 * fractions of full scale; Frequency and LoudestTenthOfASecond reduce these to figures that a test
 * can compare. The last test uses the same measures on the game's own sounds, which it reads from
 * the output folder of the tests.
 */
using System.Runtime.InteropServices;

namespace Pellam.ContentBuild.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The sample rate, and so also the number of samples in a second.
    /// </summary>
    const int Second = 44100;

    readonly TestContent _content = new(new SoundStep());

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Notes_sound_at_their_pitch_and_time_with_their_own_settings_over_the_instrument()
    {
        // The glide stays 12 semitones up, so A3 at 220 Hz sounds at 440. The step of 5 must give
        // way to the voice's own step of 1.
        _content.Write("sounds/instruments/flute.json", "{step: 5, release: 0.01, glide: {from: 12, to: 12, time: 1}}");

        var samples = Play("{tempo: 120, voices: [{instrument: 'flute', step: 1, notes: ['A3 - | C#5:2']}]}");

        // At tempo 120 a step lasts half a second: A3 fills the first, the rest the second and C#5
        // the two after that. The silence is measured from 0.6 s, to let the release die away.
        Assert.Equal(440, Frequency(samples[..(Second / 2)]), tolerance: 3);
        Assert.Equal(0, samples[(Second * 6 / 10)..Second].Max(Math.Abs));
        Assert.Equal(1108.7, Frequency(samples[Second..(2 * Second)]), tolerance: 3);
        Assert.Equal(0.3, samples.Max(Math.Abs), tolerance: 0.001);
        Assert.InRange(samples.Length, 2 * Second, 2.1 * Second);
    }

    [Fact]
    public void A_band_filter_gives_noise_its_pitch()
    {
        var samples = Play("{voices: [{wave: 'noise', step: 1, filter: {pass: 'band', from: 2000, resonance: 40}}]}");

        Assert.Equal(2000, Frequency(samples[..Second]), tolerance: 300);
    }

    [Fact]
    public void A_loop_sounds_like_the_middle_of_an_endless_performance()
    {
        const string Space = "echo: {delay: 0.3, feedback: 0.3}, room: 0.5";
        const string Tune = "notes: ['C4 - - E4'], step: 0.25, decay: 2";

        var loop = Play($"{{loop: 1, {Space}, voices: [{{{Tune}}}]}}");
        // The tune lasts a second, so this is its sixth pass, by which time the echoes and the
        // room of earlier passes have built up.
        var middle = Play($"{{{Space}, voices: [{{{Tune}, repeat: 8}}]}}")[(5 * Second)..(6 * Second)];

        // The two may differ in level, so the performance is scaled to the peak of the loop and
        // the shape alone is compared.
        var scale = loop.Max() / middle.Max();
        Assert.Equal(middle.Select(sample => sample * scale), loop, (a, b) => Math.Abs(a - b) < 0.001);
    }

    /// <summary>
    /// Noise can do without notes but a saw wave can't. In the last case the notes fill 3 steps of
    /// a loop of 4.
    /// </summary>
    [Theory]
    [InlineData("{peak: 1, voices: [{wave: 'noise'}]}", "peak")]
    [InlineData("{voices: [{instrument: 'kazoo'}]}", "voices[0].instrument")]
    [InlineData("{voices: [{wave: 'noise', atack: 1}]}", "voices[0].atack")]
    [InlineData("{voices: [{wave: 'noise'}, {wave: 'noise', decay: 0}]}", "voices[1].decay")]
    [InlineData("{voices: [{notes: ['C4 H4']}]}", "voices[0].notes")]
    [InlineData("{voices: [{wave: 'saw'}]}", "voices[0].notes")]
    [InlineData("{loop: 4, voices: [{step: 1, notes: ['C4:2 E4']}]}", "voices[0].notes")]
    public void A_faulty_recipe_is_refused(string recipe, string key)
    {
        _content.Write("sounds/test.json", recipe);

        _content.AssertRefused("sounds/test.json", key);
    }

    /// <summary>
    /// Each sound is judged by its loudest tenth of a second, which is how loud it seems. Between the softest, a piece
    /// landing, and the loudest, the win, lie some 14 dB: a sound outside the band is lost under the music or drowns
    /// the others.
    /// </summary>
    [Fact]
    public void The_sounds_of_the_game_leave_headroom_sit_in_one_band_of_loudness_and_do_not_click_at_their_ends()
    {
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "resources", "Sounds"));

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var samples = ReadWav(file);
            // Music is repeated, so its end has to meet its own first sample; other sounds must
            // start and end at silence.
            var silenceOrStart = Path.GetFileName(file) == "music.wav" ? samples[0] : 0;
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.5);
            Assert.InRange(LoudestTenthOfASecond(samples), -29, -14);
            Assert.Equal(silenceOrStart, samples[0], tolerance: 0.002);
            Assert.Equal(silenceOrStart, samples[^1], tolerance: 0.002);
        });
    }

    double[] Play(string recipe)
    {
        _content.Write("sounds/test.json", recipe);
        _content.Build();
        return ReadWav(_content.Resource("Sounds/test.wav"));
    }

    static double[] ReadWav(string file)
    {
        var bytes = File.ReadAllBytes(file);
        // A plain WAV header takes 44 bytes, with the sample rate at 24 and the length of the data
        // at 40. The second check fails if any other chunk is present, which would otherwise be
        // read as sound.
        Assert.Equal(Second, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(bytes.Length - 44, BitConverter.ToInt32(bytes, 40));
        return [.. MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44)).ToArray().Select(sample => sample / 32767.0)];
    }

    /// <summary>In decibels below full scale.</summary>
    static double LoudestTenthOfASecond(double[] samples)
    {
        var window = Math.Min(Second / 10, samples.Length);
        var (sum, loudest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum of squares: from sample 4410 on, each new one pushes out the one a
            // window earlier. A sound shorter than the window is averaged over its own length.
            sum += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        // The sum is of squares, hence 10 and not 20: a steady 0.1 has a mean square of 0.01 and
        // gives -20.
        return 10 * Math.Log10(loudest / window);
    }

    /// <summary>
    /// Counts the upward crossings of zero, one to a period for a simple wave, and divides by the
    /// duration: 220 of them in 22050 samples make 440 Hz. Half a second thus resolves no finer
    /// than 2 Hz, which the tolerances allow for.
    /// </summary>
    static double Frequency(double[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is ( <= 0, > 0)) * (double)Second / samples.Length;
}
