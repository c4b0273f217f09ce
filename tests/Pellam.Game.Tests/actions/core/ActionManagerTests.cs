/*
 * Checks how the action manager steps its actions, above all when the list changes during a step.
 * Actions on one object are stepped in the order they were added, and the tests put a callback
 * between probes to add, stop or remove actions while the step is under way. The shared trace then
 * shows which probes were still reached in that frame. Other tests cover pausing, tags, exceptions
 * and destroyed targets.
 */
using VelKit.Actions;

namespace Pellam.Game.Tests;

public sealed class ActionManagerTests : ActionFixture
{
    readonly List<string> trace = [];

    string Trace => string.Join(' ', trace);

    [Theory]
    [InlineData(0.5f, "a0 a0.25 a0.5 a0.75 a1 a.")]
    [InlineData(0, "a0 a1 a.")]
    public void The_first_frame_is_dropped_and_the_last_shows_the_end(float duration, string expected)
    {
        SetFrameTime(0.125f);
        RunToEnd(new Probe("a", duration, trace));
        Assert.Equal(expected, Trace);
    }

    [Theory]
    [InlineData(false, "a0 new0")]
    [InlineData(true, "")]
    public void An_action_added_by_a_callback_begins_at_once_unless_all_were_stopped(bool stopsAll, string firstFrame)
    {
        Thing.RunAction(new VelCallFunc(() =>
        {
            if (stopsAll)
                Thing.StopAllActions();
            Thing.RunAction(new Probe("new", 1, trace));
        }));
        Thing.RunAction(new Probe("a", 1, trace));

        Host.Step();
        Assert.Equal(firstFrame, Trace);
        Host.Step();
        Assert.Contains("new0", trace);
        Assert.Equal(stopsAll ? 1 : 2, RunningActions);
    }

    [Fact]
    public void Each_callback_gets_what_it_was_built_with()
    {
        RunToEnd(new VelSequence(
            new VelCallFuncN(target => trace.Add(target!.Name)),
            new VelCallFuncND((target, data) => trace.Add($"{target!.Name} {data}"), 7),
            new VelCallFuncO(value => trace.Add($"{value}"), "seven")));
        // The first callback gets the target, the second the target and its data, the third its
        // value alone.
        Assert.Equal("Thing Thing 7 seven", Trace);
    }

    [Fact]
    public void Removing_an_earlier_action_in_the_step_skips_none_of_the_later()
    {
        var first = Thing.RunAction(new Probe("a", 1, trace));
        Thing.RunAction(new VelCallFunc(() => Thing.StopAction(first)));
        Thing.RunAction(new Probe("b", 1, trace));
        Host.Step(2);
        // Removing a from the front moves b down one place while the callback is being stepped,
        // yet b0 shows that it kept its turn.
        Assert.Equal("a0 b0 b0.02", Trace);
    }

    [Fact]
    public void Failures_and_destroyed_objects_leave_the_others_running()
    {
        var doomed = SceneObject.Create("Doomed");
        doomed.RunActions(new VelMoveToWorld(0.1f, Vector3.One), new VelScaleTo(0.1f, 2), new VelFadeOut(0.1f));
        // Comes in the middle of the first of three actions, so the rest of the sequence has lost
        // its target.
        doomed.Destroy(0.05f);
        Thing.RunAction(new VelEaseCustom(new VelDelayTime(9), _ => throw new InvalidOperationException("curve")));

        RunToEnd(new VelSequence(
            new VelCallFunc(() => throw new InvalidOperationException("callback")),
            new VelMoveBy(0.5f, Vector3.UnitX)));

        AssertNear(Vector3.UnitX, Place);
        // One error for each exception: the failing curve is dropped after its first throw, and
        // the sequence goes on past its failing callback to the move.
        Assert.Equal(2, Host.TakeErrors().Length);
        Assert.Equal(0, VelActionManager.Instance!.NumberOfRunningActionsInTarget(doomed));
    }

    [Fact]
    public void A_callback_may_remove_every_action_of_every_object()
    {
        Thing.RunAction(new VelCallFunc(VelActionManager.Instance!.RemoveAllActions));
        SceneObject.Create("Other").RunAction(new Probe("a", 1, trace));
        Host.Step(2);
        // Thing was added first, so its callback empties the manager before the other object's
        // probe gets a turn.
        Assert.Empty(trace);
    }

    [Fact]
    public void Actions_of_an_inactive_object_wait_together_until_resumed()
    {
        Thing.Inactive().RunAction(new Probe("a", 1, trace));
        Thing.ForceRunAction(new Probe("b", 1, trace));
        // Activating the object does not resume its actions; they wait for ResumeTarget, and then
        // both start in the same frame.
        Thing.Active = true;
        Host.Step(3);
        Assert.Empty(trace);

        VelActionManager.Instance!.ResumeTarget(Thing);
        Host.Step();
        Assert.Equal("a0 b0", Trace);
    }

    [Fact]
    public void A_tag_stops_only_the_first_run_and_without_finishing_it()
    {
        var action = new Probe("a", 1, trace) { Tag = 7 };
        var first = Thing.RunAction(action);
        // Running the same action twice gives two separate states with one tag.
        var second = Thing.RunAction(action);
        Host.Step();
        Thing.StopAction(7);
        Assert.Same(second, Thing.GetActionState(7));

        // Both ran their first frame; then only the second goes on, and the first was never stopped.
        Host.Step();
        Assert.Equal("a0 a0 a0.02", Trace);
        Assert.Same(Thing, first!.Target);
        Assert.Equal(1, RunningActions);
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        Thing.Add<SpriteRenderer>();
        Thing.RunActions(
            new VelSpawn(
                new VelEaseElasticOut(new VelJumpBy(60, Vector3.One, 1, 3)),
                new VelRepeat(new VelFadeTo(30, 0), 2),
                new VelRotateTo(60, Vector3.One)),
            new VelCallFunc());
        Assert.Equal(0, Host.BytesAllocatedIn(60));
    }
}
