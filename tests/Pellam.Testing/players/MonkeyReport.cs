using System.Globalization;

namespace Pellam.Testing;

/// <summary>The figures of a finished <see cref="Monkey"/> run.</summary>
/// <param name="GameSeconds">The frames in game time.</param>
/// <param name="RealSeconds">How long the run took.</param>
/// <param name="WayOutTries">How often a still screen was left by Escape or a control, as the check of its way out.</param>
/// <param name="Digest">Hashes every step taken, so that equal seeds give equal digests.</param>
/// <param name="OwnLevelComplaints">Errors that the game rightly logged about a level that the monkey painted.</param>
/// <param name="Screens">Every place visited: the scene, the procedure and the open forms.</param>
public sealed record MonkeyReport(
    int Seed, long Frames, double GameSeconds, double RealSeconds, long Presses, int Restarts, int WayOutTries,
    string Digest, int OwnLevelComplaints, IReadOnlyList<string> Screens)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture,
            $"seed {Seed}: {Frames} frames, {GameSeconds:0} s of game time in {RealSeconds:0.0} s, {Presses} presses, "
            + $"{Restarts} restarts, {WayOutTries} still screens left, {OwnLevelComplaints} complaints about its own levels, "
            + $"{Screens.Count} screens, digest {Digest}:\n")
        + string.Join("\n", Screens);
}
