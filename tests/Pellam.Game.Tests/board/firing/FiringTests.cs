/*
 * Draws boards as text, sets off a special, a swapped pair or a booster, runs until the board is
 * at rest and compares what is left. A '.' in the expected rows is a cell that was emptied, so
 * each string is a picture of the blast. Put writes the specials into a field before it is drawn.
 * The timing test counts frames and listens for hurt and destroy messages instead, because the
 * resting board no longer shows when a cell was hit.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

/// <summary>Specials and their combinations fired on a field of boxes, which stay where they are when hit.</summary>
public class FiringTests
{
    const string Field = "#######/#######/#######/#######/#######/#######/#######";

    /// <summary>Red, the commonest colour, in the corners: a rainbow's partner is made of them. The seed turns each rocket.</summary>
    const string Corners = "r#####r/#######/#######/#######/#######/#######/r#####r";

    /// <summary>
    /// The bomb reaches two cells each way: at (3, 3) it clears five by five, and at (0, 0) the
    /// edges cut that down to three by three.
    /// </summary>
    [Theory]
    [InlineData(3, 3, '|', "###.###/###.###/###.###/###.###/###.###/###.###/###.###")]
    [InlineData(3, 3, '-', "#######/#######/#######/......./#######/#######/#######")]
    [InlineData(3, 3, '*', "#######/#.....#/#.....#/#.....#/#.....#/#.....#/#######")]
    [InlineData(0, 0, '*', "...####/...####/...####/#######/#######/#######/#######")]
    public void A_tapped_special_blasts_its_pattern(int x, int y, char special, string expected)
    {
        using var level = TestLevel.Draw(Put(Field, (x, y), special), drawing => drawing.Goal(Box, 99));

        level.Tap(x, y);
        level.RunUntilAtRest();

        Assert.Equal(expected, level.Rows);
        Assert.Equal(19, level.MovesLeft);
    }

    /// <summary>A rocket hurts each cell 0.05 s per cell of distance after it fires, and all that it takes ends together.</summary>
    [Fact]
    public void A_rocket_hurts_its_line_outwards_cell_by_cell_and_what_it_takes_ends_at_once()
    {
        using var level = TestLevel.Draw(Put(Field, (2, 3), '-'), drawing => drawing.Goal(Box, 99));
        var frame = 0;
        // The listeners below stamp their hits with this counter, so it has to be running before
        // the tap.
        level.AfterFrame = () => frame++;
        Dictionary<int, int> hurtAt = [];
        HashSet<int> endedAt = [];
        MessageCenter.Ins.AddListener(MessageConst.ELEMENT_HURT, arg =>
        {
            // A cell's row holds its x here, which makes the keys positions along the rocket's
            // line.
            if (arg.Get<Piece>(1) is { id: Box, parentCell: { } cell })
                hurtAt[cell.row] = frame;
        });
        MessageCenter.Ins.AddListener(MessageConst.ELEMENT_DESTORY, arg =>
        {
            if (arg.Get<int>(0) == Box)
                endedAt.Add(frame);
        });

        level.Tap(2, 3);
        // Read after the tap, so that frames spent on the tap itself do not count as delay.
        var fired = frame;
        level.RunUntilAtRest();

        var framesPerCell = Constants.ROCKET_DELAYED_TIME * Clock.FramesPerSecond;
        Assert.Equal([0, 1, 3, 4, 5, 6], hurtAt.Keys.Order());
        // The box at x = 6 is four cells from the rocket, so it is due 4 × 0.05 = 0.2 s after
        // firing. One frame of tolerance absorbs the rounding to whole frames.
        Assert.All(hurtAt, hit => Assert.Equal(Math.Abs(hit.Key - 2) * framesPerCell, hit.Value - fired, tolerance: 1));
        // The set keeps one entry per frame, so a single entry means that all the boxes ended in
        // the same frame.
        Assert.Single(endedAt);
    }

    [Fact]
    public void A_propeller_hits_its_four_neighbours_and_one_target_beyond_them()
    {
        using var level = TestLevel.Draw(Put(Field, (3, 3), '+'), drawing => drawing.Goal(Box, 99));

        level.Tap(3, 3);
        level.RunUntilAtRest();

        // Four neighbours and one target make five boxes. The target's place is left open; only
        // the count shows that it was hit.
        Assert.Equal(99 - 5, level.Remaining(Box));
        var lines = level.Rows.Split('/');
        Assert.All(new[] { (3, 2), (3, 4), (2, 3), (4, 3) }, at => Assert.Equal('.', lines[at.Item2][at.Item1]));
    }

    /// <summary>
    /// Patterns centre on the target cell (4, 3). A bomb with a rocket clears rows 2 to 4 and
    /// columns 3 to 5. Two propellers clear the plus round (4, 3) and three single boxes, at (6,
    /// 0), (0, 3) and (1, 5). A propeller with a bomb clears the plus and a five by five square
    /// centred on (2, 4). In the corner field, a rainbow with a bomb clears three by three in each
    /// corner, a bomb's square cut off by the edges.
    /// </summary>
    [Theory]
    [InlineData('|', '-', "####.##/####.##/####.##/......./####.##/####.##/####.##")]
    [InlineData('|', '|', "####.##/####.##/####.##/......./####.##/####.##/####.##")]
    [InlineData('*', '-', "###...#/###...#/......./......./......./###...#/###...#")]
    [InlineData('*', '*', "......./......./......./......./......./......./.......")]
    [InlineData('@', '@', "......./......./......./......./......./......./.......")]
    [InlineData('+', '+', "######./#######/####.##/.##...#/####.##/#.#####/#######")]
    [InlineData('+', '|', ".######/.######/.###.##/.##...#/.###.##/.######/.######")]
    [InlineData('+', '*', "#######/#######/.....##/......#/.....##/.....##/.....##")]
    [InlineData('@', '*', "...#.../...#.../...#.../###..##/...#.../...#.../...#...", Corners)]
    [InlineData('*', '@', "...#.../...#.../...#.../###..##/...#.../...#.../...#...", Corners)]
    [InlineData('@', '|', "......./.#####./.#####./.##..#./.#####./.#####./..###..", Corners)]
    [InlineData('@', '+', "..###../.#####./#.###../###..##/#######/.#####./...##..", Corners)]
    public void Two_swapped_specials_fire_their_combination_at_the_target(
        char dragged, char target, string expected, string field = Field)
    {
        using var level = TestLevel.Draw(Put(Put(field, (3, 3), dragged), (4, 3), target), drawing => drawing.Goal(Box, 99));

        level.Drag(from: (3, 3), to: (4, 3));
        level.RunUntilAtRest();

        Assert.Equal(expected, level.Rows);
        Assert.Equal(19, level.MovesLeft);
    }

    /// <summary>
    /// The light ball marks the red piece under the glass ball, and its hit lands on the ball, which leaves the piece
    /// marked. The piece must be free again once everything has landed, or it could never be matched or hit.
    /// </summary>
    [Fact]
    public void A_piece_that_a_light_ball_marked_under_a_glass_ball_is_free_once_the_ball_has_broken()
    {
        // Red is the commonest colour with three pieces, one of them under the glass at (1, 0).
        using var level = TestLevel.Draw("@rgr/rbyb", drawing => drawing.Put(Layer.Top, GlassBall, (1, 0)).Goal(GlassBall, 99));

        level.Tap(0, 0);
        level.RunUntilAtRest();

        // One ball gone from 99 shows that the glass took the hit, and the red still at (1, 0)
        // shows that the piece did not.
        Assert.Equal(98, level.Remaining(GlassBall));
        Assert.Equal(ElementColor.Red, level[1, 0]._piece?.color);
        Assert.DoesNotContain(level.Board.Cells, cell => cell.GetElementByLayer(Layer.Mid) is { IsTrigger: true });
    }

    [Fact]
    public void A_rocket_stops_at_a_paper_roll_and_spares_what_lies_beyond()
    {
        // The rocket at y = 5 clears down to y = 6 and up to the roll at y = 2. The roll goes too,
        // but the boxes at y = 0 and 1 stay.
        using var level = TestLevel.Draw("#/#/l/#/#/|/#", drawing => drawing.Goal(Box, 99));

        level.Tap(0, 5);
        level.RunUntilAtRest();

        Assert.Equal("#/#/././././.", level.Rows);
    }

    [Fact]
    public void Paint_that_a_rocket_carries_stops_where_the_rocket_stops()
    {
        // The rocket picks up the paint at x = 1 and meets the roll at x = 3. Only x = 2 gains
        // paint: the roll's own cell stays bare, like those beyond it.
        using var level = TestLevel.Draw("-rblgy", drawing => drawing.Put(Layer.Floor, Paint, (1, 0)).Goal(Box, 99));

        level.Tap(0, 0);
        level.RunUntilAtRest();

        Assert.Equal([true, false, false, false], new[] { 2, 3, 4, 5 }.Select(x => level[x, 0]._floor?.id == Paint));
    }

    /// <summary>A second kind of paint, made for this test, lies two cells further along the rocket's row.</summary>
    [Fact]
    public void A_rocket_that_passes_two_paints_lays_the_last_ones_kind_on_all_it_spreads()
    {
        const int OtherPaint = 9031;
        using var level = TestLevel.Draw("-rbgyop", drawing => drawing.Put(Layer.Floor, Paint, (1, 0)).Goal(Box, 99));
        var table = ConfigManager.Ins.GetElementTable();
        table[$"{OtherPaint}"] = table[$"{Paint}"]!.DeepClone();
        // The id is changed on a clone, which leaves the entry of the first paint as it was.
        table[$"{OtherPaint}"]!["id"] = OtherPaint;
        level.Board.CreatePiece(level[3, 0], OtherPaint);

        level.Tap(0, 0);
        level.RunUntilAtRest();

        // Cell 2 lies before the second paint and still gets that kind, so the kind is settled by
        // the whole path and not cell by cell. Cell 1 keeps the paint it already had.
        Assert.Equal(
            [Paint, OtherPaint, OtherPaint, OtherPaint, OtherPaint, OtherPaint],
            new[] { 1, 2, 3, 4, 5, 6 }.Select(x => level[x, 0]._floor?.id));
    }

    /// <summary>
    /// The bow clears x = 0 to 5 whichever cell of the row is chosen, here x = 3. The cannon works
    /// upwards from the bottom edge: y = 3 to the roll at y = 1 are cleared, and the chosen cell at
    /// y = 0 lies beyond the roll and keeps its box.
    /// </summary>
    [Theory]
    [InlineData(BosterUsingState.Bow, 3, 1, "#########/#####l###/#########", "#########/......###/#########")]
    [InlineData(BosterUsingState.Cannon, 1, 0, "###/#l#/###/###", "###/#.#/#.#/#.#")]
    public void A_booster_clears_its_line_from_the_edge_up_to_a_paper_roll(
        BosterUsingState booster, int x, int y, string rows, string expected)
    {
        using var level = TestLevel.Draw(rows, drawing => drawing.Goal(Box, 99));

        level.Use(booster, level[x, y]);
        level.RunUntilAtRest();

        Assert.Equal(expected, level.Rows);
    }

    static string Put(string rows, (int X, int Y) at, char letter)
    {
        var lines = rows.Split('/');
        // Replaces one letter and keeps the row's length: at X = 3 in a row of seven, three
        // letters stay on either side.
        lines[at.Y] = lines[at.Y][..at.X] + letter + lines[at.Y][(at.X + 1)..];
        return string.Join('/', lines);
    }
}
