/*
 * Follows whole runs of the program, from opening to its exit, through pictures of the window and
 * the lines that the probe prints. The first test plays the game itself; the others use the probe,
 * which reports each change of focus, pause and quit. Waiting for a line or picture keeps the test
 * in step with the other process.
 */
namespace Pellam.Desktop.Tests;

public class WindowLifeTests
{
    [WindowFact]
    public void The_game_starts_on_an_empty_data_folder_plays_the_first_level_to_its_win_and_ends_cleanly()
    {
        using var window = RealWindow.OpenGame();
        window.WaitForPicture(shot => !shot.Shows(Color.Black, shot.Fit.Size / 2));
        Thread.Sleep(2500);

        var level = new FirstLevel(window);
        level.Enter();
        level.PlayToTheWin();
        // The point lies 380 units left of the centre.
        window.WaitForPicture(shot => IsPaper(shot[shot.Fit.Size / 2 + new Vector2(-380, 0)]));
        window.Close();
    }

    /// <summary>The light paper of a dialog, where the board was.</summary>
    static bool IsPaper(Color colour) => colour is { R: > 0.9f, G: > 0.85f, B: > 0.7f };

    [WindowFact]
    public void Every_way_out_sends_focus_loss_pause_and_quit()
    {
        Action<RealWindow>[] waysOut =
        [
            window => window.Close(UnixSignal.Terminate),
            window => window.Close(UnixSignal.Interrupt),
            window => window.Press("5"),
        ];
        // Each way out ends the process, so each needs a probe of its own.
        foreach (var leave in waysOut)
        {
            using var window = RealWindow.OpenProbe();
            leave(window);
            Assert.Equal(0, window.Program.AwaitExit());
            Assert.Equal(["unfocused", "paused", "quit"], window.Program.Output.TakeLast(3));
        }
    }

    [WindowFact]
    public void A_minimised_game_is_paused_draws_nothing_and_can_be_restored_or_ended()
    {
        using var window = RealWindow.OpenProbe();

        window.Minimise();
        window.WaitForLine("paused");
        // Gives the game time to draw frames that it should not; the probe reports their number
        // once it is resumed.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        window.Restore();
        window.WaitForLine("resumed");
        window.WaitForLine("drawn while paused 0");
        window.Click(ProbeScene.ButtonArea.Center);
        window.WaitForLine("clicked");

        window.Minimise();
        // The first pause is already in the output, so only a second line proves the new one.
        window.WaitForLine("paused", times: 2);
        window.Close();
        Assert.Equal("quit", window.Program.Output[^1]);
    }

    [WindowFact]
    public void Turning_to_landscape_reshapes_the_window()
    {
        using var window = RealWindow.OpenProbe();

        window.Press("3");
        // The key turns the probe, which is another process; the driver's own orientation has to
        // be set to match.
        window.Orientation = ScreenOrientation.Landscape;

        window.WaitUntil(() => window.Bounds is { Width: 1696, Height: 954 });
        // The point is close to the top right corner of a 1920 x 1080 screen, so the picture must
        // reach the edges of the new shape.
        window.WaitForPicture(shot => shot.Shows(ProbeScene.Background, new Vector2(1910, 1070)));
        window.Click(ProbeScene.ButtonArea.Center);
        window.WaitForLine("clicked");
    }
}
