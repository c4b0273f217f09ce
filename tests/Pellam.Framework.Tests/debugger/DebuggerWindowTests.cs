/*
 * Checks when the debugger window is visible and how it measures the frame rate. Each test makes
 * its own FrameworkHost, because whether there is a debugger is decided in the constructor.
 */
namespace Pellam.Framework.Tests;

public sealed class DebuggerWindowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void F1_toggles_the_window_and_the_secondary_button_only_if_there_is_a_window(bool isAvailable)
    {
        using var host = new FrameworkHost(isAvailable);
        Log.Info("a line");
        // The checks come before the key press, so the first round sees the state at the start.
        // With a window that is shown, hidden, shown; without one all three rounds expect false.
        foreach (var expected in new[] { isAvailable, false, isAvailable })
        {
            Assert.Equal(expected, host.Module<DebuggerWindow>().IsShown);
            Assert.Equal(expected, Input.AllowsSecondaryButton);
            Assert.Equal(expected, Visible.Texts.Contains("a line"));
            host.Press(Key.F1);
        }
    }

    [Fact]
    public void The_frame_rate_counts_drawn_frames_against_the_wall_clock()
    {
        using var host = new FrameworkHost(hasDebugger: true);
        for (var step = 0; step < 120; step++)
        {
            // Only every other step draws, so 60 of the 120 steps count. A rate taken from all
            // steps would be twice as high.
            host.Draws = step % 2 == 0;
            host.WallClock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            host.Step();
        }

        Assert.Equal(15, host.Module<DebuggerWindow>().FrameRate);
        Assert.Contains(Visible.Texts, text => text.StartsWith("15 fps", StringComparison.Ordinal));
    }
}
