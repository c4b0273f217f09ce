/*
 * Checks how ActLib plays acts one after another or, inside an ActJoint, side by side. The tests
 * start a sequence with PlayActs, step the engine and compare the frames in which callbacks ran,
 * which Call records in calledIn. Some acts complete inside PlayActs itself, so a few tests assert
 * before the first step. AssertTargetCount looks at the bookkeeping of ActMgr, to see whether a
 * finished or interrupted sequence was forgotten.
 */
using ActLib;

namespace Pellam.Game.Tests;

public sealed class ActTests : ActionFixture
{
    readonly List<long> calledIn = [];

    [Fact]
    public void A_sequence_calls_back_in_the_step_of_the_act_before_and_goes_on_a_frame_later()
    {
        // With 0.125 seconds a frame, the half-second move takes four frames and covers one unit
        // in each.
        SetFrameTime(0.125f);
        Host.Step();
        var start = Clock.Frame;
        Thing.PlayActs(new ActMoveToLocal(0.5f, new Vector3(4, 0, 0)), new ActDelay(0.01f), Call(), Call());
        Assert.Equal(0, Place.X);
        for (var x = 1; x <= 4; x++)
        {
            Host.Step();
            Assert.Equal(x, Place.X);
        }

        Host.Step(5);
        // The move ends in frame start + 4 and the delay, shorter than a frame, in start + 5. The
        // first callback runs in that same step, but the act after a callback waits a frame, hence
        // start + 6.
        Assert.Equal([start + 5, start + 6], calledIn);
        AssertTargetCount(0);
    }

    [Fact]
    public void Acts_with_no_way_to_go_complete_inside_the_call()
    {
        var near = new Vector3(0.5f, 0, 0);
        Thing.PlayActs(new ActScaleTo(0, 2), new ActBezierMove(5, Vector3.Zero, Vector3.One, near, 10), Call());
        Assert.Equal((new Vector3(2), near), (Thing.Transform.LocalScale, Place));
        // No step was taken since PlayActs, so both acts and the callback must have run inside
        // that call.
        Assert.Single(calledIn);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("scene loaded")]
    [InlineData("destroyed")]
    public void An_interrupted_sequence_stands_still_and_never_calls_back(string how)
    {
        Thing.PlayActs(new ActMoveToWorld(0.5f, Vector3.One), Call());
        // Five frames leave the half-second move unfinished, so there is something to interrupt.
        Host.Step(5);
        var reached = Place;
        Blueprints.RegisterScene("Empty", () => []);
        if (how == "stopped")
            Thing.StopPlayAllActs();
        else if (how == "destroyed")
            Thing.DestroyNow();
        else
            Scenes.LoadAdditive("Empty");

        // Stopping the acts of a target that is gone does nothing: they stay recorded.
        Thing.StopPlayAllActs();

        // One second is twice the length of the move: an act that was still alive would arrive and
        // call back by then.
        Host.RunFor(1);
        Assert.Equal(reached, Place);
        Assert.Empty(calledIn);
        AssertTargetCount(how == "destroyed" ? 1 : 0);
    }

    [Fact]
    public void A_joint_completes_with_its_slowest_act()
    {
        var label = SceneObject.Widget("Label").Add(new Label { Color = new Color(1, 0, 0) });
        Thing.PlayActs(
            new ActJoint(new ActTextFadeTo(0.1f, 0, label), new ActRotateTo(0.5f, new Vector3(0, 0, 90))), Call());

        // The rotation takes 0.5 seconds, about 30 frames, while the fade is over after 0.1; a
        // joint that ended with the fade would fall below the range.
        Assert.InRange(Host.RunUntil(() => calledIn.Count > 0), 30, 32);
        Assert.Equal(new Color(1, 0, 0, 0), label.Color);
        AssertNear(Vector3.UnitY, Thing.Transform.Right);
    }

    [Fact]
    public void A_joint_that_holds_a_callback_still_completes()
    {
        Thing.PlayActs(new ActJoint(Call(), new ActDelay(0.1f)), Call());
        Assert.Single(calledIn);

        Host.RunUntil(() => calledIn.Count == 2);
        // The sequence goes on a frame after its last callback, so it needs this step before its
        // target is dropped.
        Host.Step();
        AssertTargetCount(0);
    }

    /// <summary>The slowest act steps on the next frame, at the end of a frame, after some seconds, or not at all.</summary>
    [Theory]
    [InlineData("next frame")]
    [InlineData("end of frame")]
    [InlineData("seconds")]
    [InlineData("at once")]
    public void A_joint_completes_in_the_frame_in_which_its_last_act_does(string slowest)
    {
        // In the first three cases one act lasts 0.5 seconds and the other 0.2, and the longer one
        // differs in how it waits between steps. In the last case both complete without waiting,
        // even with a null callback.
        BaseAct[] acts = slowest switch
        {
            "next frame" => [new ActScaleTo(0.5f, 2), new ActRotateTo(0.2f, new Vector3(0, 0, 90))],
            "end of frame" => [new ActRotateTo(0.5f, new Vector3(0, 0, 90)), new ActScaleTo(0.2f, 2)],
            "seconds" => [new ActDelay(0.5f), new ActMoveToLocal(0.2f, Vector3.One)],
            _ => [new ActScaleTo(0, 2), new ActCallFunc(null)],
        };
        List<long> actsDoneIn = [];
        foreach (var act in acts)
            act.DoneEvents += () => actsDoneIn.Add(Clock.Frame);
        var start = Clock.Frame;

        Thing.PlayActs(new ActJoint(acts), Call());
        Host.RunUntil(() => calledIn.Count > 0);

        Assert.Equal(acts.Length, actsDoneIn.Count);
        // The callback has to come in the very frame of the last act, not one later, whichever way
        // that act waits.
        Assert.Equal([actsDoneIn.Max()], calledIn);
        Assert.Equal(slowest == "at once", calledIn[0] == start);
    }

    [Theory]
    [InlineData(6, 3)]
    [InlineData(0, 0)]
    public void A_curved_flight_follows_its_curve_even_through_the_origin(float controlY, float peak)
    {
        var (start, end) = (new Vector3(-4, 0, 0), new Vector3(4, 0, 0));
        Thing.At(-4, 0).PlayActs(new ActBezierMove(30, start, new Vector3(0, controlY, 0), end, 10), Call());
        var highest = 0f;
        // The condition is evaluated as the frames pass, so it doubles as the place to sample the
        // height.
        Host.RunUntil(() =>
        {
            highest = Math.Max(highest, Place.Y);
            return calledIn.Count > 0;
        });

        // The middle of the curve lies at half the control height, since the ends are at 0: 2 ×
        // 0.5 × 0.5 × 6 = 3. Frames may miss the exact top, hence the tolerance.
        Assert.Equal(peak, highest, 0.1f);
        Assert.Equal(end, Place);
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        Thing.PlayActs(new ActJoint(new ActMoveToWorld(60, Vector3.One), new ActScaleTo(60, 2)), Call());
        // The expected value is exactly zero, so a closure, boxed value or list created per step
        // by the joint or its acts fails here.
        Assert.Equal(0, Host.BytesAllocatedIn(60));
    }

    ActCallFunc Call() => new(() => calledIn.Add(Clock.Frame));

    void AssertTargetCount(int count)
    {
        ActMgr.Instance!.DebugLog();
        // Reads the last logged message, so nothing else may be logged between DebugLog and this
        // line.
        Assert.Equal($"ActMgr dict count{count}", Host.Logged[^1].Message);
    }
}
