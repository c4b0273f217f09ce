/*
 * Exercises the paint canvas of the authoring screen through simulated clicks, drags and wheel
 * turns. The constructor puts book 1 on disk, loads it and adds a colour, so each test begins with
 * child 1 of colour 1 selected and no areas made. Pixels are addressed by the letters of the
 * bench's drawing, and results are read back as triples of colour, child and area number, where
 * (0, 0, 0) is an unassigned pixel.
 */
namespace Pellam.Game.Tests;

public sealed class AuthoringCanvasTests : IDisposable
{
    readonly AuthoringBench bench = new();

    public AuthoringCanvasTests()
    {
        AuthoringBench.Put(1);
        bench.Load("1");
        bench.Host.Click("Add colour");
    }

    PaintCanvasEditor Canvas => bench.Canvas;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_click_floods_only_what_the_lines_enclose_and_a_second_click_takes_it_back()
    {
        bench.ClickAreas("dab");
        Assert.Equal((1, 1, 1), bench.RegionOf('d'));
        Assert.Equal((1, 1, 2), bench.RegionOf('a'));
        Assert.Equal((1, 1, 3), bench.RegionOf('b'));

        // Lines stop the fill, and so does a line whose pixels only touch at their corners.
        Assert.Equal((0, 0, 0), bench.RegionOf('c'));
        Assert.Equal((0, 0, 0), bench.RegionAt(0, 0));

        // d, a and b hold areas 1, 2 and 3 here. Taking a back also brings b from 3 down to 2, so
        // the removal closes the gap it makes.
        bench.ClickAreas("a");
        Assert.Equal([(1, 1, 1), (0, 0, 0), (1, 1, 2)], [bench.RegionOf('d'), bench.RegionOf('a'), bench.RegionOf('b')]);
        Assert.Equal(2, Canvas.AreaCount(1, 1));
    }

    [Fact]
    public void Lines_areas_of_another_child_and_long_presses_make_nothing()
    {
        // The area goes to child 1 and "Add child" then selects child 2, so the later click on a
        // meets an area that the selected child doesn't own.
        bench.ClickAreas("a");
        bench.Host.Click("Add child");
        var before = Canvas.AlphaPixels.ToArray();

        bench.ClickPixel(0, 0);
        bench.ClickAreas("a");
        bench.Host.Pointer.Drag(bench.ScreenPointOf(2, 5), bench.ScreenPointOf(8, 5));

        Assert.Equal(before, Canvas.AlphaPixels.ToArray());
        Assert.Contains(bench.Host.Logged, line => line.Message == "点到线稿了");
        Assert.Contains(bench.Host.Logged, line => line.Message == "已经选中该区域了");
        Assert.Equal("That area belongs to colour 1, child 1.", bench.Message);
    }

    [Fact]
    public void A_pixel_that_lines_close_in_makes_no_empty_area()
    {
        bench.ClickAreas("x");

        // An ignored click would give the same zeros, so the message is checked as well.
        Assert.Equal((0, 0, 0), bench.RegionOf('x'));
        Assert.Equal(0, Canvas.AreaCount(1, 1));
        Assert.Contains("no area to make", bench.Message);
    }

    [Fact]
    public void The_selection_shows_through_the_picture_and_so_do_the_unassigned_pixels_when_asked()
    {
        bench.ClickAreas("ab");
        bench.Host.Click("Add child");
        bench.ClickAreas("c");

        Assert.Equal([255, 255, 0], [Alpha('a'), Alpha('b'), Alpha('c')]);
        bench.Host.Click(bench.Form.toggle);
        // a and b belong to child 1 and stay opaque; c belongs to the selected child 2. The toggle
        // opens d, which belongs to nobody, in addition to c.
        Assert.Equal([255, 255, 255, 0], [Alpha('a'), Alpha('b'), Alpha('c'), Alpha('d')]);
        bench.Host.Click(bench.Form.toggle);
        Assert.Equal([255, 255, 0, 255], [Alpha('a'), Alpha('b'), Alpha('c'), Alpha('d')]);

        byte Alpha(char letter)
        {
            // The drawing lists its rows from the top while the pixel buffer starts at the bottom,
            // hence 7 - row. A letter in column 5 of row 2 is pixel 5 + 5 * 12 = 65, and its alpha
            // is byte 65 * 4 + 3 = 263.
            var row = Array.FindIndex(AuthoringBench.Drawing, line => line.Contains(letter));
            var x = AuthoringBench.Drawing[row].IndexOf(letter);
            return Canvas.OrigPixels[((x + (7 - row) * 12) * 4) + 3];
        }
    }

    [Fact]
    public void The_slider_and_the_wheel_zoom_and_a_drag_pans_as_far_as_the_picture_covers_the_view()
    {
        var (picture, view) = (Canvas.Frame, Canvas.pinchZoom.Frame);
        var fit = Canvas.scaleNum;
        Assert.True(picture.Size.Y * fit <= view.Size.Y + 0.01f && picture.Size.X * fit <= view.Size.X + 0.01f);

        bench.Host.Pointer.Wheel(view.ScreenBounds.Center, 4);
        Assert.Equal(0.2f, bench.Form.sliderScale.Value, 0.001f);
        bench.Form.sliderScale.Value = 1;
        Assert.Equal(8 * fit, picture.LocalScale.X, 0.001f);

        var start = view.ScreenBounds.Center;
        bench.Host.Pointer.Drag(start, start + new Vector2(60, 0), frames: 4);
        Assert.Equal(60, picture.AnchoredPosition.X, 0.5f);
        bench.Host.Pointer.Drag(start, start + new Vector2(-9000, 9000), frames: 4);
        // The picture may move by half of what it exceeds the view by: 800 wide in a view of 500
        // gives (800 - 500) / 2 = 150 to each side. The drag of 9000 must stop there.
        var room = (picture.Size * picture.LocalScale.XY - view.Size) / 2;
        Assert.Equal(new Vector2(-room.X, room.Y), picture.AnchoredPosition);
        Assert.Equal(0, Canvas.AreaCount(1, 1));

        // A wider window fits the picture anew, at the same zoom.
        Screen.SetWindowSize(Screen.MaxLongSide, Screen.ShortSide);
        bench.Host.Step(2);
        // fit was taken before the window grew, so the margin of 5% shows that the scale was
        // really worked out again.
        Assert.True(Canvas.scaleNum > fit * 1.05f);
        Assert.Equal(8 * Canvas.scaleNum, picture.LocalScale.X, 0.001f);
    }
}
