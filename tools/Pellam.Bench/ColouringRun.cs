using System.Diagnostics;
using FrameworkExtensions;
using Pellam.Testing;

namespace Pellam.Bench;

/// <summary>
/// The colouring book's loads on the game's own road, without a window: the first look at the gallery, whose tiles
/// wait for the icon collection, and the first picture, whose canvas sets up in the frame in which its three pictures
/// arrive from the texture set.
/// </summary>
static class ColouringRun
{
    const int FirstBook = 1;

    public static void Run()
    {
        using var host = new GameHost().RunToHome();
        host.Step(60);

        var gallery = Visible.Require<Control>("Gallery").Owner.Frame.ScreenBounds.Center;
        var icons = LongestFrame(host, () => Tap(gallery),
            () => GameEntry.SpriteCollection.Pooled.Any(entry => entry.Name == SpriteCollectionAssets.OriginalIconList));
        Figures.Print("iconCollectionFirstLoadMs", Math.Round(icons, 1));
        host.Step(60);

        var books = GameEntry.Data.GetData<BookMgr>();
        books.OpenBook(FirstBook);
        books.SetSelectedBookId(FirstBook);
        var book = books.GetBookData(FirstBook)!;
        var canvas = LongestFrame(
            host,
            () => GameEntry.Event.Fire(host, EnterColorBookEventArgs.Create(FirstBook)),
            () => PaintCanvas.Instance is { IsSetUp: true });
        Figures.Print("canvasSetUpFrameMs", Math.Round(canvas, 1));
        Figures.Print("canvasDecodingMs", Math.Round(Decoding(book), 1));
    }

    /// <summary>A tap that arrives with the next frame, so that every frame it leads to is timed.</summary>
    static void Tap(Vector2 point)
    {
        Input.Post(InputEvent.Move(point));
        Input.Post(InputEvent.Down(point, PointerButton.Primary));
        Input.Post(InputEvent.Up(point, PointerButton.Primary));
    }

    /// <summary>The longest frame from an action until a condition holds, which is the frame that loads.</summary>
    static double LongestFrame(GameHost host, Action action, Func<bool> until)
    {
        action();
        var longest = 0.0;
        while (!until())
        {
            var watch = Stopwatch.StartNew();
            host.Step();
            longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
        }

        return longest;
    }

    /// <summary>What decoding the three pictures takes, which the frame of the set-up includes.</summary>
    static double Decoding(BookData book)
    {
        var watch = Stopwatch.StartNew();
        foreach (var path in new[] { PicturePaths.Original(book), PicturePaths.Alpha(book), PicturePaths.Mask(book) })
            PictureFormats.Decode(Packaged.ReadBytes(path));
        return watch.Elapsed.TotalMilliseconds;
    }
}
