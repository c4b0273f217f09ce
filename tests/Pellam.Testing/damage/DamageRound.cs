using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Pellam.Testing;

/// <summary>
/// Feeds many damaged copies of one sound input to the game, each on a thread of its own with a bound on time, so
/// that a hang is a failure and not a test run that never ends. Set PELLAM_DAMAGE_CASES (cases per kind of damage)
/// and PELLAM_DAMAGE_SEED for a longer or another round.
/// </summary>
public static class DamageRound
{
    public static readonly int Cases = Setting("PELLAM_DAMAGE_CASES", 4);

    public static readonly int Seed = Setting("PELLAM_DAMAGE_SEED", 1);

    /// <summary>Twenty times what the slowest case takes on a busy machine; a player would call it a hang.</summary>
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <summary>Runs the probe on each damaged copy. It fails by throwing, and says whether the copy was refused.</summary>
    /// <returns>A line of JSON with the figures of the round.</returns>
    public static string Run(string input, Damage damage, byte[] sound, Func<byte[], bool> probe)
    {
        var (refused, slowest) = (0, TimeSpan.Zero);
        for (var index = 0; index < Cases; index++)
        {
            var seed = unchecked((Seed * 7919) + (index * 31) + (int)damage);
            var damaged = Mutator.Apply(sound, damage, new Random(seed));
            var (wasRefused, took) = RunBounded(damaged, probe, () => Describe(input, damage, seed, damaged));
            refused += wasRefused ? 1 : 0;
            slowest = took > slowest ? took : slowest;
        }

        return string.Create(
            CultureInfo.InvariantCulture,
            $$"""{"input":"{{input}}","damage":"{{damage}}","cases":{{Cases}},"refused":{{refused}},"worked":{{Cases - refused}},"slowestMs":{{(int)slowest.TotalMilliseconds}}}""");
    }

    static (bool Refused, TimeSpan Took) RunBounded(byte[] damaged, Func<byte[], bool> probe, Func<string> describe)
    {
        var (refused, fault) = (false, (Exception?)null);
        var clock = Stopwatch.StartNew();
        var thread = new Thread(() =>
        {
            try
            {
                refused = probe(damaged);
            }
            catch (Exception exception)
            {
                fault = exception;
            }
        });
        thread.Start();
        if (!thread.Join(Limit))
            throw new TimeoutException($"{describe()} did not finish within {Limit.TotalSeconds} s.");
        if (fault is not null)
            throw new InvalidOperationException($"{describe()} failed: {fault.Message}", fault);
        return (refused, clock.Elapsed);
    }

    static string Describe(string input, Damage damage, int seed, byte[] damaged)
    {
        var shown = Encoding.UTF8.GetString(damaged.AsSpan(0, Math.Min(damaged.Length, 400)));
        return string.Create(CultureInfo.InvariantCulture, $"The {input} damaged by {damage} with seed {seed} ({damaged.Length} bytes: {shown})");
    }

    static int Setting(string name, int fallback) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
