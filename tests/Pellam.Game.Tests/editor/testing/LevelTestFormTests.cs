/*
 * Opens the developers' level form over a running game and uses its fields and buttons as a
 * developer would: playing a level as a test, checking the catalogue, adding items and clearing
 * the book and task settings. Open must come first in each test that needs the form, because the
 * host has only reached the home form by then.
 */
using System.Globalization;

namespace Pellam.Game.Tests;

/// <summary>The developers' form, opened as the home form's star opens it.</summary>
public sealed class LevelTestFormTests : IDisposable
{
    /// <summary>
    /// The debugger option decides whether the form may open at all.
    /// </summary>
    readonly GameHost host = new GameHost(new LaunchOptions(Debugger: true)).RunToHome();

    public void Dispose() => host.Dispose();

    static DataPlayer Player => DataPlayer.current!;

    UILevelTestForm Open()
    {
        // A non-null result only says that opening has begun; the form is there after the frames
        // that RunToForm steps.
        Assert.NotNull(UILevelTestForm.OpenIfDebugging());
        return host.RunToForm<UILevelTestForm>();
    }

    [Fact]
    public void A_typed_level_is_played_as_a_test_and_leaves_the_players_level()
    {
        var form = Open();
        List<int> entered = [];
        GameEntry.Event.Subscribe(EnterGamePlayEventArgs.EventId, (_, e) => entered.Add(((EnterGamePlayEventArgs)e).Level));

        host.Fill(form.InputLevelNum, "3");
        // Typing alone sets the current level, before Play is clicked.
        Assert.Equal(3, LevelManager.ins.currentLevel);
        host.Click(form.BtnPlay);
        host.RunTo<ProcedureGamePlay>();

        Assert.Equal([3], entered);
        Assert.True(Player.isTest);
        MessageCenter.Ins.Broadcast(MessageConst.GAME_FINISH);
        host.Step();
        // Level 3 was finished, yet the player stays at level 1, because the play was a test.
        Assert.Equal(1, Player.level);
    }

    [Theory]
    [InlineData("", "Type a level number first.")]
    [InlineData("x", "Type a level number first.")]
    [InlineData("12", "There is no level 12.")]
    public void A_number_without_a_level_plays_nothing(string typed, string answer)
    {
        var form = Open();
        host.Fill(form.InputLevelNum, typed);
        host.Click(form.BtnPlay);
        // Gives a wrongly started game a few frames to leave the home procedure.
        host.Step(5);

        Assert.Equal(answer, form.answer.Text);
        Assert.False(Player.isTest);
        Assert.IsType<ProcedureHome>(GameEntry.Procedure.Current);
    }

    /// <summary>
    /// One special number typed in the level field starts the check instead of a game. The check
    /// leaves the current level at the last one it looked up.
    /// </summary>
    [Fact]
    public void The_catalogue_check_looks_up_every_level_to_the_last_and_plays_nothing()
    {
        var form = Open();
        host.Fill(form.InputLevelNum, UILevelTestForm.CatalogueCheck.ToString(CultureInfo.InvariantCulture));
        host.Click(form.BtnPlay);

        Assert.Equal(Player.maxLevel, LevelManager.ins.currentLevel);
        Assert.Equal($"All {Player.maxLevel} levels are there.", form.answer.Text);
        Assert.False(Player.isTest);
    }

    [Fact]
    public void Items_are_added_ten_at_a_time_and_the_books_start_afresh()
    {
        var form = Open();
        var gold = Player.GetGoldItem().num;
        // Item 1 is the gold, as the count below shows.
        host.Fill(form.InputItemId, "1");
        host.Click(form.BtnAddItem);
        Assert.Equal(gold + 10, Player.GetGoldItem().num);

        // Both settings are written first so that there is something to remove.
        GameEntry.Setting.SetString("Book.OpenedBookDic", "{\"1\":[]}");
        GameEntry.Setting.SetString("Task.ChapterId", "3");
        host.Click(form.BtnRestBookAndTask);
        Assert.False(GameEntry.Setting.Has("Book.OpenedBookDic") || GameEntry.Setting.Has("Task.ChapterId"));

        host.Click(form.BtnClose);
        host.Step(5);
        Assert.Null(GameEntry.UI.Find<UILevelTestForm>());
    }

    [Fact]
    public void Without_the_debugger_window_the_form_does_not_open()
    {
        // F1 hides the debugger window that the launch option turned on.
        host.Press(Key.F1);
        Assert.Null(UILevelTestForm.OpenIfDebugging());
    }
}
