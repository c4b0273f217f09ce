/*
 * Checks the order in which a spawn point hands out pieces: scheduled specials, queued pieces,
 * then random draws. No board is played: the tests build points from records, announce moves by
 * message and call GetNext directly. The points live in the shared SpawnManager.Ins, so it is set
 * up before each test and released after it, while the host still exists.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public sealed class SpawnPointTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor's body, so the host is there when
    /// SpawnManager is initialised.
    /// </summary>
    readonly WindowlessHost host = new();

    public SpawnPointTests() => SpawnManager.Ins.Init();

    public void Dispose()
    {
        SpawnManager.Ins.Release();
        host.Dispose();
    }

    /// <summary>After each of nine moves, how many of the next two pieces are the scheduled special.</summary>
    [Theory]
    [InlineData(0, 3, 1, "001001001")]
    [InlineData(1, 3, 2, "020020020")]
    [InlineData(0, 0, 1, "111111111")]
    [InlineData(0, 3, 0, "000000000")]
    public void The_schedule_brings_its_specials_with_the_first_piece_after_a_due_move(int s, int i, int a, string expected)
    {
        var point = Point(new SpawnData
        {
            p = { [Red] = 1 },
            d = { [VerticalRocket] = new CreateData { a = 1 } },
            h = new CreateData { s = s, i = i, a = a },
        });

        // Each digit belongs to one move and counts the specials among the two pieces drawn after
        // it. "020020020" thus means that both pieces were special after moves 2, 5 and 8. The
        // move has to come before the draws, or each digit would describe the move before it.
        var specials = string.Concat(Enumerable.Range(0, 9).Select(_ =>
        {
            Move();
            return new[] { point.GetNext(), point.GetNext() }.Count(id => id == VerticalRocket);
        }));

        Assert.Equal(expected, specials);
    }

    [Fact]
    public void Moves_made_while_the_point_is_closed_count_once_with_the_round_at_which_it_next_spawns()
    {
        var point = Point(new SpawnData
        {
            p = { [Red] = 1 },
            d = { [VerticalRocket] = new CreateData { a = 1 } },
            h = new CreateData { i = 3, a = 1 },
        });

        Move(2);
        Assert.Equal(Red, point.GetNext());
        Move(1);
        Assert.Equal([VerticalRocket, Red], [point.GetNext(), point.GetNext()]);
        // The moves made so far are 2, 3 and now 7 at the three draws. The third move brought the
        // special; the sixth passed with nothing drawn, and its special is not made up for at 7.
        Move(4);
        Assert.Equal(Red, point.GetNext());
    }

    [Fact]
    public void Points_that_share_the_default_record_each_give_its_whole_queue_and_then_draw_by_its_weights()
    {
        var shared = new SpawnData
        {
            r = SpawnData.DefaultPosition,
            c = SpawnData.DefaultPosition,
            l = [Orange, Orange, Envelope],
            p = { [Red] = 50, [Blue] = 50 },
        };
        var record = new LevelSaveData
        {
            s = [new SpawnData { r = 0, c = 4, f = 1 }, new SpawnData { r = 0, c = 5, f = 1 }, shared],
            d = shared,
            cr = new ColorRateData(),
        };
        SpawnManager.Ins.ReadSaveData(record);

        Assert.Equal([410, 510], SpawnManager.Ins.spawns.Keys);
        foreach (var point in SpawnManager.Ins.spawns.Values)
        {
            // Both points read the same list object, so the second one gets all three pieces only
            // if the first has not used the list up.
            Assert.Equal([Orange, Orange, Envelope], Enumerable.Range(0, 3).Select(_ => point.GetNext()));
            Assert.Equal([Red, Blue], Enumerable.Range(0, 200).Select(_ => point.GetNext()).Distinct().Order());
        }
    }

    [Fact]
    public void A_won_level_refills_with_the_five_basic_colours_after_what_is_queued()
    {
        var point = Point(new SpawnData { l = [Envelope], p = { [Orange] = 1 } });

        SpawnManager.Ins.FinishSet();

        Assert.Equal(Envelope, point.GetNext());
        var drawn = Enumerable.Range(0, 500).Select(_ => point.GetNext()).CountBy(id => id).ToDictionary();
        Assert.Equal([Red, Blue, Green, Yellow, Pink], drawn.Keys.Order());
        // 500 draws over five colours average 100 each with a standard deviation of about 9, so
        // limits 40 away allow for chance and still catch a colour that is favoured.
        Assert.All(drawn.Values, count => Assert.InRange(count, 60, 140));
    }

    /// <summary>A cell's fall can take only a piece of one cell in the middle layer, and a random one is given a colour.</summary>
    [Fact]
    public void A_point_gives_only_pieces_that_can_fall_into_a_cell_and_a_random_one_as_a_colour()
    {
        var point = Point(new SpawnData { l = [PaperFolder, Paint, Blanket, RandomPiece, Envelope], p = { [ChalkBox] = 5, [Red] = 1 } });

        // The first three queued ids are passed over, so the first piece to come is the random
        // one, already turned into a colour. Envelope follows, and after the queue only Red comes,
        // never ChalkBox.
        Assert.Contains(point.GetNext(), ConfigManager.Ins.GetNormalElementList());
        Assert.Equal([Envelope, Red, Red], Enumerable.Range(0, 3).Select(_ => point.GetNext()));
    }

    /// <summary>
    /// Registers the point with the manager as well as returning it, because FinishSet is called on
    /// the manager and has to reach it.
    /// </summary>
    static SpawnUnit Point(SpawnData data) =>
        SpawnManager.Ins.spawns[Cell.KeyOf(4, 10)] = new SpawnUnit(4, 10, data, new ColorRateData());

    /// <summary>
    /// Stands in for played moves by broadcasting one exchange message for each.
    /// </summary>
    static void Move(int moves = 1)
    {
        for (var move = 0; move < moves; move++)
            MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_EXCHANGE, OperationType.exchange, 0, 0, 1, 0);
    }
}
