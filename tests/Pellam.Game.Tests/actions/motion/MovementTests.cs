/*
 * Checks the actions that move, turn, scale and size objects, and the helpers in EffectUtil and
 * ActionUtils that build on them. Most tests run an action to its end on Thing and compare the
 * transform with a place worked out by hand; some update a state directly to look at its middle.
 * Actions that keep their own clock are tested apart, since they do not follow the time passed to
 * Update. The last test covers a component that follows curves without any action.
 */
using VelKit.Actions;
using VelKit.Utils;

namespace Pellam.Game.Tests;

public sealed class MovementTests : ActionFixture
{
    [Fact]
    public void Relative_moves_add_up_and_absolute_ones_override()
    {
        Thing.RunAction(new VelMoveBy(1, Vector3.UnitX));
        // Runs together with the move started above. Both add their share to the position, and the
        // height of the jumps is gone again at the landing.
        RunToEnd(new VelJumpBy(1, new Vector3(0, 2, 0), height: 5, jumps: 2));
        AssertNear(new Vector3(1, 2, 0), Place);

        Thing.RunAction(new VelMoveBy(0.5f, Vector3.UnitX));
        // The absolute move sets the position outright, so the unit of the relative one does not
        // show in the result.
        RunToEnd(new VelMoveTo(1, new Vector3(4, 4, 0)));
        AssertNear(new Vector3(4, 4, 0), Place);
    }

    [Theory]
    [InlineData("local", 2, 3)]
    [InlineData("world", -3, 3)]
    [InlineData("jump", 2, 5)]
    [InlineData("curve", 1.625f, 3)]
    public void A_move_to_a_point_passes_its_middle_and_arrives(string kind, float x, float y)
    {
        Thing.At(1, 1).Transform.SetParent(SceneObject.Create("Parent").At(10, 0).Transform);
        var end = new Vector3(3, 5, 0);
        VelFiniteTimeAction move = kind switch
        {
            "local" => new VelMoveToLocal(1, end),
            "world" => new VelMoveToWorld(1, end),
            "jump" => new VelJumpTo(1, end, height: 2, jumps: 1),
            _ => new VelBezierTo(1, new VelBezierConfig(new Vector3(1, 5, 0), new Vector3(2, 1, 0), end)),
        };

        var state = move.StartAction(Thing);
        state.Update(0.5f);
        AssertNear(new Vector3(x, y, 0), Place);
        state.Update(1);
        AssertNear(end, kind == "world" ? Thing.Transform.Position : Place);
    }

    [Fact]
    public void A_relative_action_is_undone_by_its_reverse()
    {
        // All three members change the object by an amount and not to a value, which is what
        // allows the spawn to be reversed.
        var action = new VelSpawn(
            new VelScaleBy(1, 2),
            new VelRotateBy(1, 0, 0, 90),
            new VelBezierBy(1, new VelBezierConfig(Vector3.UnitY, Vector3.One, Vector3.UnitX)));
        Thing.Scaled(1, 3);
        RunToEnd(action);
        AssertNear(new Vector3(2, 6, 2), Thing.Transform.LocalScale);
        AssertNear(Vector3.UnitY, Thing.Transform.Right);

        RunToEnd(action.Reverse()!);
        AssertNear(new Vector3(1, 3, 1), Thing.Transform.LocalScale);
        AssertNear(Vector3.UnitX, Thing.Transform.Right);
        AssertNear(Vector3.Zero, Place);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void Actions_with_their_own_clock_reach_their_end_with_or_without_a_duration(float seconds)
    {
        RunToEnd(new VelRotateRoundTo(seconds, 3, Vector3.Zero, 0, 180));
        // Half a turn around the origin at radius 3 ends on the opposite side, and the object has
        // turned along with it.
        AssertNear(new Vector3(-3, 0, 0), Place, 0.1f);
        AssertNear(-Vector3.UnitX, Thing.Transform.Right, 0.05f);

        RunToEnd(new VelRotateMoveRoundTo(seconds, 3, 5, Vector3.Zero, 0, 90));
        AssertNear(new Vector3(0, 3.45f, 0), Place, 0.1f);

        RunToEnd(new VelRotateTo(seconds, new Vector3(0, 0, 10)));
        AssertNear(new Vector3(0, 0, 10), Thing.Transform.LocalAngles, 0.01f);

        Thing.At(1, 1);
        RunToEnd(new VelCurveMoveTo(seconds, t => t, t => 1 - t, new Vector3(2, 2, 0)));
        // The curves scale the offset (2, 2) and the result is added to the start (1, 1). At the
        // end they give 1 and 0, hence (3, 1).
        AssertNear(new Vector3(3, 1, 0), Place, 0.1f);
    }

    /// <summary>
    /// The action must neither jump to its end nor run on: the turn and the scale leave the object
    /// as it was, and the orbit puts it at its starting angle.
    /// </summary>
    [Fact]
    public void A_negative_duration_ends_in_the_first_step_at_the_start_whatever_keeps_the_time()
    {
        Thing.Transform.LocalAngles = new Vector3(0, 0, 30);
        Assert.Equal(1, RunToEnd(new VelRotateTo(-1, new Vector3(0, 0, 90))));
        AssertNear(new Vector3(0, 0, 30), Thing.Transform.LocalAngles, 0.01f);

        Assert.Equal(1, RunToEnd(new VelRotateRoundTo(-1, 3, Vector3.Zero, 0, 180)));
        AssertNear(new Vector3(3, 0, 0), Place, 0.01f);

        Assert.Equal(1, RunToEnd(new VelScaleTo(-1, 2)));
        AssertNear(Vector3.One, Thing.Transform.LocalScale);
    }

    [Fact]
    public void Without_a_target_the_turn_keeps_time_and_the_orbit_does_not()
    {
        var turn = (VelOwnClockState)new VelRotateTo(2, new Vector3(0, 0, 90)).StartAction(null);
        var orbit = (VelOwnClockState)new VelRotateRoundTo(2, 3, Vector3.Zero, 0, 180).StartAction(null);
        Host.Step();
        // The 0 passed here has no influence on the turn, which adds the frame's time to its own
        // clock.
        turn.Update(0);
        orbit.Update(0);
        Assert.Equal((Clock.Delta, 0f), (turn.curTime, orbit.curTime));
    }

    [Fact]
    public void Widget_actions_move_and_size_a_rectangle_and_nothing_else()
    {
        var widget = Scenes.Active.Add(SceneObject.Widget("Widget"));
        var action = new VelSpawn(
            new VelUIAnchorPositionChangeTo(0.1f, new Vector2(5, 6)), new VelUISizeChangeTo(0.1f, new Vector2(7, 8)));
        widget.RunAction(action);
        // The same action runs on Thing too, which has no rectangle and must stay where it is.
        // Both runs last equally long, so the widget is finished when this returns.
        RunToEnd(action);
        Assert.Equal((new Vector2(5, 6), new Vector2(7, 8)), (widget.Frame.AnchoredPosition, widget.Frame.SizeDelta));
        Assert.Equal(Vector3.Zero, Place);
    }

    [Fact]
    public void A_jelly_pop_grows_from_nothing_to_the_scale_it_found()
    {
        var calls = 0;
        var pop = EffectUtil.CreateJellyPopAction(Thing.Scaled(2, 3), 0.5f, new VelCallFunc(() => calls++));
        // Building the action already sets the scale to zero, before it runs, so the scale to
        // return to has to be read earlier.
        Assert.Equal(Vector3.Zero, Thing.Transform.LocalScale);
        Assert.Equal(1.1586f, pop.Duration, 1e-4f);

        RunToEnd(pop);
        AssertNear(new Vector3(2, 3, 1), Thing.Transform.LocalScale);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_bounce_overshoots_and_settles_on_its_point_however_short_its_time()
    {
        var end = new Vector3(4, 0, 0);
        var bounce = ActionUtils.GetBounce(0.5f, Thing.Transform, end, 0.5f);
        // A list nests from the left, so the main move is the first member of the inner sequence.
        Assert.Equal(0.44f, ((VelSequence)bounce.Actions[0]).Actions[0].Duration, 1e-5f);
        var furthest = 0f;
        Thing.RunAction(bounce);
        Host.RunUntil(() =>
        {
            furthest = Math.Max(furthest, Place.X);
            return RunningActions == 0;
        });
        // The bounce passes its point at 4 by up to the 0.5 given above; a frame may miss the
        // exact peak.
        Assert.InRange(furthest, 4.4f, 4.5f);
        Assert.Equal(end, Place);

        // Shorter than its two settling steps, it still takes them, rather than a time below 0.
        Thing.At(0, 0);
        bounce = ActionUtils.GetBounce(0.01f, Thing.Transform, end, 0.5f);
        Assert.Equal(0.04f, bounce.Duration, 1e-5f);
        RunToEnd(bounce);
        Assert.Equal(end, Place);
    }

    [Theory]
    [InlineData(0.5f, true, 2)]
    [InlineData(0.5f, false, -2)]
    [InlineData(-3f, true, -4)]
    public void A_control_point_lies_to_the_chosen_side(float ratio, bool left, float y)
    {
        // With an angle of 90 the point lies straight beside the start: distance 4 times ratio 0.5
        // gives 2. An angle of 91 would be off by about 0.035, more than the tolerance allows.
        var config = new BesizeControlConfig(90, 91, ratio, ratio);
        // The difference in z does not count towards the distance, or it would be longer than 4.
        EffectUtil.BesizeControlPos(Vector3.UnitX, new Vector3(5, 0, 9), config, out var point, out _, left);
        AssertNear(new Vector3(1, y, 0), point);
    }

    [Fact]
    public void A_follower_takes_two_seconds_for_each_route_and_starts_over()
    {
        Thing.Add(new BezierFollow { routes = [StraightRoute(y: 1), StraightRoute(y: 2)] });
        // One second is the middle of the first route, so each wait of two seconds below lands in
        // the middle of the next, and the third time in the first route again.
        Host.RunFor(1);
        foreach (var y in (float[])[1, 2, 1])
        {
            AssertNear(new Vector3(1.5f, y, 0), Place, 0.1f);
            Host.RunFor(2);
        }
    }

    /// <summary>
    /// Four evenly spaced points in a line put the middle of the curve at x = 1.5. Their z of 5
    /// must not reach the follower, which is expected at z = 0.
    /// </summary>
    static Transform StraightRoute(float y) =>
        SceneObject.Create("Route")
            .WithChildren(Enumerable.Range(0, 4).Select(x => new SceneObject("Point").At(x, y, z: 5)))
            .Transform;
}
