/*
 * Covers scrolling by code, touches on world objects and the cursor. The scroll tests share
 * Scroller, which wraps a live list in a ScrollHelper; the other two build their scene themselves
 * and use the host's pointer. Frames have to run between setting up and checking wherever a move,
 * a new widget or a release must take effect.
 */
using VelKit.Actions;
using static Pellam.Templates.Kit;

namespace Pellam.Game.Tests;

public sealed class ScrollAndTouchTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Elastic_margins_widen_the_range_and_positions_are_held_inside_it()
    {
        var (view, helper) = Scroller(Axis.Horizontal);
        helper.SetContent(Box("Content", 600, 300), destroyOld: true);

        helper.elasticRect = new Rect(50, 0, view.Frame.Size.X + 200, 300);
        // A margin of 50 on a scroll length of 600 - 400 = 200 lets the position go to -50 / 200 =
        // -0.25.
        Assert.Equal(-0.25f, helper.minHPos, 4);
        // The x of 5 is held at 1, y is zeroed as this list does not scroll that way, and z passes
        // through.
        Assert.Equal(new Vector3(1, -0, 7), helper.GetCorrectedContentPos(new Vector3(5, -3, 7)));

        // A rect narrower than the view leaves nothing to scroll, so the range falls back to 0 to
        // 1 with no extra size.
        helper.elasticRect = new Rect(0, 0, 0.5f, 300);
        Assert.Equal((0, 1, Vector2.Zero), (helper.minHPos, helper.maxHPos, helper.contentHolder.SizeDelta));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Queued_moves_play_in_turn_and_a_drag_stops_only_those_that_may_be_stopped(
        bool interruptable, bool isPlayedToTheEnd)
    {
        var (view, helper) = Scroller(Axis.Horizontal);
        var holder = helper.contentHolder;
        var (first, last) = (new Vector3(-100, 0, 0), new Vector3(-200, 0, 0));
        helper.AutoScrollAction(interruptable, new VelMoveTo(0.2f, first), new VelMoveTo(0.2f, last));

        host.RunFor(0.1);
        // Imitates a drag halfway through the first 0.2 s move: the holder is shifted and the
        // scroll event raised by hand. The 0.6 s that follow exceed the 0.3 s left in the queue,
        // so the holder reaches the last target unless the drag stopped it.
        holder.LocalPosition += new Vector3(0, 30, 0);
        view.Scrolled.Raise(view.Position);
        host.RunFor(0.6);

        Assert.Equal(isPlayedToTheEnd, holder.LocalPosition == last);
    }

    [Fact]
    public void A_touch_on_a_world_object_counts_unless_widgets_lie_over_it()
    {
        new SceneObject("Camera").At(0, 0, -10).With(new Camera()).Copy();
        var touched = new List<Vector3>();
        var world = new SceneObject("Block").With(new HitBox { Size = new Vector2(20, 20) }, new TouchEventsContorller())
            .Copy();
        world.Require<TouchEventsContorller>().actions.Add(() => touched.Add(Input.PointerPosition.WithZ()));
        host.Step();

        host.Pointer.Click(new Vector2(100, 100));
        // Lies over the point clicked before, so the second click must not reach the block and the
        // count stays at one.
        Overlay("Widgets", 0, Box("Over", 300, 300).With(new Image()).Pinned(Align.BottomLeft, 100, 100)).Copy();
        host.Step();
        host.Pointer.Click(new Vector2(100, 100));

        Assert.Single(touched);
    }

    [Fact]
    public void The_held_cursor_shows_exactly_while_the_button_is_down()
    {
        var (held, usual) = (new Sprite(Texture.Solid(2, 2, Color.White)), new Sprite(Texture.Solid(2, 2, Color.Black)));
        new SceneObject("Cursor").With(new CursorCtrl { cursora = held, cursorb = usual }).Copy();
        host.Step();
        Assert.Same(usual, host.Cursor);

        host.Pointer.Down(new Vector2(10, 10));
        Assert.Same(held, host.Cursor);
        host.Pointer.Up();
        host.Step();
        Assert.Same(usual, host.Cursor);
    }

    (ScrollView, ScrollHelper) Scroller(Axis axis)
    {
        var screen = Overlay("Screen", 0, ScrollList(out var view, 400, 300, axis)).Copy();
        host.Step();
        // Replaces the view of the template, which is not the one in the live screen.
        view = screen.GetInTree<ScrollView>()!;
        return (view, new ScrollHelper(view, view.Content));
    }
}
