/*
 * Checks how composite actions divide their time among their members. Most tests build a
 * composite, run it to its end on Thing and compare either the trace written by the probes or the
 * place reached. The frame time is chosen so that steps cross the border between members, where
 * overrun and the order of start, end and stop show. Probes a and b write to the same trace, so
 * their order relative to each other is checked too.
 */
using VelKit.Actions;

namespace Pellam.Game.Tests;

public sealed class CompositeTests : ActionFixture
{
    readonly List<string> trace = [];

    [Theory]
    [InlineData("sequence", 0.75f, "a0 a0.75 a1 a. b0.5 b1 b.")]
    [InlineData("backwards", 0.75f, "a1 a. b1 b0.25 b0 b. a0.5 a0 a.")]
    [InlineData("reversed", 1f, "-b0 -b1 -b. -a0 -a1 -a.")]
    [InlineData("spawn", 1f, "a0 b0 a1 a. b0.5 b1 b.")]
    [InlineData("parallel", 1f, "a0 b0 a1 a. b0.5 b1 b.")]
    [InlineData("repeat", 0.6f, "a0 a0.6 a1 a. a0.2 a0.8 a1 a. a.")]
    [InlineData("speed", 0.25f, "a0 a0.5 a1 a.")]
    public void A_composite_shares_its_time_out(string kind, float frameTime, string expected)
    {
        SetFrameTime(frameTime);
        RunToEnd(kind switch
        {
            "sequence" => new VelSequence(A(), B(1)),
            "backwards" => new VelReverseTime(new VelSequence(A(), B(1))),
            "reversed" => new VelSequence(A(), B(1)).Reverse()!,
            "spawn" => new VelSpawn(A(), B(2)),
            "parallel" => new VelParallel(A(), B(2)),
            "repeat" => new VelRepeat(A(), 2),
            _ => new VelSpeed(A(), 2),
        });
        Assert.Equal(expected, string.Join(' ', trace));
    }

    [Fact]
    public void An_endless_repeat_carries_its_overrun_and_keeps_its_sequence_alive()
    {
        SetFrameTime(0.4f);
        Thing.RunActions(new VelDelayTime(0.1f), new VelRepeatForever(A()));
        Host.Step(6);
        // Three steps of 0.4 make 1.2: the pass ends with a1, and the remaining 0.2 goes into the
        // next one.
        Assert.Equal("a0 a0.4 a0.8 a1 a0 a0.2", string.Join(' ', trace));
        Assert.Equal(1, RunningActions);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(5, 4)]
    public void A_repeated_callback_is_called_once_less_and_a_repeat_of_none_still_ends(uint times, int expected)
    {
        var calls = 0;
        RunToEnd(new VelRepeat(new VelCallFunc(() => calls++), times));
        // The count is one below the number asked for, but at least one, so 0, 1 and 2 all give a
        // single call.
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void Rounding_neither_adds_a_pass_nor_keeps_a_repeat_from_ending()
    {
        foreach (var seconds in (float[])[0.01f, 0.03f, 0.07f, 0.1f, 0.3f])
        {
            for (uint times = 0; times <= 45; times++)
            {
                Thing.At(0, 0);
                RunToEnd(new VelRepeat(new VelMoveBy(seconds, Vector3.UnitX), times));
                // Each pass moves one unit, so one pass too many or too few misses by 1, far
                // beyond the tolerance. The object is put back to the origin for each run because
                // the moves are relative.
                AssertNear(Vector3.UnitX * times, Place, 0.01f);
            }
        }
    }

    [Fact]
    public void A_place_acts_when_it_is_reached_and_a_targeted_action_moves_another_object()
    {
        var other = SceneObject.Create("Other");
        RunToEnd(new VelSequence(
            new VelMoveBy(0.5f, Vector3.UnitX),
            new VelPlace(0, 5, 0),
            new VelMoveBy(0.5f, Vector3.UnitX),
            new VelTargetedAction(other, new VelMoveBy(0.5f, Vector3.UnitY))));

        // The place throws away the first unit of x, so only the second move counts; had it acted
        // when the sequence started, x would be 2.
        AssertNear(new Vector3(1, 5, 0), Place);
        AssertNear(Vector3.UnitY, other.Transform.LocalPosition);
    }

    [Fact]
    public void A_list_nests_from_the_left_and_may_not_be_empty()
    {
        var sequence = new VelSequence(A(), B(1), B(2), A());
        // Four members become ((a, b), b) and a: the first child lasts 1 + 1 + 2 = 4 seconds and
        // the whole 5.
        Assert.Equal((5, 4), (sequence.Duration, sequence.Actions[0].Duration));
        Assert.Throws<ArgumentOutOfRangeException>(() => VelSequence.Create());
        Assert.Null(Thing.RunActions());
    }

    [Fact]
    public void A_member_without_a_reverse_fails_the_whole_in_its_own_way()
    {
        // The spawn lets the member's exception through, whereas the sequence below returns null
        // and an error is logged.
        Assert.Throws<NotImplementedException>(new VelSpawn(A(), new VelScaleTo(1, 2)).Reverse);
        Assert.Null(new VelSequence(A(), new VelEaseBackIn(new VelUISizeChangeTo(1, Vector2.One))).Reverse());
        Host.ExpectError("not support");
    }

    Probe A() => new("a", 1, trace);

    Probe B(float duration) => new("b", duration, trace);
}
