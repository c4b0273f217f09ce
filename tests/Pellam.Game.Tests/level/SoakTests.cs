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
        foreach (var player in Enum.GetValues<PlayerKind>())
            output.WriteLine(PlaytestReport.Play(MechanicLevels.Named(mechanic), player, Games, 1, complaints.Add).ToJson());

        Assert.True(complaints.Count == 0, string.Join("\n\n", complaints.Take(3)));
    }

    [Fact]
    public void Equal_seeds_give_equal_games()
    {
        Assert.Equal(Report(seed: 5), Report(seed: 5));
        Assert.NotEqual(Report(seed: 5), Report(seed: 6));

        static string Report(int seed) =>
            PlaytestReport.Play(MechanicLevels.Named("specials"), PlayerKind.Random, 1, seed, Assert.Fail).ToJson();
    }
}
