/*
 * Pins down what the engine promises about a frame and a run: the order of phases, errors in
 * callbacks, shutdown, restart, awaited work and the screen's shape. Probes log the steps, the
 * host advances time without a window, and Probe.Take gives the lines in the order in which they
 * were written. The host is made anew for each test and disposed after it.
 */
namespace Pellam.Engine.Tests;

public sealed class FrameTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_phases_run_in_their_order_and_components_in_creation_order()
    {
        var parent = SceneObject.Create("parent");
        var older = SceneObject.Create("older", parent.Transform).Add(new Probe { EachFrame = p => p.Note("frame") });
        // Moving the newer one in front makes sibling order differ from creation order, so the
        // expected list can tell them apart.
        SceneObject.Create("newer", parent.Transform).Add(new Probe { EachFrame = p => p.Note("frame") })
            .Transform.MoveToFirstSibling();
        var clip = new AnimationClip(1).Event<Probe>(0, probe => probe.Note("event"));
        older.Owner.Add(new Animator { Graph = AnimationGraph.Of(clip) });
        // It is destroyed before its first frame, yet still gets its first enabling; the disabling
        // and destruction come late in the frame.
        Probe.Create("doomed").Owner.Destroy();
        older.StartRoutine(Steps());
        // Drops the lines for creation and enabling, which were logged before the frame.
        Probe.Take(host);

        host.Step();

        Assert.Equal(
            [
                "older first", "newer first", "doomed first", "older frame", "newer frame", "older routine",
                "older event", "doomed disable", "doomed destroy", "older end of frame",
            ],
            Probe.Take(host));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            older.Note("routine");
            yield return Wait.EndOfFrame;
            older.Note("end of frame");
        }
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        // The failing probe is created first, so the second one's count shows that the frame went
        // on after the error.
        Probe.Create().EachFrame = _ => throw new InvalidOperationException("Broken.");
        var frames = 0;
        Probe.Create().EachFrame = _ => frames++;

        host.Step();

        Assert.Equal(1, frames);
        // The throwing lambda belongs to this class, so its name appears in the stack only if the
        // real trace was kept.
        Assert.Contains(nameof(FrameTests), Assert.Single(host.TakeErrors()).StackTrace);
    }

    [Fact]
    public void Shutting_down_sends_focus_loss_pause_and_quit_before_destruction()
    {
        Probe.Create("a");
        Probe.Take(host);

        host.Restart();

        Assert.Equal(["a focus False", "a pause True", "a quit", "a disable", "a destroy"], Probe.Take(host));
    }

    [Fact]
    public void A_new_run_starts_from_the_same_time_and_dice()
    {
        var first = Dice.Next(0, int.MaxValue);
        Clock.Scale = 0.5f;
        host.RunFor(2);
        // RunFor counts real time: two seconds at half scale make one second of game time.
        Assert.Equal((1f, 2f), (Clock.Time, Clock.RealTime));

        host.Restart();

        // The first draw after the restart must equal the first draw of the run before.
        Assert.Equal((0f, 1f, first), (Clock.Time, Clock.Scale, Dice.Next(0, int.MaxValue)));
    }

    [Fact]
    public void Awaited_work_continues_on_the_thread_of_the_frame()
    {
        int? continuedOn = null;
        // Without this option, SetResult could run the continuation right here, on the expected
        // thread, and the test would prove nothing.
        var work = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Continue runs up to its await inside this scope, which is where the await picks up the
        // context that it returns to.
        using (MainThread.Enter())
            _ = Continue();

        work.SetResult();
        host.RunUntilAnswered(() => continuedOn is not null);

        Assert.Equal(Environment.CurrentManagedThreadId, continuedOn);

        async Task Continue()
        {
            await work.Task;
            continuedOn = Environment.CurrentManagedThreadId;
        }
    }

    /// <summary>
    /// The screen is 1080 wide and from 1920 to 2400 high. A window of 540 x 1400 would need 2800,
    /// so it gets 2400, which fills 1200 rows and leaves 100 at the top and bottom. One of 1540 x
    /// 960 uses 540 columns and leaves 500 at each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 0, 0)]
    [InlineData(540, 1100, 2200, 0, 0)]
    [InlineData(540, 1400, 2400, 0, 100)]
    [InlineData(1540, 960, 1920, 500, 0)]
    public void The_screen_grows_taller_up_to_a_limit_and_then_gets_bars(
        int width, int height, int screenHeight, int barAtLeft, int barAtTop)
    {
        Screen.SetWindowSize(width, height);

        Assert.Equal(new Vector2(1080, screenHeight), Screen.Size);
        // Window points count down from the top and screen points up from the bottom, so the
        // picture's top left corner has the full height.
        Assert.Equal(new Vector2(0, screenHeight), Screen.FromWindow(new Vector2(barAtLeft, barAtTop)));
        Assert.Equal(Screen.Size / 2, Screen.FromWindow(new Vector2(width, height) / 2));
    }
}
