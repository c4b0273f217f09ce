namespace Pellam.Game.Tests;

/// <summary>The objective panel: what the grid offers as objectives, and objectives that follow the grid.</summary>
public sealed class ObjectivePanelTests : IDisposable
{
    /// <summary>
    /// 27 playable cells: a chalk box with its four chalks, ten random pieces, which can't be asked for, three red, one
    /// green and ten blue pieces, and paint under three of the blue ones. Five objectives, two of which (red and blue)
    /// are the grid's own counts.
    /// </summary>
    static readonly string Level = LevelJson.Write(new[]
    {
        new LevelDrawing("h.????rrr/..g?????b/bbbbbbbbb")
            .Put(Layer.Floor, ElementId.Paint, (0, 2), (1, 2), (2, 2))
            .Goal(ElementId.Red, 3)
            .Goal(ElementId.Blue, 10)
            .Goal(ElementId.ChalkBox, 1)
            .Goal(ElementId.RedChalk, 4)
            .Goal(ElementId.Paint, 24)
            .With(map => map.auther = "mira")
            .Map,
    });

    readonly EditorHost host = new(() => EditorHost.Lay("mira", "lv", Level));

    public ObjectivePanelTests() => host.OpenLevel("lv", designer: "mira");

    public void Dispose() => host.Dispose();

    static ObjectiveEditManager Objectives => EditorHost.Editor.objectiveManger;

    static List<EditorObjective> StatisticsRows => Objectives.statisticsContent.Owner.GetAllInTree<EditorObjective>();

    [Fact]
    public void The_grid_offers_what_the_player_can_clear_and_a_sixth_objective_is_refused()
    {
        host.Click("Choose");

        // The chalks count as chalks and the box once; paint is asked for on the cells that it has not reached.
        Assert.Equal(
            [
                (ElementId.RedChalk, 4, true), (ElementId.ChalkBox, 1, true), (ElementId.Red, 3, true),
                (ElementId.Green, 1, false), (ElementId.Blue, 10, true), (ElementId.Paint, 24, true),
            ],
            StatisticsRows.Select(row => (row.ElementId!.Value, row.num.Number, row.toggle!.IsOn)));

        host.Click(StatisticsRows.Single(row => row.ElementId == ElementId.Green).toggle!);

        Assert.False(StatisticsRows.Single(row => row.ElementId == ElementId.Green).toggle!.IsOn);
        Assert.Equal("A level takes at most 5 objectives.", EditorHost.Message);
        Assert.DoesNotContain(ElementId.Green, Objectives.Filled.Select(row => row.ElementId));
    }

    [Fact]
    public void An_objective_that_the_list_shows_nowhere_still_counts_towards_the_five()
    {
        // A box whose count is not the grid's has neither a switched-on row nor an extra row.
        TypeCount(ElementId.ChalkBox, "2");
        host.Click("Choose");
        Assert.False(StatisticsRows.Single(row => row.ElementId == ElementId.ChalkBox).toggle!.IsOn);
        Assert.Empty(Objectives.ExtraRows);

        host.Click(StatisticsRows.Single(row => row.ElementId == ElementId.Green).toggle!);

        Assert.False(StatisticsRows.Single(row => row.ElementId == ElementId.Green).toggle!.IsOn);
        Assert.Equal("A level takes at most 5 objectives.", EditorHost.Message);
    }

    [Fact]
    public void Objectives_that_are_the_grids_counts_follow_the_grid_and_a_typed_count_stands()
    {
        host.Brush("Pieces", "Red");
        host.Paint(2, 8);
        TypeCount(ElementId.ChalkBox, "2");
        host.Click("Save");

        var stored = LevelJson.ReadLevel(EditorHost.Stored("mira", "lv")!)[0].o.ToDictionary(goal => goal.e, goal => goal.q);
        Assert.Equal(
            new Dictionary<int, int>
            {
                [ElementId.Red] = 4,
                [ElementId.Blue] = 9,
                [ElementId.ChalkBox] = 2,
                [ElementId.RedChalk] = 4,
                [ElementId.Paint] = 24,
            },
            stored);
    }

    void TypeCount(int element, string count) =>
        host.Fill(Objectives.Filled.Single(row => row.ElementId == element).num, count);
}
