/*
 * Drives the level editor through its own controls and checks that the spawn point, colour weight
 * and target panels store what they show and refuse incomplete input. Every test gets a fresh host
 * with one laid level, opened in the constructor and closed by Dispose. A typical test picks a
 * tool, paints a cell to make or open a point, edits the panel and presses its save button.
 * Results are read from the static spawnDatas and targetDatas, or from the stored level once Save
 * has been clicked.
 */
namespace Pellam.Game.Tests;

/// <summary>The panels of spawn points and collect targets, which refuse what they can't store.</summary>
public sealed class PanelTests : IDisposable
{
    /// <summary>A spawn point at (0, 2) in file terms, with rules of its own and a marker on the board.</summary>
    static readonly string Level = LevelJson.Write(new[]
    {
        new LevelDrawing("rrbbrrbbr/bbrrbbrrb")
            .Spawn((2, 0), new SpawnData { f = 0, isVisible = true, p = { [2] = 50 }, h = new CreateData { s = 1, i = 2, a = 3 } })
            .With(map => map.auther = "mira")
            .Map,
    });

    readonly EditorHost host = new(() => EditorHost.Lay("mira", "lv", Level));

    public PanelTests() => host.OpenLevel("lv", designer: "mira");

    public void Dispose() => host.Dispose();

    static SpawnEditManager Spawns => EditorHost.Editor.spawnEditManager;

    /// <summary>
    /// Follows one level from a new spawn point to the saved file. The steps build on each other:
    /// the last assertion holds only because both the point made here and the laid one at (0, 2)
    /// are gone by then.
    /// </summary>
    [Fact]
    public void The_spawner_tools_make_open_and_remove_spawn_and_collector_points()
    {
        static int Key(int row, int col) => SpawnEditManager.GetKey(row, col);

        host.Click(EditorHost.Editor.spawnerEditor);
        host.Paint(1, 3);
        var made = SpawnEditManager.spawnDatas[Key(1, 3)];
        Assert.Equal((true, 1, false), (EditorHost.Cell(1, 3).IsSpawn, made.f, Spawns.Owner.Active));
        // A new point starts with four weights of 20 and a fifth entry of 0, so id 6 has a key
        // although it weighs nothing.
        Assert.Equal(new Dictionary<int, int> { [2] = 20, [3] = 20, [4] = 20, [5] = 20, [6] = 0 }, made.p);

        // Painting a cell that already has a point opens its panel instead of making a second one.
        host.Paint(1, 3);
        Assert.Equal((true, true, "0"), (Spawns.Owner.Active, Spawns.isDefault.IsOn, Spawns.startTime.Text));
        host.Click(Spawns.delete);
        Assert.Equal((false, false, true), (SpawnEditManager.spawnDatas.ContainsKey(Key(1, 3)), EditorHost.Cell(1, 3).IsSpawn, EditorHost.Editor.grid.Active));

        host.Click("Add a collector point");
        host.Paint(1, 5);
        host.Paint(1, 5);
        Assert.Equal([Key(1, 5)], EditorHost.Editor.pointDatas.Keys);
        host.Click("Remove a collector point");
        host.Paint(1, 5);
        host.Click("Remove a spawn point");
        host.Paint(0, 2);
        Assert.Empty(EditorHost.Editor.pointDatas);
        Assert.False(EditorHost.Cell(0, 2).IsSpawn || EditorHost.Cell(1, 5).IsCollectorSpawn);

        // The default rules use the same panel, but without the default toggle and the delete
        // button, as they belong to no cell.
        host.Click("Default spawn rules");
        Assert.False(Spawns.isDefault.Owner.Active || Spawns.delete.Owner.Active);
        host.Click("Save rules");
        host.Click("Save");

        var saved = LevelJson.ReadLevel(EditorHost.Stored("mira", "lv")!)[0];
        Assert.Equal((-1, -1, 0), (saved.d!.r, saved.d.c, saved.d.f));
        // Row and column -1 mark the default rules. No other entry may remain in the list, since
        // the spawn points were removed above.
        Assert.Equal([(-1, -1)], saved.s.Select(spawn => (spawn.r, spawn.c)));
    }

    [Fact]
    public void A_spawn_point_shows_its_stored_rules_and_a_schedule_that_is_not_a_number_is_refused()
    {
        host.Click(EditorHost.Editor.spawnerEditor);
        host.Paint(0, 2);
        Assert.True(Spawns.Owner.Active);
        Assert.Equal((true, false, "2"), (Spawns.isVisible.IsOn, Spawns.isDefault.IsOn, Spawns.interval.Text));

        host.Fill(Spawns.interval, "two");
        host.Click("Save rules");

        // The refusal leaves the panel open and the stored interval at the 2 from Level.
        Assert.Equal("A schedule's interval must be a whole number.", EditorHost.Message);
        Assert.True(Spawns.Owner.Active);
        Assert.Equal(2, SpawnEditManager.spawnDatas[SpawnEditManager.GetKey(0, 2)].h.i);
    }

    [Fact]
    public void The_lists_of_a_spawn_point_read_back_what_they_show()
    {
        host.Click(EditorHost.Editor.spawnerEditor);
        host.Paint(0, 2);
        host.Click("Five colours");
        Assert.Equal([(2, 20), (3, 20), (4, 20), (5, 20), (6, 20)], Spawns.spawns.Rows.Select(row => (row.id, ((SpawnElementData)row).priority)));
        // Three slots but two colours, so slot 2 stays empty and the first save is refused; taking
        // off the last slot leaves Red and Blue.
        for (var slot = 0; slot < 3; slot++)
            host.Click(Spawns.queue.btnAdd);
        foreach (var (slot, colour) in new[] { (0, "Red"), (1, "Blue") })
        {
            host.Brush("Pieces", colour);
            host.Click(Spawns.queue.Rows[slot]);
        }

        host.Click("Save rules");
        Assert.Equal("A slot has no element. Pick one and press the slot.", EditorHost.Message);
        host.Click(Spawns.queue.btnReduce);
        host.Click("Save rules");

        var point = SpawnEditManager.spawnDatas[SpawnEditManager.GetKey(0, 2)];
        Assert.Equal([ElementId.Red, ElementId.Blue], point.l);
        // Range(2, 5) counts five ids from 2, so 2 to 6 at 20 each; the laid weight of 50 for id 2
        // has been replaced.
        Assert.Equal(Enumerable.Range(2, 5).ToDictionary(id => id, _ => 20), point.p);
    }

    [Fact]
    public void Colour_weights_and_the_shuffle_are_saved_with_the_sub_map()
    {
        var weights = EditorHost.Editor.colorRateManager.list.Rows.Cast<SpawnElementData>().ToList();
        host.Fill(weights.Single(row => row.id == ElementId.Red).input, "35");
        host.Click("Shuffle the colours at the start");
        host.Click("Save");

        var rates = LevelJson.ReadLevel(EditorHost.Stored("mira", "lv")!)[0].cr!;
        // r is 1 through the shuffle button; Blue was not touched and keeps 20 beside Red's 35.
        Assert.Equal((1, 35, 20), (rates.r, rates.e[ElementId.Red], rates.e[ElementId.Blue]));
    }

    [Fact]
    public void Add_on_the_colour_weights_gives_back_the_next_colour_which_an_empty_row_could_never_name()
    {
        var list = EditorHost.Editor.colorRateManager.list;
        var colours = list.Rows.Select(row => row.id).ToList();
        host.Click(list.btnReduce);
        host.Click(list.btnReduce);
        host.Click(list.btnAdd);

        // With five rows, two removals leave three and one add makes four: the list without its
        // last colour, in the old order.
        Assert.Equal(colours[..^1], list.Rows.Select(row => row.id));
        Assert.Equal(InitialColorRateManager.DefaultWeight.AsText(), ((SpawnElementData)list.Rows[^1]).input.Text);
        host.Click("Save");
        Assert.Equal(colours[..^1], LevelJson.ReadLevel(EditorHost.Stored("mira", "lv")!)[0].cr!.e.Keys);
    }

    [Fact]
    public void A_special_without_an_element_is_refused()
    {
        host.Click(EditorHost.Editor.spawnerEditor);
        host.Paint(0, 2);
        host.Click(Spawns.special.btnAdd);
        host.Click("Save rules");

        Assert.Equal("A slot has no element. Pick one and press the slot.", EditorHost.Message);
        Assert.Empty(SpawnEditManager.spawnDatas[SpawnEditManager.GetKey(0, 2)].d);
    }

    [Fact]
    public void A_target_needs_an_element_and_a_count_before_it_is_stored()
    {
        host.Click("Set targets");
        host.Paint(1, 4);
        var panel = EditorHost.Editor.targetsEditManager;
        host.Click("Save target");
        Assert.Equal("A slot has no element. Pick one and press the slot.", EditorHost.Message);

        host.Brush("Pieces", "Green");
        host.Click(panel.elementData.image.Owner.Parent!);
        host.Fill(panel.num, "4");
        host.Click("Save target");

        // Single allows one stored target for the two presses of Save target.
        var target = TargetsEditManager.targetDatas.Values.Single();
        Assert.Equal((1, 4, ElementId.Green, 4), (target.r, target.c, target.e, target.q));
        Assert.True(EditorHost.Cell(1, 4).IsTarget);
    }
}
