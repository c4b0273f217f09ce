/*
 * Checks zooming and panning of the picture inside its viewport, between the scale that just fits
 * and a scale of 8. Each test opens the first book, turns the wheel or drags through the host's
 * pointer, and reads the scale and anchored position of the picture's frame. The position is
 * measured from the centred place, so zero means centred.
 */
namespace Pellam.Game.Tests;

/// <summary>The viewport over the first book's picture, which is taller than wide.</summary>
public sealed class PinchZoomTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();

    public PinchZoomTests() => new ColoringScreen(host).Enter(1);

    static AnchoredRect Picture => ColoringScreen.Canvas.Frame;

    static PinchZoom Zoom => ColoringScreen.Canvas.pinchZoom;

    static float Scale => Picture.LocalScale.X;

    static Vector2 Middle => Zoom.Frame.ScreenBounds.Center;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_picture_fits_the_viewport_and_the_wheel_zooms_it_about_the_pointer_between_the_fit_and_eight()
    {
        var (fit, viewport) = (Zoom.MinScale, Zoom.Frame.Size);
        Assert.Equal(fit, Scale);
        Assert.True(Picture.Size.X * fit <= viewport.X + 0.01f && Picture.Size.Y * fit <= viewport.Y + 0.01f);
        Assert.True(Math.Abs(Picture.Size.X * fit - viewport.X) < 0.01f || Math.Abs(Picture.Size.Y * fit - viewport.Y) < 0.01f);

        var pointer = Middle + new Vector2(150, -120);
        // The pointer is off the centre on purpose: the picture point under it must stay put,
        // which a zoom about the middle would not achieve.
        var underPointer = ColoringScreen.Canvas.origRawImage.Frame.FromScreen(pointer);
        Wheel(pointer, 4);
        Assert.InRange(Scale, fit + 0.5f, 8);
        Assert.Equal(underPointer, ColoringScreen.Canvas.origRawImage.Frame.FromScreen(pointer), new PointComparer());

        Wheel(pointer, 100);
        Assert.Equal(8, Scale);
        Wheel(pointer, -100);
        Assert.Equal((fit, Vector2.Zero), (Scale, Picture.AnchoredPosition));
    }

    [Fact]
    public void A_drag_pans_a_zoomed_picture_and_never_uncovers_the_viewport()
    {
        Wheel(Middle, 6);
        var start = Picture.AnchoredPosition;

        host.Pointer.Drag(Middle, Middle + new Vector2(-150, 80), frames: 5);
        Assert.Equal(start + new Vector2(-150, 80), Picture.AnchoredPosition, new PointComparer());
        Assert.Empty(ColoringScreen.Progress.stepList);

        host.Pointer.Drag(Middle, Middle + new Vector2(4000, -4000), frames: 5);
        // Half of what sticks out is the furthest the picture may move each way. A side of 1000 in
        // a viewport of 600 leaves 200, so a drag of 4000 stops there.
        var room = (Picture.Size * Scale - Zoom.Frame.Size) / 2;
        Assert.Equal(new Vector2(room.X, -room.Y), Picture.AnchoredPosition, new PointComparer());
    }

    [Fact]
    public void The_picture_at_rest_allocates_nothing()
    {
        host.Draws = true;
        Wheel(Middle, 3);
        Assert.Equal(0, host.BytesAllocatedIn(60));
    }

    [Fact]
    public void The_replay_shows_the_whole_picture_again()
    {
        Wheel(Middle, 6);
        host.Click(Visible.Button("icon_share Button"));
        host.RunToForm<UIColorBookPlayBackForm>();

        Assert.Equal((Zoom.MinScale, Vector2.Zero), (Scale, Picture.AnchoredPosition));
    }

    /// <summary>
    /// Two seconds pass after the turn, so callers read a scale and position that have had time to
    /// settle.
    /// </summary>
    void Wheel(Vector2 point, float notches)
    {
        host.Pointer.Wheel(point, notches);
        host.RunFor(2);
    }

    sealed class PointComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;

        /// <summary>
        /// Points within the tolerance count as equal and equal points must share a hash, so one
        /// constant serves them all.
        /// </summary>
        public int GetHashCode(Vector2 point) => 0;
    }
}
