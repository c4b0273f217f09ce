/*
 * Takes one game from its first level to a finished picture, mostly through clicks, taps and drags
 * on a running host. The star won in the level pays a task, which opens book 1; the book is
 * painted to half, the game restarted, and the painting finished from the saved steps. The helpers
 * share the host and depend on order: winning ends on the home screen, the gallery helper starts
 * there and ends with the canvas set up, and painting needs that canvas.
 */
namespace Pellam.Game.Tests;

/// <summary>The colouring road of a new player, from the first level to the replay of the first picture.</summary>
public sealed class ColouringRoadTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();
    readonly ColoringScreen screen;

    public ColouringRoadTests() => screen = new ColoringScreen(host);

    static BookMgr Books => ColoringScreen.Books;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_win_pays_a_task_whose_picture_is_painted_across_a_restart_and_replayed()
    {
        WinTheFirstLevel();
        Assert.Equal(1, DataPlayer.current!.CountOf(ItemIds.Star));

        host.Click("Chapter");
        host.RunToForm<UIMetaLayerTaskForm>();
        host.Click("Get");
        host.Step();
        Assert.Equal(BookState.Open, Books.GetBookData(1)!.state);
        Assert.Equal(0, DataPlayer.current!.CountOf(ItemIds.Star));
        host.Click("Close");
        host.RunUntil(() => GameEntry.UI.Find<UIMetaLayerTaskForm>() is null);

        OpenTheFirstBookFromTheGallery();
        // Stops at the first count that is at least half: with 7 regions, 3 steps give 6 and go
        // on, 4 give 8 and stop.
        var half = Paint(until: () => ColoringScreen.Progress.stepList.Count * 2 >= ColoringScreen.Canvas.AlphaAreaCount);

        host.Restart();
        host.RunToHome();
        OpenTheFirstBookFromTheGallery();
        Assert.Equal(half, ColoringScreen.Progress.stepList.Count);
        // Integer division drops the fraction, so 4 of 7 regions are looked for as 57%.
        Assert.Contains($"{100 * half / ColoringScreen.Canvas.AlphaAreaCount}%", Visible.Texts);

        Paint(until: () => GameEntry.UI.Find<UIColorBookPlayBackForm>() is not null);
        host.RunUntil(() => !ColoringScreen.Canvas.IsPlaying);
        Assert.Equal(BookState.Complete, Books.GetBookData(1)!.state);
        Assert.All(ColoringScreen.Progress.stepList, step => Assert.True(ColoringScreen.Canvas.IsPainted(step.RKey, step.GKey)));
    }

    /// <summary>
    /// Plays the first level through the pointer, the move that does most for the goals each time, and goes home
    /// through whatever forms the level opens.
    /// </summary>
    void WinTheFirstLevel()
    {
        // As the level-info form's play button does.
        LevelManager.ins.currentLevel = 1;
        GameEntry.Event.Fire(this, EnterGamePlayEventArgs.Create(1));
        host.RunTo<ProcedureGamePlay>();
        host.RunFor(1);
        // The forms are copied to a list first, because the clicks close forms while the loop
        // runs.
        foreach (var tutorial in GameEntry.UI.OpenForms.Where(form => form.AssetName.Contains("Tutorial")).ToList())
        {
            host.Click(tutorial);
            host.RunUntil(() => !tutorial.IsOpen);
        }

        var driver = Scenes.Find<TestPoint>()!;
        var won = false;
        MessageCenter.Ins.AddListener(MessageConst.GAME_WIN, _ => won = true);
        // The condition itself plays: whenever it is evaluated on a resting board with at least
        // one move, it makes the best one. While pieces still fall it only reports whether the win
        // was announced.
        host.RunUntil(() =>
        {
            if (Board.finishFlag)
                TestPoint.SkipBonus();
            else if (driver.IsAtRest && PointCell.boardState && Move.AllOn(driver.curBoard!) is [_, ..] moves)
                Play(moves.MaxBy(new MoveJudge(driver.curBoard!).ValueOf)!);
            return won;
        }, limitSeconds: 300);

        host.RunFor(1);
        if (Visible.Find<Button>("Continue") is { } next)
            host.Click(next);
        else
            host.Press(Key.Escape);
        host.RunToHome();
    }

    void Play(Move move)
    {
        // The pointer works in screen points, so the cell's centre goes through the camera.
        static Vector2 At(Cell cell) => Camera.Main!.ToScreen(cell.Centre);
        if (move.To is null)
            host.Pointer.Click(At(move.From));
        else
            host.Pointer.Drag(At(move.From), At(move.To), frames: 1);
    }

    void OpenTheFirstBookFromTheGallery()
    {
        host.Click("Gallery");
        host.Click(Visible.Labels.First(label => label.Text == "Meadow Fox").Owner.Parent!);
        host.RunTo<ProcedureColorBook>();
        // Painting reads both the canvas and the form's palette, so both must be there.
        host.RunUntil(() => PaintCanvas.Instance is { IsSetUp: true } && ColoringScreen.Form is not null);
        host.Step();
    }

    /// <summary>Paints region after region, colour by colour, until the condition holds; returns the steps.</summary>
    int Paint(Func<bool> until)
    {
        while (!until())
        {
            // No colour is picked, so this counts on the palette's first colour being the selected
            // one. A finished colour has to leave the front, or First would find no unpainted
            // region and throw.
            var colour = ColoringScreen.Form!.Palette[0].childNumber;
            var region = Enumerable.Range(1, ColoringScreen.Canvas.RKeyAreaCount[colour])
                .First(region => !ColoringScreen.Canvas.IsPainted(colour, region));
            screen.Tap(colour, region);
            host.Step();
        }

        return ColoringScreen.Progress.stepList.Count;
    }
}
