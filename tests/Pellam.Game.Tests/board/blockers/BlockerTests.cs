using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

/// <summary>
/// Blockers beside a match of three in the top row, made by swapping the top row's third piece with the one under
/// it. Nothing refills the board.
/// </summary>
public class BlockerTests
{
    [Theory]
    [InlineData("rrgb/y2ry", "...b/y#gy")]
    [InlineData("rrgb/#fr#/###b", "...b/...#/...b")]
    [InlineData("rrgb/oxr#/oxy#/pxpb", "...b/o.g#/o.y#/p.pb")]
    [InlineData("rrgb/o!ry/pbyo", "...b/o*gy/pbyo")]
    [InlineData("rrgb/ojry/pbyo", "...b/o.gy/pbyo")]
    [InlineData("bbgr/ojby/pryo", "...r/ojgy/pryo")]
    [InlineData("rrgb/oery/pbyo", "...b/o.gy/pbyo")]
    [InlineData("rrgb/olry/pbyo", "...b/o.gy/pbyo")]
    public void A_match_hurts_the_blockers_beside_it(string rows, string expected)
    {
        using var level = TestLevel.Draw(rows, drawing => drawing.Goal(Orange, 99));

        level.Drag(from: (2, 1), to: (2, 0));
        level.RunUntilAtRest();

        Assert.Equal(expected, level.Rows);
    }

    [Fact]
    public void An_instant_camera_counts_each_hit_and_stays()
    {
        using var level = TestLevel.Draw("rrgb/oiry/pbyo", drawing => drawing.Goal(InstantCamera, 5));

        level.Drag(from: (2, 1), to: (2, 0));
        level.RunUntilAtRest();

        Assert.Equal(4, level.Remaining(InstantCamera));
        Assert.Equal('i', level.Rows.Split('/')[1][1]);
    }

    [Fact]
    public void A_crystal_regrows_in_a_turn_in_which_it_is_not_hit()
    {
        using var level = TestLevel.Draw("rrgbo/ocryb/pbyop/gobgy/ppypb", drawing => drawing.Goal(Orange, 99));
        var crystal = level[1, 1]._piece!;

        level.Drag(from: (2, 1), to: (2, 0));
        level.RunUntilAtRest();
        Assert.Equal(2, crystal.curHp);

        level.Drag(from: (2, 4), to: (3, 4));
        level.RunUntilAtRest();
        Assert.Equal(3, crystal.curHp);
    }

    [Fact]
    public void A_paper_folder_takes_one_hit_from_a_wave_that_touches_two_of_its_cells()
    {
        using var level = TestLevel.Draw("rrgb/k.ry/..yo/pbop", drawing => drawing.Goal(Orange, 99));
        var folder = level[0, 1]._piece!;

        level.Drag(from: (2, 1), to: (2, 0));
        level.RunUntilAtRest();

        Assert.Equal(4, folder.curHp);
    }

    [Fact]
    public void A_brush_vase_lays_its_paint_only_where_there_is_none_and_counts_only_that()
    {
        // The paint under the vase is already laid: laying it again would count it twice.
        using var level = TestLevel.Draw(
            "pbop/yu.g/o..y/pbop",
            drawing => drawing.Put(Layer.Floor, Paint, (1, 1), (2, 1), (1, 2), (2, 2)).Goal(Paint, 99));
        var vase = level[1, 1]._piece!;

        while (vase.parentCell is not null)
        {
            level.Use(BosterUsingState.Hammer, level[1, 1]);
            level.RunUntilAtRest();
        }

        var painted = level.Board.Cells.Count(cell => cell._floor?.id == Paint);
        Assert.Equal(16, painted);
        Assert.Equal(99 - (painted - 4), level.Remaining(Paint));
    }

    [Fact]
    public void A_statue_is_collected_when_the_last_floor_over_it_has_gone()
    {
        (int, int)[] statueCells = [(1, 1), (2, 1), (1, 2), (2, 2)];
        using var level = TestLevel.Draw(
            "pbop/yrgb/oyrg/bgby",
            drawing => drawing.Put(Layer.Floor, LeafStamp, statueCells).Put(Layer.Bottom, Statue, (1, 1)).Goal(Statue, 2));

        level.Use(BosterUsingState.Bow, level[0, 2]);
        level.RunUntilAtRest();
        Assert.Equal(2, level.Remaining(Statue));

        level.Use(BosterUsingState.Bow, level[0, 1]);
        level.RunUntilAtRest();
        Assert.Equal(1, level.Remaining(Statue));
        Assert.All(statueCells, at => Assert.Null(level[at.Item1, at.Item2]._bottom));
    }

    [Fact]
    public void A_valentines_box_sends_its_envelope_only_to_a_piece_that_can_become_one()
    {
        // Under glass a piece can not be converted: an envelope sent there would never arrive.
        (int, int)[] glazed = [(1, 0), (2, 0), (3, 0), (0, 1), (1, 1), (2, 1), (3, 1), (0, 2), (1, 2), (2, 2)];
        using var level = TestLevel.Draw(
            "vgry/rybg/gbor",
            drawing => drawing.Put(Layer.Top, GlassBall, glazed).Goal(Envelope, 5));

        level.Use(BosterUsingState.Hammer, level[0, 0]);
        level.RunUntilAtRest();

        var envelope = Assert.Single(level.Board.Cells, cell => cell._piece?.id == Envelope);
        Assert.Null(envelope._top);
    }

    [Fact]
    public void Glass_and_the_piece_under_it_both_go_when_they_are_removed_at_once()
    {
        // The match takes the glass, not the piece under it; while the glass shrinks, the test play's secondary press
        // takes the piece away. Each removal must still end.
        var drawing = new LevelDrawing("rrgb/ybry/pgyo").Put(Layer.Top, GlassBall, (1, 0)).Goal(GlassBall, 5);
        drawing.DrawLine(5, LevelSaveData.Rows - 1, "oopo");
        using var host = TestSceneHost.Recording(LevelDrawing.ToLevel("glazed", drawing), seed: 1);
        Cell At(int x, int y) => host.Board._cells[x, Constants.Columns - 1 - y];
        var glass = At(1, 0)._top!;
        host.RunUntil(() => host.Driver.IsAtRest);

        host.Drag(At(2, 1), At(2, 0));
        host.RunUntil(() => glass.IsLeaving);
        host.Step();
        host.Pointer.Click(Camera.Main!.ToScreen(At(1, 0).Centre), PointerButton.Secondary);
        host.RunUntil(() => host.Driver.IsAtRest);

        Assert.Null(RestingBoard.FindFault(host.Board));
        Assert.Equal((null, null), (At(1, 0)._top, At(1, 0)._piece));
        Assert.Equal(4, ObjectiveManager.Ins.currentProgress[GlassBall]);
    }

    [Fact]
    public void A_sharpener_removed_through_its_pencil_ends_though_the_piece_that_falls_into_the_pencil_goes_too()
    {
        using var level = TestLevel.Draw("gr/s=/by", drawing => drawing.Goal(Orange, 99));
        Input.AllowsSecondaryButton = true;

        // The secondary press frees the pencil at once; the red falls into it and is pressed away while the
        // sharpener still shrinks.
        RemoveWithSecondaryPress(level, level[1, 1]);
        Assert.Equal(ElementId.Red, level[1, 1]._piece?.id);
        RemoveWithSecondaryPress(level, level[1, 1]);
        level.RunUntilAtRest();

        Assert.Equal("../g./by", level.Rows);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_create_matrix_that_reaches_a_sharpener_converts_the_pieces_around_it_and_leaves_it_whole(int x)
    {
        // A plus of envelopes centred on the piece under the pencil, then on the one under the sharpener: its upper arm
        // reaches the sharpener through its pencil, and then in its own cell.
        using var level = TestLevel.Draw("s=/gr", drawing => drawing.Goal(Orange, 99));
        var centre = level[x, 1];

        level.Board.CreateByMatrix(centre.row, centre.col, [0, Envelope, 0, Envelope, Envelope, Envelope, 0, Envelope, 0]);
        level.RunUntilAtRest();

        Assert.Equal("ss/ee", level.Rows);
    }

    static void RemoveWithSecondaryPress(TestLevel level, Cell cell) =>
        level.Pointer.Click(Camera.Main!.ToScreen(cell.Centre), PointerButton.Secondary);
}
