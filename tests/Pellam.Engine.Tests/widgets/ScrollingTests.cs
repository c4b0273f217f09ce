/*
 * Checks scrolling by drag, wheel, scroll bar and code, and a list that shows many cells with few
 * views. ShowView makes a vertical view of 400 by 400, so the offset runs from 0 at the top to the
 * content height less 400. Motion goes on after the input ends, so tests run the host for some
 * seconds before they read where the view came to rest. The list takes its cells from Numbers,
 * which labels each with its index.
 */
namespace Pellam.Engine.Tests;

public sealed class ScrollingTests : WidgetTest
{
    static readonly Vector2 Up = Vector2.UnitY;

    [Fact]
    public void A_drag_on_a_button_scrolls_coasts_on_and_does_not_click()
    {
        var (view, clicks) = (ShowView(contentHeight: 5000), 0);
        // The button covers the content, so the drag starts on it and the view has to take the
        // press away from it.
        var button = view.Content.Owner.With(new Image()).Add<Button>();
        button.Clicked.Add(() => clicks++);

        Host.Pointer.Drag(Middle, Middle + Up * 100, frames: 5);
        Host.RunFor(3);
        // The finger moved only 100, so an offset of 300 or more comes from coasting.
        Assert.InRange(view.Offset.Y, 300, 700);
        Assert.Equal((0, false), (clicks, button.IsPressed));

        Host.Pointer.Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Past_the_end_the_content_resists_and_springs_back()
    {
        var view = ShowView(contentHeight: 1000);

        Host.Pointer.Down(Middle);
        // The view is already at its start, so a pull of 200 downwards goes past the end. The
        // content follows by at most half of that.
        Host.Pointer.MoveTo(Middle - Up * 200);
        Assert.InRange(view.Offset.Y, -100, -20);

        Host.Pointer.Up();
        Host.RunFor(1.5);
        Assert.Equal(0, view.Offset.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_the_listeners_are_told()
    {
        // The report starts at one so that the final zero can only come from the listener.
        var (view, reported) = (ShowView(contentHeight: 1000), Vector2.One);
        view.Scrolled.Add(position => reported = position);

        Host.Pointer.Wheel(Middle, -50);
        Host.RunFor(1);

        // Content of 1000 in a view of 400 ends at 600, however far the wheel turns.
        Assert.Equal(600, view.Offset.Y, 0.01f);
        Assert.Equal(0, reported.Y, 0.001f);
    }

    [Fact]
    public void A_position_counts_items_added_in_the_same_frame_and_gives_way_when_they_go()
    {
        var view = ShowView(contentHeight: 0);
        view.Content.Owner.With(new LineLayout { Axis = Axis.Vertical, FitsHeight = true })
            .WithChildren(Box("a", 100, 700), Box("b", 100, 700).As(out var last));

        // The position is set before any layout has measured the two items. It counts from the
        // bottom, so with 1400 of content it means 0.75 * (1400 - 400) = 750.
        view.VerticalPosition = 0.25f;
        Host.Step();
        Assert.Equal(750, view.Offset.Y);

        last.Destroy();
        Host.Step();
        // One item of 700 leaves only 300 to scroll, so the offset of 750 has to give way.
        Assert.Equal(300, view.Offset.Y);
    }

    [Fact]
    public void Dragging_the_bar_moves_the_view()
    {
        var view = ShowView(contentHeight: 800);
        view.Bar = new Scrollbar { Handle = Box("handle", 0, 0).Frame };
        Show(Box("bar", 20, 400, new Image(), view.Bar).At(300, 0).WithChildren(view.Bar.Handle.Owner));

        // The view shows half of the content, so the handle is 200 long and has 200 to travel. It
        // starts in the upper half of the bar, where the press hits it, and a drag of 100 is half
        // its travel: offset 200 of 400, with the handle in the middle.
        Host.Pointer.Drag(Middle + new Vector2(300, 150), Middle + new Vector2(300, 50));

        Assert.Equal(200, view.Offset.Y, 0.01f);
        Assert.Equal(Middle.Y, view.Bar.Handle.ScreenBounds.Center.Y, 0.01f);
    }

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void A_long_list_reuses_a_few_views_and_puts_each_at_its_cell(Axis axis)
    {
        var source = new Numbers { Count = 1000 };
        var list = new RecyclingList { Source = source, Spacing = 20 };
        Show(list.AssembleOn(Box("list", 400, 400), axis));
        list.Reload();
        // Cells start every 100 + 20 = 120 units, so those at 0, 120, 240 and 360 begin within the
        // 400.
        Assert.Equal(["0", "1", "2", "3"], Shown());

        list.GlideToCell(500);
        Host.RunFor(2);
        // Cell 500 comes to the centre. Its second neighbours have their near edge 240 - 50 = 190
        // from the centre, just inside the 200 that are visible, which makes five.
        Assert.Equal(["498", "499", "500", "501", "502"], Shown());
        Assert.True(Vector2.Distance(Middle, list.Views.ElementAt(2).Frame.ScreenBounds.Center) < 0.1f);
        Assert.Equal(axis.Compose(100, 400), list.Views.First().Frame.Size);
        Assert.InRange(list.Content.ChildCount, 5, 6);

        // The list is far beyond the new end, so keeping the place has to yield, and views without
        // a cell must disappear.
        source.Count = 2;
        list.Reload(keepPlace: true);
        Assert.Equal(["0", "1"], Visible.Texts.Order());

        IEnumerable<string> Shown() => list.Views.Cast<Label>().Select(label => label.Text);
    }

    ScrollView ShowView(float contentHeight)
    {
        var view = new ScrollView();
        view.AssembleOn(Box("view", 400, 400), Axis.Vertical);
        // The height is only a start: a layout put on the content later replaces it.
        view.Content.Size = new Vector2(400, contentHeight);
        Show(view.Owner);
        return view;
    }

    sealed class Numbers : IListSource
    {
        readonly Label template = Box("cell", 0, 0).Add<Label>();

        public int Count { get; set; }

        public int GetNumberOfCells(RecyclingList list) => Count;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100;

        public Component GetCellView(RecyclingList list, int dataIndex)
        {
            var label = list.TakeView(template);
            // A view may have served another cell before, so its text has to be set each time.
            label.Text = $"{dataIndex}";
            return label;
        }
    }
}
