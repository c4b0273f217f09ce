/*
 * Checks how LevelManager finds a level from its running number and picks a variant of it by the
 * stored group. Catalogue names each variant after its place, such as e1l0g0, so the name found
 * shows which entry was chosen. xUnit makes a new instance for each case, so each has its own
 * host, which Dispose ends.
 */
namespace Pellam.Game.Tests;

public sealed class LevelManagerTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(10, 0, 9)]
    [InlineData(11, 1, 0)]
    [InlineData(25, 1, 14)]
    [InlineData(26, 2, 0)]
    [InlineData(45, 2, 19)]
    [InlineData(0, -1, -1)]
    [InlineData(46, -1, -1)]
    public void A_number_counts_on_through_the_episodes(int number, int episode, int index)
    {
        // Numbers start at 1 and run on through 10, 15 and 20 levels: 25 is 15 into the second
        // episode, hence index 14, and 26 opens the third. Outside 1 to 45 both indices are -1 and
        // no level is found.
        var catalogue = Catalogue(10, 15, 20);

        catalogue.currentLevel = number;
        var found = catalogue.GetCurrentLevelObj()?.levelRef;

        Assert.Equal(45, catalogue.GetLevelCount());
        Assert.Equal((episode, index), (catalogue.episode, catalogue.episodeLevel));
        Assert.Equal(episode < 0 ? null : $"e{episode}l{index}g0", found?.Name);
    }

    [Fact]
    public void The_group_is_drawn_once_and_a_stored_one_beyond_the_names_wraps_round()
    {
        var catalogue = Catalogue(3);
        var drawn = catalogue.GetGroup();
        Assert.Equal(drawn, Preferences.Get<int>(LevelManager.LEVELGROUP));
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(drawn, catalogue.GetGroup()));

        // With three names, a stored 5 becomes 5 mod 3 = 2, the group "c", and the 2 is written
        // back to the preferences.
        Preferences.Set(LevelManager.LEVELGROUP, 5);
        Assert.Equal(2, catalogue.GetGroup());
        Assert.Equal(2, Preferences.Get<int>(LevelManager.LEVELGROUP));
        Assert.Equal("c", catalogue.GetGroupName());
    }

    [Fact]
    public void An_ab_level_gives_each_group_its_variant_and_counts_once()
    {
        var catalogue = Catalogue(3);
        // The second level alone is marked, so number 2 follows the group while number 1 keeps
        // variant g0 in all three.
        catalogue.levels.LevelEpisodes[0].lvs[1].ABTest = true;

        foreach (var group in new[] { 0, 1, 2 })
        {
            Preferences.Set(LevelManager.LEVELGROUP, group);
            Assert.Equal($"e0l1g{group}", VariantOf(catalogue, 2));
            Assert.Equal("e0l0g0", VariantOf(catalogue, 1));
        }

        Assert.Equal(3, catalogue.GetLevelCount());
        // A number past the end gives the text "Null", not a null reference.
        Assert.Equal("Null", catalogue.GetCurrentLevelName(4));
        catalogue.currentLevel = -1;
        Assert.Null(catalogue.GetCurrentLevelObj());
    }

    static string? VariantOf(LevelManager catalogue, int number)
    {
        catalogue.currentLevel = number;
        return catalogue.GetCurrentLevelObj()?.levelRef?.Name;
    }

    /// <summary>Episodes of the given lengths, with three groups and a variant of every level for each group.</summary>
    static LevelManager Catalogue(params int[] lengths)
    {
        var catalogue = new LevelManager
        {
            levels = new EpisodeCreateObj
            {
                group = ["a", "b", "c"],
                LevelEpisodes = [.. lengths.Select((length, episode) => new EpisodeData
                {
                    lvs = [.. Enumerable.Range(0, length).Select(level => new LvData
                    {
                        leveRef = [.. Enumerable.Range(0, 3).Select(group => new LvRef { levelRef = $"e{episode}l{level}g{group}" })],
                    })],
                })],
            },
        };
        return catalogue;
    }
}
