/*
 * Carries figures between processes as text: Print writes a name, a space and a number in the
 * invariant culture, and Parse turns such lines back into a dictionary. A name must therefore hold
 * no space.
 */
using System.Diagnostics;
using System.Globalization;

namespace Pellam.Bench;

/// <summary>What a measuring run prints, a figure a line, and how the parent reads it back.</summary>
static class Figures
{
    public const string FirstFrame = "first-frame";

    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value}"));

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        // The values 1, 2, 3, 10 give (2 + 3) / 2 = 2.5; an empty sequence gives NaN.
        return sorted.Length == 0 ? double.NaN
            : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    public static long PeakWorkingSet()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return self.PeakWorkingSet64;
    }

    /// <summary>
    /// Skips a line that is not two words with a number second, such as the first-frame mark; a
    /// name that occurs twice makes ToDictionary throw.
    /// </summary>
    public static Dictionary<string, double> Parse(IEnumerable<string> lines) => lines
        .Select(line => line.Split(' '))
        .Where(words => words.Length == 2 && double.TryParse(words[1], CultureInfo.InvariantCulture, out _))
        .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture));
}
