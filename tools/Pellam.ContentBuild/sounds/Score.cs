using System.Globalization;
using System.Text.RegularExpressions;

namespace Pellam.ContentBuild;

/// <summary>A note, timed in steps. A frequency of 0 is a hit without a pitch.</summary>
sealed record Note(double Start, double Length, double Frequency, int PlaceInChord);

/// <summary>
/// Notes read from words such as <c>C5</c>, <c>F#4:3</c> (three steps long), <c>C4+E4+G4</c> (a chord),
/// <c>x</c> (a hit of noise) and <c>-</c> (a rest). A bar line, <c>|</c>, is only for the reader.
/// </summary>
sealed record Score(IReadOnlyList<Note> Notes, double Steps)
{
    const string Scale = "C.D.EF.G.A.B";

    static readonly Regex Word = new(@"^(-|(?<pitch>x)|(?<pitch>[A-G][#b]?\d)(\+(?<pitch>[A-G][#b]?\d))*)"
        + @"(:(?<steps>\d+(\.\d+)?))?$");

    /// <exception cref="FormatException">A word is not in the notation.</exception>
    public static Score Parse(IEnumerable<string> lines)
    {
        var notes = new List<Note>();
        var time = 0.0;
        foreach (var word in lines.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)))
        {
            if (Word.Match(word) is not { Success: true, Groups: var parts })
                throw new FormatException($"'{word}' is no note");

            var steps = parts["steps"].Success ? double.Parse(parts["steps"].Value, CultureInfo.InvariantCulture) : 1;
            foreach (var (place, pitch) in parts["pitch"].Captures.Index())
                notes.Add(new Note(time, steps, Frequency(pitch.Value), place));
            time += steps;
        }
        return new Score(notes, time);
    }

    static double Frequency(string pitch)
    {
        if (pitch == "x")
            return 0;

        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesFromA4 = Scale.IndexOf(pitch[0]) - Scale.IndexOf('A') + accidental + 12 * (pitch[^1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }
}
