/*
 * Checks which object the pointer meets and which events it hears, together with what is drawn at
 * the same spot. Widgets are built with Box and put up with Show from the base class. Listener
 * writes down its callbacks as words, so one string holds both which events came and in what
 * order, while HitTest.TopAt and PixelAt are compared as a pair to keep hitting and drawing in
 * agreement.
 */
namespace Pellam.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    static readonly Vector2 Outside = new(100, 100);

    [Fact]
    public void A_tap_within_one_frame_bubbles_from_a_child_to_its_handler()
    {
        // The parent has no size and no image, so the pointer can only meet the child, and the
        // events have to climb to the listener.
        Show(Box("parent", 0, 0).With(new Listener(), out var listener)
            .WithChildren(Box("child", 200, 200, new Image())));
        // A press arrives a frame later than the pointer's move, so the pointer must already be
        // here for the single step below to deliver the whole tap.
        Host.Pointer.MoveTo(Middle);

        Input.Post(InputEvent.Down(Middle));
        Input.Post(InputEvent.Up(Middle));
        Host.Step();

        Assert.Equal("enter down up click", listener.Heard);
    }

    [Fact]
    public void Drag_and_release_stay_with_the_pressed_object_and_a_tremor_is_no_drag()
    {
        Show(Box("pressed", 200, 200, new Image()).With(new Listener(), out var pressed));
        // The offset puts this box under Outside, so it can show that it hears the pointer enter
        // but gets no part of the drag or release.
        Show(Box("other", 200, 200, new Image()).With(new Listener(), out var other).At(-440, -860));

        Host.Pointer.Down(Middle);
        Host.Pointer.MoveTo(Middle + new Vector2(6, 0));
        Host.Pointer.MoveTo(Outside);
        Host.Pointer.Up();

        // The move by 6 leaves no word at all. The release far away still goes to the pressed
        // object, but without a click.
        Assert.Equal("enter down leave start drag up end", pressed.Heard);
        Assert.Equal("enter", other.Heard);
    }

    [Fact]
    public void A_canvas_moved_behind_the_board_is_drawn_and_hit_behind_it()
    {
        SceneObject.Create("Main Camera").At(0, 0, -10).Add<Camera>();
        var second = SceneObject.Create("SubCamera").At(0, 0, -10).Inactive().Add(new Camera { Depth = 1 });
        var cell = SceneObject.Create("cell")
            .With(new SpriteRenderer { Sprite = new Sprite(Texture.Solid(100, 100, Red)) }, new HitBox());
        var group = new Canvas { OverridesOrder = true, SortingOrder = 100 };
        var mask = Box("mask", 1080, 1920, new Image { Color = Blue });
        Show(Box("group", 0, 0, group).WithChildren(mask));
        // With order 100 in the canvas's first mode, the screen-wide blue image covers the cell
        // for both the eye and the pointer.
        Assert.Equal((mask, Blue), (HitTest.TopAt(Middle), PixelAt(Middle)));

        var root = Root.Require<Canvas>();
        (root.Mode, root.Camera, group.SortingOrder, second.Owner.Active) = (CanvasMode.Camera, second, -10, true);
        Host.Step();

        Assert.Equal((cell, Red), (HitTest.TopAt(Middle), PixelAt(Middle)));
        Assert.Equal((mask, Blue), (HitTest.TopAt(Outside), PixelAt(Outside)));
        // Drawn through a camera, the image must still fill the same width on the screen.
        Assert.Equal(1080, mask.Frame.ScreenBounds.Width, 0.1f);
        Assert.Single(HitTest.WidgetsAt(Middle));
        Assert.Single(HitTest.BoxesAt(Middle));

        (root.Mode, group.SortingOrder, second.Owner.Active) = (CanvasMode.Overlay, 100, false);
        Host.Step();
        Assert.Equal((mask, Blue), (HitTest.TopAt(Middle), PixelAt(Middle)));
    }

    [Fact]
    public void What_is_clipped_away_is_neither_seen_nor_hit()
    {
        var wide = Box("wide", 600, 100, new Image { Color = Red });
        Show(Box("window", 200, 200, new Clipper()).WithChildren(wide));
        // The wide image reaches 300 to either side and the window only 100, so 200 lies on the
        // image but outside the window.
        var beyond = Middle + new Vector2(200, 0);

        Assert.Equal((wide, Red), (HitTest.TopAt(Middle), PixelAt(Middle)));
        Assert.Equal((null, Color.Black), (HitTest.TopAt(beyond), PixelAt(beyond)));
    }

    [Fact]
    public void A_group_fades_and_opens_up_even_a_canvas_with_its_own_order()
    {
        var inner = Box("inner", 200, 200, new Canvas { OverridesOrder = true }, new Image { Color = Red });
        Show(Box("group", 0, 0, new AlphaGroup { Alpha = 0.5f, TakesPointer = false }).WithChildren(inner));

        Assert.Null(HitTest.TopAt(Middle));
        // Half of full red over black gives 0.5, so the group's alpha passes through the inner
        // canvas although that sets its own order.
        Assert.Equal(0.5f, PixelAt(Middle).R, 0.01f);
    }

    [Fact]
    public void An_object_destroyed_during_its_press_hears_no_more()
    {
        var widget = Show(Box("doomed", 200, 200, new Image()).With(new Listener(), out var listener));
        Host.Pointer.Down(Middle);

        // Comes between press and release, so the later move and release find a pressed object
        // that is gone. No leave, drag or up may reach its listener.
        widget.DestroyNow();
        Host.Pointer.MoveTo(Outside);
        Host.Pointer.Up();

        Assert.Equal("enter down", listener.Heard);
    }

    /// <summary>
    /// Each callback only appends its word. An event that is delivered twice or out of turn
    /// therefore changes the string.
    /// </summary>
    sealed class Listener
        : Component, IHandlesPointerDown, IHandlesPointerUp, IHandlesClick, IHandlesHover, IHandlesDrag
    {
        readonly List<string> heard = [];

        public string Heard => string.Join(' ', heard);

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnClicked(PointerEvent pointer) => heard.Add("click");

        public void OnPointerEntered(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerLeft(PointerEvent pointer) => heard.Add("leave");

        public void OnDragStarted(PointerEvent pointer) => heard.Add("start");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnDragEnded(PointerEvent pointer) => heard.Add("end");
    }
}
