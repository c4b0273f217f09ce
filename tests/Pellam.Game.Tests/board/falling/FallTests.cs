using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class FallTests
{
    [Fact]
    public void The_cell_under_a_portal_entrance_is_filled_by_a_diagonal_slide()
    {
        // What reaches the entrance at (1, 1) leaves by the exit at (3, 0), so only a neighbour can fill (1, 2).
        using var level = TestLevel.Draw("gryb/byrp/r.bg/pgoy", drawing => drawing.Goal(Orange, 99).Portal((1, 1), (3, 0)));

        Assert.NotNull(level[1, 2]._piece);
    }

    [Fact]
    public void A_piece_slides_into_the_foot_of_a_column_that_a_match_emptied_under_a_cover()
    {
        // The drop check climbs the emptied column to the glass and looks aside only up there, where a crystal and a
        // hole stand: the piece beside the column's foot is left to the frame step, which sees that it can slide.
        using var level = TestLevel.Draw("_b_/cr_/yr_/pgr/gby", drawing => drawing.Goal(Orange, 99).Put(Layer.Top, GlassBall, (1, 0)));

        level.Drag(from: (1, 3), to: (2, 3));
        level.RunUntilAtRest();

        Assert.Equal("_b_/c._/.._/pyg/gby", level.Rows);
    }
}
