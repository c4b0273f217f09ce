/*
 * Checks how painting moves a book from its first region to completion and replay, through the
 * colouring form, the palette, the canvas and the stored progress. The screen helper opens the
 * book and paints by colour and region number. Painting the last region, or pressing share,
 * completes the book and brings up the replay form; leaving earlier must keep the steps painted so
 * far. The tests also read the settings and the analytics log.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

/// <summary>The colouring and replay forms on the first book, the meadow fox.</summary>
public sealed class ColoringFormTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();
    readonly ColoringScreen screen;

    public ColoringFormTests() => screen = new ColoringScreen(host);

    static UIColorBookForm Form => ColoringScreen.Form!;

    static PaintCanvas Canvas => ColoringScreen.Canvas;

    static IEnumerable<int> PaletteNumbers => Form.Palette.Select(entry => entry.childNumber);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_finished_colour_leaves_the_palette_and_the_canvas_moves_on_to_the_next()
    {
        screen.Enter(1);
        Assert.Equal(Enumerable.Range(1, 12), PaletteNumbers);
        Assert.All(Form.Palette, entry => Assert.Equal(0, entry.percent));
        Assert.Contains("0%", Visible.Texts);

        screen.PaintColor(1);
        screen.Pick(2);
        screen.Tap(2, 1);
        host.Step();

        Assert.Equal(Enumerable.Range(2, 11), PaletteNumbers);
        var regions = Canvas.RKeyAreaCount[2];
        var cell = Form.goColorScroller.Views.Cast<UIColorCellView>().First(view => view.data!.childNumber == 2);
        Assert.Equal(1f / regions, cell.imgPercent.FillAmount, 0.001f);

        // Every swatch is white; the ring round it shows the colour to come.
        Assert.All(Form.Palette, entry => Assert.Equal(Color.White, entry.color));
        Assert.Equal(Color.White, cell.imgColor.Color);
        Assert.Equal(PictureGuide.Read(Canvas.Book!)!.ColorOf(2), cell.imgPercent.Color);
        // Two regions are painted by now, as colour 1 has a single one. The integer division
        // rounds the percentage down: with 48 regions, 200 / 48 would give 4%.
        Assert.Contains($"{200 / Canvas.AlphaAreaCount}%", Visible.Texts);
    }

    [Fact]
    public void The_last_region_completes_the_book_which_then_replays_and_opens_as_a_replay()
    {
        screen.Enter(1);
        for (var color = 1; color <= 12; color++)
            screen.PaintColor(color);
        host.RunToForm<UIColorBookPlayBackForm>();

        Assert.Equal(BookState.Complete, ColoringScreen.Books.GetBookData(1)!.state);
        Assert.Equal([1], JArray.Parse(GameEntry.Setting.GetString("Book.CompeletedIds")).Select(id => (int)id));
        Assert.True(Canvas.IsPlaying);
        host.RunUntil(() => !Canvas.IsPlaying);
        host.Step();
        // The count doubles as the number of a colour's last region, because this picture numbers
        // the regions of each colour from 1 without a gap.
        Assert.All(Enumerable.Range(1, 12), color => Assert.True(Canvas.IsPainted(color, Canvas.RKeyAreaCount[color])));

        host.Click("Watch again");
        Assert.True(Canvas.IsPlaying);
        host.Click(Visible.Button("icon_back Button"));
        host.RunToHome();

        screen.Enter(1, open: false);
        Assert.NotNull(GameEntry.UI.Find<UIColorBookPlayBackForm>());
        Assert.Null(ColoringScreen.Form);
    }

    [Theory]
    [InlineData("back")]
    [InlineData("escape")]
    [InlineData("quit")]
    public void Leaving_in_the_middle_by_the_back_button_the_back_key_or_quitting_keeps_the_painted_regions(string way)
    {
        screen.Enter(1);
        screen.PaintColor(1);
        screen.Pick(3);
        screen.Tap(3, 1);

        // Quitting goes through neither the button nor the key, so the restart shows that the
        // steps are kept without the form being left first. Only the other two ways are checked
        // for a progress report.
        if (way == "quit")
        {
            host.Restart();
        }
        else
        {
            if (way == "back")
                host.Click(Visible.Button("icon_back Button"));
            else
                host.Press(Key.Escape);
            var reported = AnalyticsLog.Events("ColorBookProgress").Single();
            Assert.Equal(2f / Canvas.AlphaAreaCount, (float)reported["ColorPercentage"]!, 0.001f);
        }

        host.RunToHome();
        screen.Enter(1, open: false);

        Assert.Equal([new BookStep(1, 1), new BookStep(3, 1)], ColoringScreen.Progress.stepList);
        Assert.True(Canvas.IsPainted(1, 1) && Canvas.IsPainted(3, 1));
        Assert.False(Canvas.IsPainted(3, 2));
    }

    [Fact]
    public void Share_paints_the_rest_after_the_regions_painted_by_hand_and_replays_them_in_that_order()
    {
        screen.Enter(1);
        screen.Pick(4);
        screen.Tap(4, 1);

        host.Click(Visible.Button("icon_share Button"));
        host.RunToForm<UIColorBookPlayBackForm>();

        var steps = ColoringScreen.Progress.stepList;
        var byColour = Canvas.RKeyAreaCount.OrderBy(colour => colour.Key)
            .SelectMany(colour => Enumerable.Range(1, colour.Value).Select(region => new BookStep(colour.Key, region)));
        // The expected order is the region painted by hand, then the rest by colour and, within a
        // colour, by region. The filter keeps (4, 1) from being listed twice.
        Assert.Equal([new BookStep(4, 1), .. byColour.Where(step => step != new BookStep(4, 1))], steps);
        Assert.Equal(BookState.Complete, ColoringScreen.Books.GetBookData(1)!.state);
        // The replay has just begun and shows its first step at once. That this is (4, 1) and not
        // (1, 1) proves that it follows the stored order, not the numbering.
        Assert.True(Canvas.IsPainted(4, 1));
        Assert.False(Canvas.IsPainted(1, 1));
    }

    [Fact]
    public void Share_pressed_before_the_regions_are_counted_waits_for_the_count()
    {
        // As on a first visit whose pictures are still on their way: the counts come with the canvas's set-up.
        screen.Enter(1);
        // The counts are held here before they are cleared, so that handing them back below can
        // set the waiting share going. Until then the form stays open and no step is added.
        var counts = ColoringScreen.Progress.maxRkeyStepNum!;
        ColoringScreen.Progress.maxRkeyStepNum = null;
        host.Click(Visible.Button("icon_share Button"));
        host.Step(3);
        Assert.NotNull(ColoringScreen.Form);
        Assert.Empty(ColoringScreen.Progress.stepList);

        ColoringScreen.Books.SetBookAllRkeyStepNum(1, counts);
        host.RunToForm<UIColorBookPlayBackForm>();
        // Distinct regions are counted, so a region painted twice could not make up for one left
        // out.
        Assert.Equal(Canvas.AlphaAreaCount, ColoringScreen.Progress.stepList.Distinct().Count());
        Assert.Equal(BookState.Complete, ColoringScreen.Books.GetBookData(1)!.state);
    }
}
