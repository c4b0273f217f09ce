/*
 * Tests the effects that move, scale, fade, count up and bend panels, pictures and text. Each test
 * starts an effect, runs the host for longer than the effect lasts and compares the end state;
 * some also look in mid-flight or record every frame through AfterFrame. Show, Hide and FadeOut
 * return their duration, which callers can wait for. SlidingPanel builds the common scene for the
 * slides.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Game.Tests;

public sealed class PanelEffectsTests : IDisposable
{
    readonly WindowlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The panel is 400 by 200 and rests at (500, 0). Sliding left by its width gives 500 - 400 =
    /// 100, sliding down by its height gives 0 - 200 = -200, and Center ignores the size and goes
    /// to (0, 0).
    /// </summary>
    [Theory]
    [InlineData(SlideDir.RightToLeft, SlidePOS.Reletive, 100, 0)]
    [InlineData(SlideDir.UpToDown, SlidePOS.Reletive, 500, -200)]
    [InlineData(SlideDir.LeftToRight, SlidePOS.Center, 0, 0)]
    public void A_panel_slides_in_by_its_size_or_to_the_centre_and_back_to_where_it_was_placed(
        SlideDir direction, SlidePOS position, float shownX, float shownY)
    {
        var (panel, slide, companion) = SlidingPanel(direction, position);

        Assert.Equal(SlideIn.MoveTime, slide.Show());
        // The companion is switched at the start of a move, not at its end, both here and on
        // hiding.
        Assert.True(companion.Active);
        host.RunFor(0.4);
        Assert.Equal(new Vector2(shownX, shownY), panel.Frame.AnchoredPosition);

        Assert.Equal(SlideIn.MoveTime, slide.Hide());
        Assert.False(companion.Active);
        host.RunFor(0.4);
        Assert.Equal(new Vector2(500, 0), panel.Frame.AnchoredPosition);
    }

    [Fact]
    public void A_panel_that_slides_nowhere_stays_and_one_switched_off_is_back_in_its_place_at_once()
    {
        var (still, stillSlide, stillCompanion) = SlidingPanel(SlideDir.None, SlidePOS.Reletive);
        // With no direction there is nothing to wait for: the duration is 0 and the companion
        // stays off.
        Assert.Equal(0, stillSlide.Show());
        host.RunFor(0.4);
        Assert.Equal((new Vector2(500, 0), false), (still.Frame.AnchoredPosition, stillCompanion.Active));

        var (moving, slide, _) = SlidingPanel(SlideDir.RightToLeft, SlidePOS.Reletive);
        slide.Show();
        host.RunFor(0.1);
        // Switched off a quarter of the way through the 0.4 s run; the later check shows that the
        // cut-off move does not carry on from there.
        moving.Active = false;
        host.RunFor(0.4);
        Assert.Equal(new Vector2(500, 0), moving.Frame.AnchoredPosition);
    }

    [Fact]
    public void A_popping_panel_wobbles_about_its_own_scale_and_shrinks_away()
    {
        var panel = Box("Panel").Copy();
        panel.Transform.LocalScale = new Vector3(2, 2, 1);
        var pop = panel.Add(new ScaleAnim());

        Assert.Equal(0.5f, pop.Show(), 3);
        // The start scale is 0.1 on each axis, whatever the panel's own scale of (2, 2, 1).
        Assert.Equal(new Vector3(0.1f), panel.Transform.LocalScale);
        var seen = new List<Vector3>();
        // Collects the scale after each frame, so that the turning points can be found afterwards.
        host.AfterFrame = () => seen.Add(panel.Transform.LocalScale);
        host.RunFor(0.6);
        host.AfterFrame = null;

        // Up past its size, down below it, up a little and home: each turn lands on its mark.
        var turns = seen.Where((scale, i) => i == seen.Count - 1
            || (i > 0 && Math.Sign(scale.X - seen[i - 1].X) != Math.Sign(seen[i + 1].X - scale.X)));
        // The marks are 1.1, 0.95, 1.02 and 1 times the panel's scale, so x goes 2.2, 1.9, 2.04,
        // 2. Rounding to three decimals absorbs float error, and Distinct merges the resting value
        // when it is found both at the stop and at the last frame.
        Assert.Equal(
            [new(2.2f, 2.2f, 1.1f), new(1.9f, 1.9f, 0.95f), new(2.04f, 2.04f, 1.02f), new(2, 2, 1)],
            turns.Select(scale => Vector3.Round(scale * 1000) / 1000).Distinct());

        Assert.Equal(ScaleAnim.HIDE_TIME, pop.Hide());
        host.RunFor(0.3);
        AssertNear(new Vector3(0.1f), panel.Transform.LocalScale);
    }

    [Fact]
    public void A_fade_in_returns_to_where_the_last_fade_out_began_and_takes_over_from_a_running_one()
    {
        var root = Box("Root").With(new Image { Color = Color.White.WithAlpha(0.8f) }).Copy();
        var fader = new SceneObject("Fader").With(new FadeContoller { fadeRoots = [root], fadeTime = 1 }).Copy()
            .Require<FadeContoller>();
        var picture = root.Require<Image>();
        host.RunFor(0.2);

        // Differs from the 0.8 the picture was built with, so the fade in below proves that the
        // alpha is taken when the fade out begins, not at the start.
        picture.Alpha = 0.6f;
        Assert.Equal(1, fader.FadeOut());
        host.RunFor(1.2);
        Assert.Equal(0, picture.Alpha);

        fader.FadeIn();
        host.RunFor(1.2);
        Assert.Equal(0.6f, picture.Alpha);
        Assert.True(root.Active);

        fader.FadeOut();
        host.RunFor(0.5);
        var halfWay = picture.Alpha;
        // Interrupts the fade out. The alpha must go on from halfWay without a jump, yet end at
        // 0.6: a fade out cut short does not make halfWay the new target.
        fader.FadeIn();
        host.Step();
        Assert.InRange(picture.Alpha, halfWay, halfWay + 0.05f);
        host.RunFor(1.2);
        Assert.Equal(0.6f, picture.Alpha);
    }

    /// <summary>
    /// A step is written even if it passes the end: 90 is below 100, so 120 still follows, and -20
    /// comes after 20. A step of 0 would never arrive, so nothing is written. The longest row needs
    /// four steps of 0.1 s, well within the 1 s run.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 100, "30 60 90 120")]
    [InlineData(100, -40, 0, "60 20 -20")]
    [InlineData(0, 0, 100, "")]
    public void A_counter_writes_each_step_after_it_is_taken_until_it_reaches_the_end(
        float start, float step, float end, string shown)
    {
        var counter = new IncreasedText
        {
            startNum = start,
            increaseEach = step,
            endNum = end,
            interval = 0.1f,
            prex1 = "x",
        };
        var written = new List<string>();
        var label = Box("Count").With(new Label(), counter).Copy().Require<Label>();
        host.AfterFrame = () =>
        {
            // A text stays up for several frames, so it is recorded only when it differs from the
            // last one.
            if (label.Text.Length > 0 && (written.Count == 0 || written[^1] != label.Text))
                written.Add(label.Text);
        };

        host.RunFor(1);

        Assert.Equal(shown.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => "x" + n), written);
    }

    [Fact]
    public void A_circle_of_radius_0_leaves_the_text_straight_and_another_bends_it_around_its_top()
    {
        static Vector2[] Bent(int radius)
        {
            Vector2[] glyph = [new(10, 0), new(10, 10), new(30, 10), new(30, 0)];
            // Reshape changes the corner array in place, and the same array is returned.
            new UICircleText { radius = radius }.Reshape(glyph);
            return glyph;
        }

        Assert.Equal([new(10, 0), new(10, 10), new(30, 10), new(30, 0)], Bent(0));

        // The glyph's middle, 20 to the right of the top, moves 0.2 radians clockwise along the circle.
        var bent = Bent(100);
        // The midpoint of two opposite corners, (20, 5) before bending. On radius 100 that is 20 /
        // 100 = 0.2 radians, which puts it near (19.87, 3.01).
        var middle = (bent[0] + bent[2]) / 2;
        var onCircle = new Vector2(100 * MathF.Sin(0.2f), 5 + 100 * (MathF.Cos(0.2f) - 1));
        Assert.True(Vector2.Distance(onCircle, middle) < 0.01f);
        // The left edge keeps its length of 10: the glyph is turned, not stretched.
        Assert.Equal(10, Vector2.Distance(bent[0], bent[1]), 3);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    (SceneObject Panel, SlideIn Slide, SceneObject Companion) SlidingPanel(SlideDir direction, SlidePOS position)
    {
        var companion = Box("Companion").Copy();
        companion.Active = false;
        var panel = Overlay("Screen", 0, Box("Panel", 400, 200)).Copy().Transform.Find("Panel")!.Owner;
        // Set before the slide is added, as this is the place that Hide has to return to.
        panel.Frame.AnchoredPosition = new Vector2(500, 0);
        var slide = panel.Add(new SlideIn
        {
            _slideDir = direction,
            _sidePos = position,
            ShowOnEnable = false,
            gameObjects = [companion],
        });
        host.Step();
        return (panel, slide, companion);
    }
}
