/*
 * Checks when routines go on, end and wait for each other, counted in frames of a sixtieth of a
 * second. Noting builds a routine that adds a note, goes through the given waits and adds another,
 * and the tests compare the notes after stepping the host. The runner probe owns the routines, so
 * its object's state decides whether they live on.
 */
namespace Pellam.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly WindowlessHost host = new();
    readonly Probe runner = Probe.Create();
    readonly List<string> notes = [];

    enum Light
    {
        Red,
        Amber,
        Green,
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.1f, 1, 6)]
    [InlineData(0.11f, 1, 7)]
    [InlineData(0.1f, 0.5f, 12)]
    public void The_first_step_runs_at_once_and_a_wait_takes_whole_frames(float seconds, float scale, int frames)
    {
        Clock.Scale = scale;
        runner.StartRoutine(Noting("a", Wait.Seconds(seconds)));

        Assert.Equal(["a began"], notes);
        Assert.Equal(frames, host.RunUntil(() => notes.Count == 2));
    }

    [Fact]
    public void A_routine_started_during_a_frame_does_not_go_on_in_that_frame()
    {
        // The routine starts in the middle of a frame, where its wait for the next frame must not
        // count the current one as over.
        runner.EachFrame = _ => runner.StartRoutine(Noting("a", Wait.NextFrame));
        host.Step();

        Assert.Equal(["a began"], notes);
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_and_disabling_the_component_does_not()
    {
        runner.StartRoutine(Noting("a", Wait.NextFrame));
        runner.Owner.Active = false;
        // Switching the object back on does not revive the first routine, so "a ended" is missing
        // below.
        runner.Owner.Active = true;
        runner.StartRoutine(Noting("b", Wait.NextFrame));
        runner.Enabled = false;
        host.Step(2);

        Assert.Equal(["a began", "b began", "b ended"], notes);
    }

    [Theory]
    [InlineData(null, "inner ended", "outer ended")]
    [InlineData("outer", "inner ended")]
    [InlineData("inner")]
    public void Stopping_a_routine_spares_the_one_it_waits_for(string? stopped, params string[] ends)
    {
        // Both are kept in variables because a routine is stopped by the very enumerator that was
        // started. Nothing runs yet: an iterator's body begins with its first step, so "outer
        // began" comes first.
        var inner = Noting("inner", Wait.NextFrame);
        var outer = Noting("outer", Wait.For(inner));
        runner.StartRoutine(outer);
        if (stopped is not null)
            runner.StopRoutine(stopped == "inner" ? inner : outer);
        // One frame is enough for both ends, as the outer routine goes on in the frame in which
        // the inner one finishes. With the inner one stopped, the outer one does not go on in this
        // frame.
        host.Step();

        Assert.Equal(["outer began", "inner began", .. ends], notes);
    }

    [Fact]
    public void Waiting_for_steps_that_end_at_once_takes_no_time()
    {
        var isOpen = false;
        // The inner routine has no waits, so it ends as soon as it starts, and the outer one moves
        // on to its second wait.
        runner.StartRoutine(Noting("outer", Wait.For(Noting("inner")), Wait.Until(() => isOpen)));
        host.Step(3);
        Assert.Equal(["outer began", "inner began", "inner ended"], notes);

        isOpen = true;
        host.Step();
        Assert.Equal("outer ended", notes[^1]);
    }

    [Fact]
    public void A_change_of_state_waits_for_an_enter_step_that_is_waiting()
    {
        var light = new StateMachine<Light>(runner)
            .On(Light.Amber, () => Noting("amber", Wait.Seconds(1)), leave: () => notes.Add("amber left"))
            .On(Light.Green, () => notes.Add("green"));
        light.ChangeState(Light.Amber);
        // The enter step of Amber is still waiting, so neither change may take effect yet. Red has
        // no actions and would leave no note.
        light.ChangeState(Light.Red);
        light.ChangeState(Light.Green);
        Assert.Equal(Light.Amber, light.State);

        host.RunFor(1);

        // The enter step runs to its end before the leave action, and only then does Green begin.
        Assert.Equal(["amber began", "amber ended", "amber left", "green"], notes);
    }

    IEnumerator<Wait> Noting(string name, params Wait[] waits)
    {
        notes.Add($"{name} began");
        foreach (var wait in waits)
            yield return wait;
        notes.Add($"{name} ended");
    }
}
