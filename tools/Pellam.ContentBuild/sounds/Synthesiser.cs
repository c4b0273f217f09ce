namespace Pellam.ContentBuild;

/// <summary>Plays a recipe into mono samples between -1 and 1. The same recipe always gives the same samples.</summary>
static class Synthesiser
{
    public const int SampleRate = 44100;

    /// <summary>A sound ends where it has fallen below this share of its peak for good.</summary>
    const float Inaudible = 0.004f;

    const double FadeOutSeconds = 0.02;

    /// <summary>One note as it sounds, and where in the mix it starts.</summary>
    sealed record Stroke(int Start, float[] Samples, float Gain);

    public static float[] Render(Recipe recipe)
    {
        var strokes = recipe.Voices.SelectMany((voice, index) => Play(recipe, voice, new Random(index))).ToList();
        var mix = new float[strokes.Max(stroke => stroke.Start + stroke.Samples.Length) + SampleAt(Tail(recipe))];
        foreach (var (start, samples, gain) in strokes)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += gain * samples[i];
        }

        if (recipe.Echo is { } echo)
            Effects.AddEcho(mix, SampleAt(echo.Delay * recipe.SecondsPerBeat), echo.Feedback);
        if (recipe.Room > 0)
            Effects.AddRoom(mix, recipe.Room);
        Effects.RemoveRumble(mix);

        var sound = recipe.Loop is { } beats ? WrapAround(mix, SampleAt(beats * recipe.SecondsPerBeat)) : Trim(mix);
        var scale = (float)recipe.Peak / Math.Max(sound.Max(Math.Abs), 1e-9f);
        return Array.ConvertAll(sound, sample => sample * scale);
    }

    public static int SampleAt(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Rises smoothly from 0 to 1 with the progress, so that nothing starts or stops with a click.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;

    static IEnumerable<Stroke> Play(Recipe recipe, Voice voice, Random random)
    {
        var secondsPerStep = voice.Step * recipe.SecondsPerBeat;
        var tones = new Dictionary<(double Frequency, double Length), float[]>();
        foreach (var note in Score.Parse(Enumerable.Repeat(voice.Notes, voice.Repeat).SelectMany(lines => lines)).Notes)
        {
            // A tune has few different notes, but no two hits of noise should be alike.
            var key = (note.Frequency, voice.Decay is null ? note.Length : 0);
            if (voice.Wave == Wave.Noise || !tones.TryGetValue(key, out var tone))
                tones[key] = tone = Tone.Render(voice, note.Frequency, note.Length * secondsPerStep, random);

            var start = voice.Start * recipe.SecondsPerBeat + note.Start * secondsPerStep;
            var gain = voice.Gain * (1 - voice.Unevenness * random.NextDouble());
            yield return new Stroke(SampleAt(start + note.PlaceInChord * voice.Strum), tone, (float)gain);
        }
    }

    /// <summary>The seconds that echo and room need to die away after the last note.</summary>
    static double Tail(Recipe recipe) =>
        Effects.RoomDecay
        + (recipe.Echo is { } echo ? echo.Delay * recipe.SecondsPerBeat * Math.Log(0.0001, echo.Feedback) : 0);

    static float[] WrapAround(float[] mix, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }

    static float[] Trim(float[] mix)
    {
        var threshold = Inaudible * mix.Max(Math.Abs);
        var fade = SampleAt(FadeOutSeconds);
        var end = Array.FindLastIndex(mix, sample => Math.Abs(sample) > threshold) + 1 + fade;
        Array.Resize(ref mix, end);
        for (var i = 0; i < fade; i++)
            mix[^(i + 1)] *= (float)Ease((double)i / fade);
        return mix;
    }
}
