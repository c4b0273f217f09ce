namespace Pellam.ContentBuild;

enum Wave { Sine, Triangle, Saw, Noise }

enum FilterPass { Low, Band, High }

/// <summary>A sine at <c>Ratio</c> times its note's frequency that dies <c>Damping</c> times as fast.</summary>
sealed record Overtone(double Ratio, double Gain, double? Damping);

/// <summary>Bends each note from <c>From</c> to <c>To</c> semitones off its pitch in <c>Time</c> seconds.</summary>
sealed record Glide(double From, double To, double Time);

/// <summary>A filter that sweeps from <c>From</c> to <c>To</c> hertz over each note.</summary>
sealed record Filter(FilterPass Pass, double From, double? To, double? Resonance);

/// <summary>Dips the level by <c>Depth</c> (0 to 1), <c>Rate</c> times a second.</summary>
sealed record Tremolo(double Rate, double Depth);

/// <summary>One line of a recipe: a timbre, an envelope and the notes that it plays.</summary>
sealed record Voice
{
    public Wave Wave { get; init; }

    /// <summary>Added to the wave; they tell wood from glass from a string.</summary>
    public Overtone[] Overtones { get; init; } = [];

    public double Gain { get; init; } = 1;

    /// <summary>Seconds from silence to the full level.</summary>
    public double Attack { get; init; } = 0.003;

    /// <summary>Seconds in which a struck note dies away. Without it a note is held for its length.</summary>
    public double? Decay { get; init; }

    /// <summary>Seconds in which a held note fades after its length.</summary>
    public double Release { get; init; } = 0.05;

    public Glide? Glide { get; init; }

    public Filter? Filter { get; init; }

    public Tremolo? Tremolo { get; init; }

    /// <summary>Lines in the notation of <see cref="Score"/>, played one after the other.</summary>
    public string[] Notes { get; init; } = ["x"];

    /// <summary>The beat on which the notes begin.</summary>
    public double Start { get; init; }

    /// <summary>The beats in one step of the notes.</summary>
    public double Step { get; init; } = 0.1;

    /// <summary>How often the notes are played.</summary>
    public int Repeat { get; init; } = 1;

    /// <summary>Seconds between the notes of a chord.</summary>
    public double Strum { get; init; }

    /// <summary>The share by which a note may be softer than written, as it would be from a hand.</summary>
    public double Unevenness { get; init; }

    public IEnumerable<(string Key, string Problem)> Faults(double? loopBeats)
    {
        (string Key, double? Value)[] positive =
        [
            ("gain", Gain), ("attack", Attack), ("decay", Decay), ("release", Release), ("step", Step),
            ("repeat", Repeat), ("glide.time", Glide?.Time), ("filter.from", Filter?.From), ("filter.to", Filter?.To),
            ("filter.resonance", Filter?.Resonance),
        ];
        foreach (var (key, _) in positive.Where(setting => setting.Value <= 0))
            yield return (key, "must be above 0");
        if (Start < 0 || Strum < 0)
            yield return (Start < 0 ? "start" : "strum", "must not be below 0");
        if (NotesFault(loopBeats) is { } problem)
            yield return ("notes", problem);
    }

    string? NotesFault(double? loopBeats)
    {
        Score score;
        try
        {
            score = Score.Parse(Notes);
        }
        catch (FormatException fault)
        {
            return fault.Message;
        }

        if (score.Notes.Count == 0)
            return "there is nothing to play";
        if (Wave != Wave.Noise && score.Notes.Any(note => note.Frequency == 0))
            return "only noise can play a note without a pitch";

        // A miscounted bar would put the voice out of step with the others.
        var beats = Start + score.Steps * Step * Repeat;
        return Math.Abs(beats - (loopBeats ?? beats)) > 1e-6 ? $"last {beats} beats in a loop of {loopBeats}" : null;
    }
}
