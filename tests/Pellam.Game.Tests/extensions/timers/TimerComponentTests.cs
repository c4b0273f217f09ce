/*
 * Checks the timer component and the cancellation tokens that can end its waits, in a game host
 * whose clock moves by a frame of about 16.7 ms per step. Tests add timers, run frames and compare
 * what the callbacks wrote into lists with the expected order, frame or elapsed milliseconds.
 * Since a timer can run only on a frame, expected times are ranges that allow for up to a frame of
 * lateness per run.
 */
using System.Globalization;
using FrameworkExtensions;
using CancellationToken = FrameworkExtensions.CancellationToken;

namespace Pellam.Game.Tests;

public sealed class TimerComponentTests : IDisposable
{
    readonly GameHost host = new();
    readonly List<string> calls = [];
    readonly long start;

    /// <summary>
    /// Field initialisers run before this body, so the host is already up when the clock is read,
    /// and Elapsed counts from there.
    /// </summary>
    public TimerComponentTests() => start = TimerTimeUtility.Now();

    static TimerComponent Timers => GameEntry.Timer;

    long Elapsed => TimerTimeUtility.Now() - start;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Due_timers_run_earliest_first_and_those_due_together_in_the_order_they_came()
    {
        Timers.AddOnceTimer(30, () => calls.Add("30 first"));
        Timers.AddOnceTimer(0, () => calls.Add("0"));
        // A negative time is logged as an error but the timer is kept. It counts as due before the
        // one at 0, although it was added later.
        Timers.AddOnceTimer(-5, () => calls.Add("-5"));
        Timers.AddOnceTimer(30, () => calls.Add("30 second"));
        Timers.AddFrameTimer(() => calls.Add("frame"));
        host.ExpectError("new once time too small: -5");

        // The first step reaches about 16.7 ms, short of 30; the second reaches 33.3 ms, so both
        // 30 ms timers run there.
        host.Step();
        Assert.Equal(["-5", "0", "frame"], calls);
        host.Step();
        Assert.Equal(["-5", "0", "frame", "30 first", "30 second"], calls);
    }

    [Fact]
    public void Timers_that_are_not_due_cost_a_frame_nothing()
    {
        host.RunToHome();
        // Start-up work allocates, so the game settles on its home screen before the bytes of 60
        // frames are counted.
        host.RunFor(2);
        Timers.AddOnceTimer(60_000, () => { });
        Timers.AddRepeatedTimer(30_000, 0, () => { }, _ => { });
        Assert.Equal(0, host.BytesAllocatedIn(60));
    }

    [Fact]
    public void A_repeated_timer_counts_each_period_from_its_last_run()
    {
        List<long> frames = [];
        // The second argument is the number of runs, and 0 means without end.
        var thrice = Timers.AddRepeatedTimer(20, 3, () => frames.Add(Clock.Frame));
        var endless = Timers.AddRepeatedTimer(1000, 0, () => calls.Add("endless"));

        // A 20 ms period is late by 13 ms in frames of 16.7 ms, and the lateness is kept: every second frame.
        var first = Clock.Frame;
        host.RunFor(10);
        // The first run is due at 20 ms and comes on frame 2, at 33.3. The next is due at 53.3 and
        // comes on frame 4, at 66.7, and the third at 86.7, on frame 6. Counted from the due times
        // instead, they would fall on frames 2, 3 and 4.
        Assert.Equal([first + 2, first + 4, first + 6], frames);
        Assert.False(Timers.IsExistTimer(thrice));
        Assert.InRange(calls.Count, 9, 10);

        Timers.RemoveTimer(endless);
        host.RunFor(2);
        Assert.InRange(calls.Count, 9, 10);
        Assert.False(Timers.IsExistTimer(endless));
    }

    [Fact]
    public void A_paused_timer_keeps_what_was_left_and_its_update_callback_is_silent_meanwhile()
    {
        List<long> left = [];
        var id = Timers.AddOnceTimer(1000, () => calls.Add($"ran at {Elapsed}"), left.Add);
        host.RunFor(0.4);
        Timers.PauseTimer(id);
        var heard = left.Count;
        host.RunFor(5);
        Assert.Equal(heard, left.Count);
        Assert.True(Timers.IsExistTimer(id));

        Timers.ResumeTimer(id);
        host.Step();
        // About 600 ms were left at the pause, and the one frame since resuming takes off some 17.
        Assert.InRange(left[^1], 580, 600);
        host.RunUntil(() => calls.Count > 0);
        // 400 ms before the pause, 5000 paused and 600 after it make 6000, plus at most one frame.
        Assert.InRange(long.Parse(calls[0]["ran at ".Length..], CultureInfo.InvariantCulture), 6000, 6017);
    }

    [Theory]
    [InlineData(false, false, new long[] { 1500, 2500, 3500 })]
    [InlineData(true, false, new long[] { 1500, 3000, 4500 })]
    [InlineData(false, true, new long[] { 1500, 3000, 4500 })]
    [InlineData(true, true, new long[] { 1500, 3000, 4500 })]
    public void A_changed_time_moves_the_period_or_every_period(bool isChangeRepeat, bool paused, long[] expected)
    {
        List<long> runs = [];
        var id = Timers.AddRepeatedTimer(1000, 3, () => runs.Add(Elapsed));
        if (paused)
            Timers.PauseTimer(id);
        // The 500 ms are added to the wait in progress, so the first run moves from 1000 to 1500.
        // The period stays 1000 only for a running timer without isChangeRepeat; a paused one
        // takes 1500 for every period, whatever the flag says.
        Timers.ChangeTime(id, 500, isChangeRepeat);
        if (paused)
            Timers.ResumeTimer(id);

        host.RunFor(6);

        // Each run may be up to a frame late, and the lateness adds up.
        Assert.Equal(expected.Length, runs.Count);
        Assert.All(expected.Zip(runs), pair => Assert.InRange(pair.Second - pair.First, 0, 17 * 3));
    }

    [Fact]
    public void A_failing_callback_ends_the_walk_and_the_rest_run_at_the_next()
    {
        Timers.AddOnceTimer(0, () => throw new InvalidOperationException("broken"));
        Timers.AddOnceTimer(0, () => calls.Add("after"));

        host.Step();
        host.ExpectError("broken");
        Assert.Empty(calls);
        host.Step();
        // The failed timer must be gone by now: it comes first in order, so running it again would
        // stop the walk before "after" once more.
        Assert.Equal(["after"], calls);
    }

    [Fact]
    public void Ids_that_are_not_there_are_named_in_the_log()
    {
        var id = Timers.AddOnceTimer(100, () => { });
        Timers.RemoveTimer(id);
        Timers.RemoveTimer(id);
        host.ExpectError($"删除了不存在的Timer ID:{id}");

        var paused = Timers.AddOnceTimer(100, () => { });
        Timers.PauseTimer(paused);
        // Pausing takes a timer out of the running ones, so a second pause doesn't find it, even
        // though IsExistTimer still answers true for paused timers.
        Timers.PauseTimer(paused);
        Timers.ResumeTimer(id);
        Timers.ChangeTime(id, 10, isChangeRepeat: false);
        Assert.Equal(
            [$"Timer不存在 ID:{paused}", $"Timer不存在 ID:{id}", $"Timer不存在 ID:{id}"],
            host.TakeErrors().Select(entry => entry.Message));

        // Unlike a second pause, cancelling does reach a timer that is paused.
        Timers.CancelTimer(paused);
        Assert.False(Timers.IsExistTimer(paused));
    }

    [Fact]
    public void A_wait_answers_true_when_its_time_is_up_and_false_when_its_token_ends_it_first()
    {
        using var onMainThread = MainThread.Enter();
        var token = new CancellationToken();
        // A wait of 0 is complete on return, without a frame in between.
        Assert.True(Timers.OnceTimerAsync(0, token).IsCompletedSuccessfully);

        var finished = Timers.OnceTimerAsync(50, token);
        var cancelled = Timers.OnceTimerAsync(1000, token);
        host.RunFor(0.1);
        Assert.True(finished.Outcome());
        Assert.False(cancelled.IsCompleted);

        // Had the finished wait left its action in the token, cancelling would remove its timer twice, and log it.
        token.Cancel();
        Assert.False(cancelled.Outcome());
        Assert.True(token.IsCancelled);

        var late = Timers.OnceTimerAsync(50, token);
        // A token that is already cancelled makes a new wait fail with an exception; false is kept
        // for waits cut short after they began.
        Assert.IsType<InvalidOperationException>(late.Failure());
        host.RunFor(0.1);
    }

    [Fact]
    public void A_token_cancels_after_a_time_and_a_failing_callback_stops_the_others_quietly()
    {
        using var onMainThread = MainThread.Enter();
        var token = new CancellationToken();
        var wait = Timers.OnceTimerAsync(1000, token);
        token.CancelAfter(200);
        host.RunFor(0.1);
        Assert.False(wait.IsCompleted);
        // 100 ms and 150 ms more put the clock past the 200 ms of CancelAfter but well short of
        // the wait's own 1000.
        host.RunFor(0.15);
        Assert.False(wait.Outcome());

        var failing = new CancellationToken();
        failing.Add(() => calls.Add("first"));
        failing.Add(() => throw new InvalidOperationException("ignored"));
        failing.Add(() => calls.Add("third"));
        // The exception neither reaches this caller nor the log, but the callbacks after it are
        // dropped, so one that must run should not be added behind one that may throw.
        failing.Invoke();
        Assert.Equal(["first"], calls);
        Assert.True(failing.IsCancelled);
    }
}
