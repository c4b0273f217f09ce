/*
 * Takes one level through the editor and then the game, comparing the end of a test play with that
 * of its replay. Build paints the level through the pointer, and the saved file is read back to
 * check what was stored. A TestPlay then plays it to a win, and its outcome and replay file are
 * carried out of the editor's block. The editor is disposed before a separate game starts from
 * that file.
 */
namespace Pellam.Game.Tests;

/// <summary>A designer's whole road: a new level built by hand, saved, won in a test play and replayed.</summary>
public sealed class DesignerRoadTests
{
    [Fact]
    public void A_level_built_through_the_pointer_is_saved_won_in_a_test_play_and_replayed_to_the_same_board()
    {
        // Declared first and so disposed last: the replay file in it must outlast both hosts.
        using var kept = new TempFolder();
        string won, replay;
        using (var host = new EditorHost())
        {
            host.CreateDesigner("Mira");
            host.CreateLevel("First", "Mira");
            Build(host);
            host.Click("Save");
            Assert.Equal("Save success!", EditorHost.Message);
            var saved = LevelJson.ReadLevel(EditorHost.Stored("mira", "first")!).Single();
            // All 99 cells hold something. The spawn list has one entry more than the 9 points
            // painted, hence the subtraction.
            Assert.Equal((99, 9, "Mira"), (saved.c.Count(cell => cell.e.Count > 0), saved.s.Count - 1, saved.auther));
            Assert.Equal([(ElementId.Red, 8)], saved.o.Select(goal => (goal.e, goal.q)));

            host.Click("Play");
            var play = new TestPlay(host);
            // The fixed seed makes the random play repeatable. It has to win, so a change in how
            // the board fills may call for another seed.
            play.PlayRandomly(new Random(2), skip: () => host.Click("Skip"));
            Assert.Contains("Level won", Visible.Texts);
            won = play.Outcome;

            host.Click("Back");
            host.Step(2);
            Assert.Equal((new LevelId("mira", "first"), true), (EditorHost.Editor.OpenLevel, EditorHost.Editor.grid.Active));
            replay = play.Keep(kept);
        }

        using var replaying = new GameHost(new LaunchOptions(ReplayFile: replay));
        var again = new TestPlay(replaying);
        again.RunToTheEnd();
        Assert.Equal(won, again.Outcome);
    }

    /// <summary>Random pieces on every cell, spawn points along the top, and eight red pieces to collect.</summary>
    static void Build(EditorHost host)
    {
        // The brush is chosen before the strokes, and each row is painted in a single drag.
        host.Brush("Pieces", "Random piece");
        for (var row = 0; row < LvEditorMgr.MAX_ROW; row++)
            host.DragAlongRow(row, 0, LvEditorMgr.MAX_COL - 1);

        host.Click(EditorHost.Editor.spawnerEditor);
        host.Click("Add or edit a spawn point");
        for (var col = 0; col < LvEditorMgr.MAX_COL; col++)
            host.Paint(0, col);
        host.Click(EditorHost.Editor.elementsEditor);
        host.Choose("Choose", "Add");
        host.Brush("Pieces", "Red");
        // Single relies on the Add above having made the only extra row.
        var goal = ObjectiveEditManager.Ins.ExtraRows.Single();
        // Red is already the brush, so this click gives the goal its piece before the amount is
        // typed.
        host.Click(goal.image.Owner.Parent!);
        host.Fill(goal.num, "8");
        host.Click("Back to the grid");
    }
}
