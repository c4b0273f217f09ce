/*
 * Lets computer players finish whole games and fails if any game or resting board breaks a rule.
 * PlaytestReport.Play runs the games and passes each complaint to a callback, while its report, as
 * JSON, serves both as test output and as a fingerprint for comparing two runs. The last test
 * checks the checker, by damaging a sound board and expecting RestingBoard to name the fault.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Pellam.Game.Tests;

public class SoakTests(ITestOutputHelper output)
{
    /// <summary>Set PELLAM_SOAK_GAMES to 200 for a thorough run.</summary>
    static readonly int Games =
        int.Parse(Environment.GetEnvironmentVariable("PELLAM_SOAK_GAMES") ?? "2", CultureInfo.InvariantCulture);

    public static TheoryData<string> Mechanics => [.. MechanicLevels.Names];

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void Every_game_ends_and_every_rest_is_sound(string mechanic)
    {
        List<string> complaints = [];
        // Complaints are gathered, not thrown, so each kind of player gets its games and its
        // report before the test fails.
        foreach (var player in Enum.GetValues<PlayerKind>())
            output.WriteLine(PlaytestReport.Play(MechanicLevels.Named(mechanic), player, Games, 1, complaints.Add).ToJson());

        Assert.True(complaints.Count == 0, string.Join("\n\n", complaints.Take(3)));
    }

    /// <summary>
    /// A short round of the long soak (scripts/soak.sh): one game of every shipped level and variant with each player,
    /// played twice, which must end soundly and rest on the same boards both times.
    /// </summary>
    [Fact]
    public void Every_shipped_level_ends_soundly_and_plays_the_same_again()
    {
        List<string> complaints = [], differing = [];
        foreach (var level in ShippedLevels())
        {
            foreach (var player in Enum.GetValues<PlayerKind>())
            {
                var first = PlaytestReport.Play(level, player, 1, 1, complaints.Add).ToJson();
                // The same level, player and seed as above, so any difference in the JSON comes
                // from state or chance outside the seed.
                var again = PlaytestReport.Play(level, player, 1, 1, complaints.Add).ToJson();
                output.WriteLine(first);
                if (first != again)
                    differing.Add($"{player} player: {first} then {again}");
            }
        }

        Assert.True(complaints.Count == 0, string.Join("\n\n", complaints.Take(3)));
        Assert.True(differing.Count == 0, string.Join("\n", differing));
    }

    static List<LevelText> ShippedLevels()
    {
        // The host is needed only for loading. The list is filled with the level texts before it
        // closes, so nothing is read afterwards.
        using var host = new WindowlessHost();
        return [.. EpisodeCreateObj.LoadPackaged().AllVariants().Select(variant => variant.levelRef!)
            .Select(level => new LevelText(level.Name, level.ReadText()))];
    }

    [Fact]
    public void Equal_seeds_give_equal_games()
    {
        Assert.Equal(Report(seed: 5), Report(seed: 5));
        // Different seeds must give different reports; otherwise the equality above would hold for
        // a report that ignores the game.
        Assert.NotEqual(Report(seed: 5), Report(seed: 6));

        // Assert.Fail as the callback ends the test at the first complaint.
        static string Report(int seed) =>
            PlaytestReport.Play(MechanicLevels.Named("specials"), PlayerKind.Random, 1, seed, Assert.Fail).ToJson();
    }

    /// <summary>A fall that stopped short, planted by taking a piece away behind the driver's back.</summary>
    [Theory]
    [InlineData("yrp/gr#/bg./pgy", 2, 2, "a diagonal slide should have filled")]
    [InlineData("gry/byr/rgb", 1, 2, "could fall")]
    [InlineData("portal", 2, 0, "a portal exit is left empty")]
    public void The_rest_check_sees_a_fall_that_stopped_short(string rows, int x, int y, string fault)
    {
        // "portal" is no drawing but selects a board with a portal from the bottom left cell to
        // the top right one, (2, 0), which is the cell emptied below.
        using var level = rows == "portal"
            ? TestLevel.Draw("gry/byr/rgb", drawing => drawing.Goal(ElementId.Orange, 99).Portal((0, 2), (2, 0)))
            : TestLevel.Draw(rows, drawing => drawing.Goal(ElementId.Orange, 99));
        // The board has to be sound first, so that the fault found later is due to the removal.
        Assert.Null(RestingBoard.FindFault(level.Board));

        // Takes the piece without letting the driver run, so nothing falls into the gap. In the
        // first case the cell above is blocked and only a diagonal slide could fill it; in the
        // second a piece stands right above.
        level[x, y].ConstraintEliminate(Layer.Mid);

        Assert.Contains(fault, RestingBoard.FindFault(level.Board));
    }
}
