namespace Pellam.Game.Tests;

/// <summary>A level at the shapes of window that players use: the widest board and the booster bar keep clear.</summary>
public sealed class LevelLayoutTests
{
    [Fact]
    public void A_nine_column_board_keeps_a_strip_of_desk_on_either_side_and_the_gear_keeps_clear_of_the_hat()
    {
        using var host = new GameHost(shippedLevels: true).RunToHome();
        DataPlayer.current!.ChangeLevel(1);
        host.Step();
        new LevelRoad(host).Enter();
        var board = Scenes.Find<TestPoint>()!.curBoard!;
        var boosters = GameEntry.UI.Find<UIInLevelBosterForm>()!;

        foreach (var (width, height) in new[] { (540, 960), (400, 700), (1400, 800) })
        {
            Screen.SetWindowSize(width, height);
            host.Step(2);

            // Cells are two world units wide; the border lies on the outer half of the margin.
            var centres = board.Cells.Select(cell => Camera.Main!.ToScreen(cell.Centre).X).ToArray();
            var (left, right) = (centres.Min() - Camera.Main!.UnitsPerWorldUnit, centres.Max() + Camera.Main.UnitsPerWorldUnit);
            Assert.Equal(9, centres.Distinct().Count());
            Assert.True(
                left >= 0.04f * Screen.Size.X && right <= 0.96f * Screen.Size.X,
                $"At {width} x {height} the cells span {left} to {right} of {Screen.Size.X}.");

            var hat = boosters.HatItem.BtnBooster.Owner.Frame.ScreenBounds;
            var gear = boosters.btnSetting.Owner.Frame.ScreenBounds;
            Assert.True(hat.Right < gear.X, $"At {width} x {height} the hat ends at {hat.Right} and the gear starts at {gear.X}.");
        }
    }
}
