using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Pellam.Game.Tests;

/// <summary>
/// A picture of 2048 x 2048 whose left half is a single region, the worst a tap or a colour change can meet. The
/// times are written out, not judged; what is judged is that neither allocates a picture-sized buffer.
/// </summary>
public sealed class PaintCanvasSpeedTests(ITestOutputHelper output)
{
    const int Side = 2048;

    /// <summary>A quarter of one overlay, far below what a copy of any of the picture's buffers would take.</summary>
    const long MostBytes = Side * Side;

    [Fact]
    public void A_tap_and_a_colour_change_touch_only_their_regions()
    {
        using var fixture = new PictureFixture(HalfAndTiles());
        using var host = new GameHost(beforeLaunch: () => fixture.Install((WindowlessHost)App.Host)).RunToHome();
        var slowestFrame = EnterAndTimeTheSlowestFrame(host);
        var decoding = Decoding(fixture);
        var canvas = ColoringScreen.Canvas;
        var middle = ColoringScreen.ScreenPointOf(Side / 4, Side / 2);

        // Away from the half and back to it: each change goes over all of its pixels.
        var (change, changeBytes) = Measure(() =>
        {
            canvas.ShowAlphaArea(2, isInit: false);
            canvas.ShowAlphaArea(1, isInit: false);
        });
        var (tap, tapBytes) = Measure(() => canvas.DrawOnPointerUp(middle.X, middle.Y));
        Assert.True(canvas.IsPainted(1, 1));

        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"slowest frame of loading {slowestFrame:F1} ms, of which decoding {decoding:F1} ms; tap on "
            + $"{Side * Side / 2} pixels {tap:F2} ms, {tapBytes} bytes; two colour changes {change:F2} ms, {changeBytes} bytes"));
        Assert.InRange(tapBytes, 0, MostBytes);
        Assert.InRange(changeBytes, 0, MostBytes);
    }

    /// <summary>Goes to the picture; the frame in which the pictures arrive decodes them and sets the canvas up.</summary>
    static double EnterAndTimeTheSlowestFrame(GameHost host)
    {
        ColoringScreen.Books.OpenBook(1);
        ColoringScreen.Books.SetSelectedBookId(1);
        GameEntry.Event.Fire(host, EnterColorBookEventArgs.Create(1));
        var slowest = 0.0;
        while (PaintCanvas.Instance is not { IsSetUp: true })
        {
            var watch = Stopwatch.StartNew();
            host.Step();
            slowest = Math.Max(slowest, watch.Elapsed.TotalMilliseconds);
        }

        host.RunUntil(() => ColoringScreen.Form is not null);
        host.Step();
        return slowest;
    }

    static (double Milliseconds, long Bytes) Measure(Action action)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        action();
        watch.Stop();
        return (watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>What decoding the three pictures takes, which the frame of the set-up includes.</summary>
    static double Decoding(PictureFixture fixture)
    {
        var watch = Stopwatch.StartNew();
        foreach (var file in fixture.Files)
            PictureFormats.Decode(File.ReadAllBytes(file));
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Colour 1 is the left half; eleven more colours share the right half in squares of 128.</summary>
    static Texture HalfAndTiles()
    {
        const int Tile = 128;
        var texture = new Texture(Side, Side);
        var pixels = texture.Pixels;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var (column, row) = ((x - Side / 2) / Tile, y / Tile);
                var (color, region) = x < Side / 2 ? (1, 1) : (row % 11 + 2, (row / 11 * 8) + column + 1);
                var i = (x + y * Side) * Texture.BytesPerPixel;
                (pixels[i], pixels[i + 1], pixels[i + 3]) = ((byte)color, (byte)region, 255);
            }
        }

        return texture;
    }
}
