using System.Globalization;
using Xunit.Abstractions;

namespace Pellam.Game.Tests;

public class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>Set PELLAM_MONKEY_FRAMES to 1000000 for a long round, and PELLAM_MONKEY_SEED for another one.</summary>
    static readonly long Frames = long.Parse(
        Environment.GetEnvironmentVariable("PELLAM_MONKEY_FRAMES") ?? "20000", CultureInfo.InvariantCulture);

    static readonly int Seed = int.Parse(
        Environment.GetEnvironmentVariable("PELLAM_MONKEY_SEED") ?? "1", CultureInfo.InvariantCulture);

    const long LongRound = 1000000;

    static readonly string[] DeepForms =
    [
        nameof(UIBuyPropForm), nameof(UIMetaLayerTaskForm), nameof(UIColorBookForm), nameof(UIColorBookPlayBackForm),
        nameof(UIGamePlayWinForm), nameof(UIGamePlayFailForm), nameof(UIQuitForm), nameof(UIAddMoveForm),
        $"{nameof(UIMainForm)}, gallery tab",
    ];

    static readonly string[] Deeds =
    [
        "purchases in the shop", "extra moves bought", "tasks paid", "regions painted by a tap", "props taken into a level",
        "boosters used",
    ];

    [Fact]
    public void Random_play_breaks_nothing_and_every_screen_has_a_way_out()
    {
        var report = new Monkey(Seed).Run(Frames);
        output.WriteLine(report.ToString());

        // A round that never left the home screen or never reached the editor would prove little.
        Assert.Contains(report.Screens.Keys, screen => screen.EndsWith(nameof(ProcedureGamePlay), StringComparison.Ordinal));
        Assert.Contains(LvEditorMgr.SceneName, report.Screens.Keys);
        if (Frames < LongRound)
            return;

        // A long round also reaches the screens deep in the game, and does there what a player does.
        Assert.All(DeepForms, form => Assert.Contains(form, report.Forms.Keys));
        Assert.All(Deeds, deed => Assert.Contains(deed, report.Deeds.Keys));
    }

    [Fact]
    public void Equal_seeds_give_equal_rounds()
    {
        Assert.Equal(Round(seed: 3), Round(seed: 3));
        Assert.NotEqual(Round(seed: 3), Round(seed: 4));

        static string Round(int seed)
        {
            var report = new Monkey(seed).Run(3000);
            return $"{report.Frames} {report.Presses} {report.Digest} {string.Join(" | ", report.Screens)} {string.Join(" | ", report.Forms)}";
        }
    }
}
