/*
 * Checks the probe's test card by the colours of single points. One test takes it through a
 * repaint, a wide window, a saved capture and a tall window, and AssertCard compares the same Card
 * table at each stage, so the card must look alike in all of them.
 */
namespace Pellam.Desktop.Tests;

public class WindowDrawingTests
{
    static readonly Vector2 LowerLeft = new(0.25f), UpperRight = new(0.75f);
    static readonly Color Repainted = Color.Hex(0xFF00FF);

    /// <summary>
    /// Points are in screen units, and At takes fractions of a patch. The colours are worked out
    /// from the blending: added light is 0x204080 + 0x800000 = 0xA04080, white at alpha 128 over
    /// the background gives 0x90A0C0, and one white row in eight averages 255 / 8, about 0x20.
    /// </summary>
    static readonly (string Rule, Vector2 Point, Color Color)[] Card =
    [
        ("background", new(1070, 1910), ProbeScene.Background),
        ("inside a mask", TestCard.Masked.At(LowerLeft), Color.Hex(0xFF0000)),
        ("outside a mask", TestCard.Masked.At(UpperRight), Color.Hex(0x00FF00)),
        ("erased mask", TestCard.Erased.Center, ProbeScene.Background),
        ("added light", TestCard.Lit.Center, Color.Hex(0xA04080)),
        ("inside a clip", TestCard.Clipped.At(new(0.46f)), Color.White),
        ("above a clip", TestCard.Clipped.At(new(0.46f, 0.54f)), ProbeScene.Background),
        ("beside a clip", TestCard.Clipped.At(new(0.54f, 0.46f)), ProbeScene.Background),
        ("half-transparent pixel", TestCard.Painted.At(LowerLeft), Color.Hex(0x90A0C0)),
        ("changed pixel", TestCard.Painted.At(UpperRight), Repainted),
        .. new[] { 0.02f, 0.31f, 0.64f, 0.98f }
            .Select(y => ("mip levels", TestCard.Shrunk.At(new(0.5f, y)), Color.Hex(0x202020))),
    ];

    [WindowFact]
    public void The_card_is_right_in_the_window_between_bars_and_in_a_capture()
    {
        using var window = RealWindow.OpenProbe();
        // Seeing green first proves that the texture was drawn before key 1 changes its pixel.
        window.WaitForPicture(shot => shot.Shows(Color.Hex(0x00FF00), TestCard.Painted.At(UpperRight)));
        window.Press("1");
        AssertCard(window.WaitForPicture(shot => shot.Shows(Repainted, TestCard.Painted.At(UpperRight))));

        window.Resize(1000, 640);
        // At 640 pixels high the 1080 x 1920 screen is 360 wide, which leaves bars at both sides.
        AssertCard(window.WaitForPicture(shot => IsBetweenBars(shot, new(-10, 1500), new(1090, 1500))));

        window.Press("2");
        var file = Path.Combine(window.DataFolder, "capture.png");
        window.WaitUntil(() => File.Exists(file));
        var capture = PictureFormats.Decode(File.ReadAllBytes(file))!;
        // The capture holds the screen without the bars of the 1000 pixel wide window.
        Assert.Equal(new Vector2(360, 640), capture.Size);
        AssertCard(new Screenshot(capture, ScreenFit.Into(capture.Size, ScreenOrientation.Portrait)));

        window.Resize(360, 1001);
        AssertCard(window.WaitForPicture(shot => IsBetweenBars(shot, new(540, -10), new(540, 2410))));
        window.Close();
    }

    /// <summary>
    /// Pins each edge from both sides: (-10, 1500) must show the bar, and its clamped partner (10,
    /// 1500) the background.
    /// </summary>
    static bool IsBetweenBars(Screenshot shot, params Vector2[] justOutside) => justOutside.All(point =>
        shot.Shows(Color.Hex(0x10141C), point)
        && shot.Shows(ProbeScene.Background, Vector2.Clamp(point, new(10), shot.Fit.Size - new Vector2(10))));

    static void AssertCard(Screenshot shot) => Assert.All(Card, spot =>
        Assert.True(shot.Shows(spot.Color, spot.Point), $"{spot.Rule}: {shot[spot.Point]}"));
}
