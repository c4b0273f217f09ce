/*
 * Drives StepPacer with made-up times, so that a minute passes without waiting. WaitAt says how
 * long to hold back and TakeSteps how many game steps are due at a time.
 */
namespace Pellam.Desktop.Tests;

public class StepPacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void A_minute_has_the_same_steps_on_any_monitor(double refreshRate)
    {
        var (pacer, refresh) = (new StepPacer(), TimeSpan.FromSeconds(1 / refreshRate));
        var (now, steps) = (TimeSpan.Zero, 0);
        while (now < TimeSpan.FromMinutes(1))
        {
            now += pacer.WaitAt(now);
            steps += pacer.TakeSteps(now);
            // Whole division finds the first refresh after now: with refreshes 10 ms apart, 20 ms
            // and 25 ms both lead to 30 ms.
            now = refresh * (now.Ticks / refresh.Ticks + 1);
        }

        // Sixty steps a second make 3600, give or take two.
        Assert.InRange(steps, 3598, 3602);
    }

    [Theory]
    [InlineData(false, StepPacer.MaxSteps)]
    [InlineData(true, 1)]
    public void Little_of_a_stall_is_made_up_for_and_nothing_of_a_rest(bool rests, int expected)
    {
        var (pacer, later) = (new StepPacer(), TimeSpan.FromSeconds(10));
        pacer.TakeSteps(TimeSpan.Zero);
        if (rests)
            pacer.Rest();

        Assert.Equal(expected, pacer.TakeSteps(later));
        // One step is due after the next wait, so no backlog is left from the ten seconds.
        Assert.Equal(1, pacer.TakeSteps(later + pacer.WaitAt(later)));
    }
}
