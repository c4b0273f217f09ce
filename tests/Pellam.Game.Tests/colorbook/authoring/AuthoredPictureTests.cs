namespace Pellam.Game.Tests;

public sealed class AuthoredPictureTests
{
    [Fact]
    public void A_region_texture_made_with_the_tool_is_painted_to_completion_by_the_games_canvas()
    {
        using var fixture = new PictureFixture(Author());
        using var host = new GameHost(beforeLaunch: () => fixture.Install((WindowlessHost)App.Host)).RunToHome();
        var screen = new ColoringScreen(host).Enter(1);
        Assert.Equal(3, ColoringScreen.Canvas.AlphaAreaCount);

        // Areas a and d make one region, so that a tap on a paints d as well.
        foreach (var (color, letters) in new[] { (1, "ab"), (2, "c") })
        {
            screen.Pick(color);
            foreach (var letter in letters)
            {
                var row = Array.FindIndex(AuthoringBench.Drawing, line => line.Contains(letter));
                screen.TapPixel(AuthoringBench.Drawing[row].IndexOf(letter), AuthoringBench.Drawing.Length - 1 - row);
            }
        }

        host.RunUntil(() => ColoringScreen.Books.GetBookData(1)!.state == BookState.Complete);
        Assert.Equal([new(1, 1), new(1, 2), new BookStep(2, 1)], ColoringScreen.Progress.stepList);
    }

    /// <summary>Gives a and d to one child, b to another, and c to a colour after one that stays empty.</summary>
    static Texture Author()
    {
        using var bench = new AuthoringBench();
        AuthoringBench.Put(1);
        bench.Load("1");
        bench.Host.Click("Add colour");
        bench.ClickAreas("ad");
        bench.Host.Click("Add child");
        bench.ClickAreas("b");
        bench.Host.Click("Add colour");
        bench.Host.Click("Add colour");
        bench.ClickAreas("c");
        bench.Host.Click("Save numbered");
        return new Texture(12, 8, AuthoringBench.Saved(1));
    }
}
