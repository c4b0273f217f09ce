using System.Globalization;

namespace Pellam.Testing;

/// <summary>The figures of a finished <see cref="Monkey"/> run.</summary>
/// <param name="GameSeconds">The frames in game time.</param>
/// <param name="RealSeconds">How long the run took.</param>
/// <param name="WayOutTries">How often a still screen was left by Escape or a control, as the check of its way out.</param>
/// <param name="Digest">Hashes every step taken, so that equal seeds give equal digests.</param>
/// <param name="OwnLevelComplaints">Errors that the game rightly logged about a level that the monkey painted.</param>
/// <param name="Screens">How often each scene and procedure was entered.</param>
/// <param name="Forms">How often each form was opened.</param>
/// <param name="Deeds">What the player did: purchases, paid tasks, painted regions and finished pictures.</param>
public sealed record MonkeyReport(
    int Seed, long Frames, double GameSeconds, double RealSeconds, long Presses, int Restarts, int WayOutTries,
    string Digest, int OwnLevelComplaints, IReadOnlyDictionary<string, int> Screens,
    IReadOnlyDictionary<string, int> Forms, IReadOnlyDictionary<string, int> Deeds)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture,
            $"seed {Seed}: {Frames} frames, {GameSeconds:0} s of game time in {RealSeconds:0.0} s, {Presses} presses, "
            + $"{Restarts} restarts, {WayOutTries} still screens left, {OwnLevelComplaints} complaints about its own levels, "
            + $"digest {Digest}")
        + Section("screens entered", Screens) + Section("forms opened", Forms) + Section("deeds", Deeds);

    static string Section(string title, IReadOnlyDictionary<string, int> counts) =>
        $"\n{title}:" + string.Concat(counts.Select(entry =>
            string.Create(CultureInfo.InvariantCulture, $"\n  {entry.Value,7}  {entry.Key}")));
}
