/*
 * Checks the sizes and places that layouts give their children, and the size of a scaled canvas.
 * Widgets are shown at the centre of the screen, changed, and measured again after one Host.Step,
 * by which time nested layouts must have settled. Expected rectangles are in screen units with y
 * pointing up.
 */
namespace Pellam.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Fact]
    public void Nested_lines_fit_their_active_children_within_the_frame_of_a_change()
    {
        var row = Box("row", 0, 0, new LineLayout { Spacing = 10, FitsWidth = true, FitsHeight = true })
            .WithChildren(Box("a", 100, 40).As(out var a), Box("b", 50, 60).As(out var b).Inactive());
        var column = new LineLayout
        {
            Axis = Axis.Vertical,
            Padding = new Insets(5),
            Align = Align.TopLeft,
            FitsHeight = true,
        };
        Show(Box("column", 300, 0, column)
            .WithChildren(row, Box("badge", 500, 500, new OutsideLayout()), Box("c", 20, 30).As(out var c)));
        // The inactive b and the badge, which stays outside the layout, do not count: 5 + 40 + 30
        // + 5 = 80.
        Assert.Equal(80, column.Frame.Size.Y);

        b.Active = true;
        Host.Step();

        // With b the row is 60 high, so the column is 100 high and spans 910 to 1010 around the
        // centre. The row hangs from 1005 to 945 with a centred in it, b starts at 395 + 100 + 10
        // = 505, and c follows below at 915.
        Assert.Equal(new Rect(390, 910, 300, 100), column.Frame.ScreenBounds);
        Assert.Equal(new Rect(395, 955, 100, 40), a.Frame.ScreenBounds);
        Assert.Equal(new Rect(505, 945, 50, 60), b.Frame.ScreenBounds);
        Assert.Equal(new Rect(395, 915, 20, 30), c.Frame.ScreenBounds);
    }

    [Fact]
    public void Tiles_wrap_at_the_width_and_follow_it()
    {
        var layout = new TileLayout { Spacing = new Vector2(10), Align = Align.TopLeft, FitsHeight = true };
        var grid = Show(Box("grid", 320, 0, layout)
            .WithChildren(Enumerable.Range(0, 5).Select(i => Box($"{i}", 0, 0))));
        // Three tiles of 100 with two gaps of 10 fill the 320 exactly. The fifth tile is second in
        // the second row: x is 380 + 110 = 490, and the grid, 210 high, starts at 855.
        Assert.Equal(new Rect(490, 855, 100, 100), grid.Find("4")!.Frame.ScreenBounds);

        // One unit less leaves room for two columns, so five tiles take three rows: 3 * 100 + 2 *
        // 10 = 320.
        grid.Frame.Size = new Vector2(319, 0);
        Host.Step();
        Assert.Equal(320, grid.Frame.Size.Y);
    }

    /// <summary>
    /// The window is 540 by 1200. Keeping the width of 1080 gives a height of 2400; keeping the
    /// height of 1920 gives a width of 1920 * 540 / 1200 = 864.
    /// </summary>
    [Theory]
    [InlineData(0, 1080, 2400)]
    [InlineData(1, 864, 1920)]
    public void A_scaled_canvas_keeps_one_side_of_the_design_on_a_taller_screen(
        float matchHeight, float width, float height)
    {
        Root.With(new ScreenScaler { MatchHeight = matchHeight });
        Screen.SetWindowSize(540, 1200);
        Host.Step();

        Assert.Equal(new Vector2(width, height), Root.Frame.Size);
        Assert.Equal(new Rect(0, 0, 1080, 2400), Root.Frame.ScreenBounds);
    }
}
