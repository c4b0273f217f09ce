/*
 * Checks how the colouring canvas answers taps, drags, colour changes, replays and faulty
 * pictures. The fixture supplies the picture, the host runs the game, and the screen helper turns
 * pixel positions into taps. A tap on a region ends as a step in the book's progress; the tests
 * read it back from that list, from logged messages and from the alpha of two textures. Pixel rows
 * count from the bottom, so (0, 3) is in region a and (0, 0) in region d. A changed picture must
 * be installed before a launch, hence the restarts.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

/// <summary>The canvas on a picture of eight by four pixels, drawn in letters.</summary>
public sealed class PaintCanvasTests : IDisposable
{
    // Colour 1 has the regions a and b, colour 2 the regions c and d. A dash is line art, a dot bare paper, and z a
    // pixel of colour 2 that belongs to no region.
    static readonly string[] Picture = ["aa-bb.cc", "aa-bb.cc", "aa-bb.zz", "dd-dd.dd"];

    readonly PictureFixture fixture;
    readonly GameHost host;
    readonly ColoringScreen screen;

    public PaintCanvasTests()
    {
        fixture = new PictureFixture(Picture);
        // The callback runs before the host field is assigned, so it reaches the host through
        // App.Host; the later restarts can pass the field.
        host = new GameHost(beforeLaunch: () => fixture.Install((WindowlessHost)App.Host)).RunToHome();
        screen = new ColoringScreen(host);
    }

    static PaintCanvas Canvas => ColoringScreen.Canvas;

    static List<BookStep> Steps => ColoringScreen.Progress.stepList;

    public void Dispose()
    {
        host.Dispose();
        fixture.Dispose();
    }

    [Fact]
    public void A_tap_paints_only_an_unpainted_region_of_the_selected_colour()
    {
        screen.Enter(1);
        Assert.Equal((4, 1), (Canvas.AlphaAreaCount, Canvas.SelectedColor));

        // Line art, bare paper and the z pixel belong to no region, so these taps add no step and
        // log no refusal either.
        foreach (var (x, y) in new[] { (2, 3), (5, 3), (6, 1) })
            screen.TapPixel(x, y);
        Assert.Empty(Steps);
        Assert.Empty(RefusalsLogged());

        // Region c has colour 2 while colour 1 is selected, so this tap is refused. Then (0, 3)
        // paints region a, and (1, 2) hits the same region again, which gives the other message.
        screen.TapPixel(6, 3);
        Assert.Equal(["lastSelectArea Error"], RefusalsLogged());
        screen.TapPixel(0, 3);
        screen.TapPixel(1, 2);
        Assert.Equal(["lastSelectArea Error", "该区域已经涂过了"], RefusalsLogged());

        screen.Pick(2);
        screen.TapPixel(6, 3);
        Assert.Equal([new BookStep(1, 1), new BookStep(2, 1)], Steps);
        // Just after the tap the cover is part way through its fade, neither untouched at 255 nor
        // gone at 0. Half a second later the fade is over.
        Assert.InRange(CoverAlpha(6, 3), 1, 254);
        host.RunFor(0.5);
        Assert.Equal([0, 255, 0], [CoverAlpha(0, 3), CoverAlpha(3, 3), CoverAlpha(6, 3)]);
    }

    [Fact]
    public void The_selected_colour_alone_shows_through_the_highlight()
    {
        screen.Enter(1);
        screen.TapPixel(0, 3);
        Assert.Equal([0, 0, 255, 255], [HighlightAlpha(0, 3), HighlightAlpha(3, 3), HighlightAlpha(6, 3), HighlightAlpha(0, 0)]);

        screen.Pick(2);

        Assert.Equal(2, Canvas.SelectedColor);
        // Region a stays at 0 though its colour is no longer selected, because it is painted; b,
        // still unpainted, goes back to 255.
        Assert.Equal([0, 255, 0, 0], [HighlightAlpha(0, 3), HighlightAlpha(3, 3), HighlightAlpha(6, 3), HighlightAlpha(0, 0)]);
        Assert.Equal([0, 0], [HighlightAlpha(2, 3), HighlightAlpha(5, 3)]);
    }

    /// <summary>
    /// The two distances lie on either side of the limit: 8 still counts as a tap and adds a step,
    /// 30 adds none.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(30, false)]
    public void A_press_that_moves_further_than_ten_units_is_a_drag(float distance, bool paints)
    {
        screen.Enter(1);
        var from = ColoringScreen.ScreenPointOf(0.5f, 3.5f);

        host.Pointer.Drag(from, from + new Vector2(0, -distance));

        Assert.Equal(paints ? [new BookStep(1, 1)] : [], Steps);
    }

    [Fact]
    public void Reopening_shows_the_stored_steps_keeps_a_step_that_names_no_region_and_follows_the_palette()
    {
        screen.Enter(1);
        screen.TapPixel(0, 3);
        screen.TapPixel(3, 3);
        // No region answers to this step. It must survive saving and loading, yet count for
        // nothing: two painted regions of four still make 50%.
        Steps.Add(new BookStep(9, 9));
        host.Click(Visible.Button("icon_back Button"));
        host.RunToHome();

        screen.Enter(1);

        // Colour 1 is finished, so the palette starts at colour 2, and the canvas with it.
        Assert.Equal([2], ColoringScreen.Form!.Palette.Select(entry => entry.childNumber).Take(1));
        Assert.Equal(2, Canvas.SelectedColor);
        Assert.Equal([0, 0, 255, 255], [CoverAlpha(0, 3), CoverAlpha(3, 3), CoverAlpha(6, 3), CoverAlpha(0, 0)]);
        Assert.Equal([0, 0], [HighlightAlpha(6, 3), HighlightAlpha(0, 0)]);
        Assert.Contains("50%", Visible.Texts);
        var stored = JObject.Parse(GameEntry.Setting.GetString("Book.OpenedBookDic"))["1"]!["stepList"]!;
        Assert.Equal([1, 1, 9], stored.Select(step => (int)step["RKey"]!));
    }

    [Fact]
    public void A_replay_reveals_the_first_step_at_once_and_the_others_a_step_apart()
    {
        screen.Enter(1);
        screen.TapPixel(3, 3);
        screen.TapPixel(0, 3);
        screen.Pick(2);
        screen.TapPixel(0, 0);
        screen.TapPixel(6, 3);
        var replay = host.RunToForm<UIColorBookPlayBackForm>();

        // The first entry is taken before the loop runs a frame, which proves that the first step
        // shows at once. Two regions revealed in one frame would skip a number and fail the
        // comparison with 1 to 4.
        List<(long Frame, int Revealed)> reveals = [(Clock.Frame, Revealed())];
        while (Canvas.IsPlaying)
        {
            host.Step();
            if (Revealed() != reveals[^1].Revealed)
                reveals.Add((Clock.Frame, Revealed()));
        }

        Assert.True(replay.IsOpen);
        Assert.Equal([1, 2, 3, 4], reveals.Select(reveal => reveal.Revealed));
        Assert.All(reveals.Zip(reveals.Skip(1)), pair =>
            Assert.InRange(pair.Second.Frame - pair.First.Frame, Canvas.playPerTime * Clock.FramesPerSecond, 10));
    }

    [Theory]
    [InlineData("Mask", "missing")]
    [InlineData("Alpha", "damaged")]
    [InlineData("Alpha", "of another size")]
    public void A_picture_that_is_missing_damaged_or_of_another_size_is_named_and_the_player_can_go_home(
        string kind, string fault)
    {
        var path = $"{PicturePaths.Folder}{kind}/meadow_fox.png";
        if (fault == "damaged")
            fixture.WithResource(path, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        else
            fixture.With(kind, fault == "missing" ? null : new Texture(4, 4));
        host.Restart(() => fixture.Install(host));
        host.RunToHome();

        screen.EnterScene(1);
        host.RunUntil(() => Canvas.HasFailed);
        host.Step();

        host.ExpectError("can't be shown");
        // A picture of another size loads without trouble and is refused only afterwards, so no
        // loading error names its path.
        if (fault != "of another size")
            host.ExpectError($"'{path}' could not be loaded");
        Assert.Contains("This picture can't be opened", Visible.Texts);

        // The regions were never counted, so there is nothing that share could paint yet: it waits.
        host.Click(Visible.Button("icon_share Button"));
        host.Step(10);
        Assert.Equal((BookState.Open, 0), (ColoringScreen.Books.GetBookData(1)!.state, Steps.Count));
        host.Click(Visible.Button("icon_back Button"));
        host.RunToHome();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_numbered_with_a_gap_completes_once_every_region_it_holds_is_painted(bool share)
    {
        // Colour 1 has the regions 1 and 3, and none numbered 2.
        fixture.With("Alpha", PictureFixture.Draw("aa-ee.cc", "aa-ee.cc", "aa-ee.cc", "aa-ee.cc"));
        host.Restart(() => fixture.Install(host));
        host.RunToHome();
        screen.Enter(1);
        screen.TapPixel(3, 3);
        host.Step();
        // One region of three makes 33%. Counting up to the highest number of colour 1 would give
        // four regions and 25%.
        Assert.Contains("33%", Visible.Texts);

        if (share)
        {
            host.Click(Visible.Button("icon_share Button"));
        }
        else
        {
            screen.TapPixel(0, 3);
            // Region 1 was the last of colour 1; the step lets the canvas move on to colour 2,
            // which the next tap needs.
            host.Step();
            Assert.Equal(2, Canvas.SelectedColor);
            screen.TapPixel(6, 3);
        }

        host.RunToForm<UIColorBookPlayBackForm>();
        Assert.Equal(BookState.Complete, ColoringScreen.Books.GetBookData(1)!.state);
        Assert.Equal(new BookStep(1, 3), Steps[0]);
        Assert.Equivalent(new[] { new BookStep(1, 1), new BookStep(1, 3), new BookStep(2, 1) }, Steps, strict: true);
        host.RunUntil(() => !Canvas.IsPlaying);
        Assert.All(Canvas.Regions, region => Assert.True(Canvas.IsPainted(region.RKey, region.GKey)));
    }

    /// <summary>
    /// Messages are matched by their whole text, so a refusal reworded in the game has to be
    /// reworded here to be counted.
    /// </summary>
    List<string> RefusalsLogged() =>
    [
        .. host.Logged.Select(entry => entry.Message).Where(message =>
            message is "Book已涂完" or "Physics.Raycast Error" or "collider Error" or "lastSelectArea Error"
                or "该区域已经涂过了"),
    ];

    /// <summary>
    /// Each pixel stands for one region, listed in the order painted: b, a, d, c. Any alpha below
    /// 255 counts, so a region is included as soon as its fade begins.
    /// </summary>
    static int Revealed() =>
        new[] { (3, 3), (0, 3), (0, 0), (6, 3) }.Count(pixel => CoverAlpha(pixel.Item1, pixel.Item2) < 255);

    static int CoverAlpha(int x, int y) => (int)MathF.Round(Canvas.nullRawImage.Texture![x, y].A * 255);

    static int HighlightAlpha(int x, int y) => (int)MathF.Round(Canvas.whiteRawImage.Texture![x, y].A * 255);
}
