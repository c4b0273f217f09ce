/*
 * Drives brushes, drags, undo and redo on a real editor, and checks the cells, the side tables for
 * spawn and collector points, and the saved file. xUnit builds a new instance for each test, so
 * each starts from a freshly laid level and disposes of its own host. Strokes pass from the
 * pointer to the cells and are recorded by `CommandManager`, one entry for each painted cell,
 * which is what the undo counts here rest on. Cells are named row first in these tests, but
 * `LevelDrawing` takes the column first.
 */
namespace Pellam.Game.Tests;

/// <summary>Painting the grid, and taking strokes back and doing them again.</summary>
public sealed class PaintingTests : IDisposable
{
    /// <summary>Red pieces on a floor, a spawn point at (0, 1) and a collector point at (2, 1), in file terms.</summary>
    static readonly string Level = LevelJson.Write(new[]
    {
        new LevelDrawing("rrrrrrrrr/rrrrrrrrr/rrrrrrrrr/rrrrrrrrr")
            .Cover(Layer.Floor, ElementId.LeafStamp + 1, (0, 0), (8, 3))
            .Spawn((1, 0), new SpawnData { f = 1 })
            .Collectors((1, 2))
            .With(map => map.auther = "mira")
            .Map,
    });

    /// <summary>
    /// Field initialisers run before the constructor's body, so the file is on disk when the
    /// constructor opens it.
    /// </summary>
    readonly EditorHost host = new(() => EditorHost.Lay("mira", "lv", Level));

    public PaintingTests() => host.OpenLevel("lv", designer: "mira");

    public void Dispose() => host.Dispose();

    static LvEditorMgr Editor => EditorHost.Editor;

    [Fact]
    public void A_quick_drag_paints_every_cell_that_it_crosses_and_each_is_undone_on_its_own()
    {
        host.Brush("Pieces", "Blue");
        host.Pointer.Down(CentreOf(0, 0));
        // One jump across eight columns, with no pointer event in between: the cells passed over
        // have to be worked out from the two positions.
        host.Pointer.MoveTo(CentreOf(0, 8));
        host.Pointer.MoveTo(CentreOf(3, 8));
        host.Pointer.Up();

        // Nine cells of row 0 and three down column 8 make twelve. This painting order is also the
        // sorted order of `BlueCells`, so the two lists can be compared directly.
        var stroke = Enumerable.Range(0, 9).Select(col => (0, col)).Concat([(1, 8), (2, 8), (3, 8)]).ToList();
        Assert.Equal(stroke, BlueCells());
        for (var undone = 1; undone <= stroke.Count; undone++)
        {
            host.Click("Undo");
            // The last cell painted goes first: after one undo the stroke ends at (2, 8).
            Assert.Equal(stroke[..^undone], BlueCells());
        }

        static List<(int, int)> BlueCells() => [.. Editor.cells.Cast<TouchCell>()
            .Where(cell => cell.cellData.e.GetValueOrDefault((int)Layer.Mid) == ElementId.Blue)
            .Select(cell => (cell.row, cell.col))
            .OrderBy(cell => cell.row).ThenBy(cell => cell.col)];

        static Vector2 CentreOf(int row, int col) => EditorHost.Cell(row, col).Owner.Frame.ScreenBounds.Center;
    }

    [Fact]
    public void Undo_puts_back_all_that_a_hole_took_and_leaves_the_level_as_it_was()
    {
        host.Brush("Cells", "Hole");
        // (0, 1) carries the spawn point and (2, 1) the collector point, both kept outside
        // `cellData`, so undo has to restore more than the cell's elements.
        host.Paint(0, 1);
        host.Paint(2, 1);
        Assert.Empty(EditorHost.Cell(0, 1).cellData.e);
        Assert.False(SpawnEditManager.spawnDatas.ContainsKey(SpawnEditManager.GetKey(0, 1)));
        Assert.Empty(Editor.pointDatas);

        host.Press(Key.Z, KeyModifiers.Control);
        host.Press(Key.Z, KeyModifiers.Control);

        Assert.True(EditorHost.Cell(0, 1).IsSpawn && EditorHost.Cell(2, 1).IsCollectorSpawn);
        // The two entries are the red piece and the floor beneath it.
        Assert.Equal(2, EditorHost.Cell(2, 1).cellData.e.Count);
        // Undoing back to the stored state counts as no change, so there is nothing left to save.
        Assert.False(Editor.HasUnsavedChanges);
    }

    [Fact]
    public void Painting_over_one_end_of_a_portal_takes_its_partner_and_undo_gives_both_back()
    {
        host.Brush("Cells", "Portal entrance");
        host.Paint(1, 1);
        host.Choose("Portal exit");
        host.Paint(3, 5);
        host.Choose("Cell");
        // Only the exit is painted over, yet the entrance at (1, 1) becomes a plain cell too,
        // since half a pair is not kept.
        host.Paint(3, 5);
        Assert.Equal((CellDirection.Down, CellDirection.Down), (EditorHost.Cell(1, 1).Setting, EditorHost.Cell(3, 5).Setting));

        // A single undo restores both ends and their shared number, although only one cell was
        // painted.
        host.Click("Undo");

        Assert.Equal(
            (CellDirection.PortalEntrance, CellDirection.PortalExit, 1, 1),
            (EditorHost.Cell(1, 1).Setting, EditorHost.Cell(3, 5).Setting,
                EditorHost.Cell(1, 1).PortalNumber, EditorHost.Cell(3, 5).PortalNumber));
        host.Click("Save");
        var portals = LevelJson.ReadLevel(EditorHost.Stored("mira", "lv")!)[0].p!;
        Assert.Equal([LevelSaveData.IndexOf(1, 1)], portals.e);
        Assert.Equal([LevelSaveData.IndexOf(3, 5)], portals.o);
    }

    [Fact]
    public void Portals_belong_to_the_sub_map_that_is_shown()
    {
        var subMap = Editor.InputSubmap.Require<InputField>();
        host.Brush("Cells", "Portal entrance");
        host.Paint(0, 0);
        host.Brush("Cells", "Portal exit");
        host.Paint(3, 8);
        host.Fill(subMap, "1");
        host.Brush("Cells", "Portal entrance");
        host.Paint(0, 3);
        host.Brush("Cells", "Portal exit");
        host.Paint(0, 5);
        host.Fill(subMap, "0");
        // Back on sub-map 0, the cell (0, 5) has number 0, because the exit there belongs to
        // sub-map 1. Each sub-map numbers its portals from 1.
        Assert.Equal((1, 1, 0), (EditorHost.Cell(0, 0).PortalNumber, EditorHost.Cell(3, 8).PortalNumber, EditorHost.Cell(0, 5).PortalNumber));
        host.Click("Save");

        // The save writes both sub-maps, not just the one on the grid.
        var saved = LevelJson.ReadLevel(EditorHost.Stored("mira", "lv")!);
        Assert.Equal(
            [(LevelSaveData.IndexOf(0, 0), LevelSaveData.IndexOf(3, 8)), (LevelSaveData.IndexOf(0, 3), LevelSaveData.IndexOf(0, 5))],
            saved.Select(map => (map.p!.e.Single(), map.p.o.Single())));
    }

    [Fact]
    public void Redo_repeats_the_strokes_own_brush_after_a_new_stroke()
    {
        host.Brush("Pieces", "Blue");
        host.Paint(0, 0);
        host.Click("Undo");
        host.Choose("Green");
        // This stroke comes between the undo and the redo. It must neither discard the blue stroke
        // waiting to be redone nor lend it the green brush.
        host.Paint(1, 0);
        host.Press(Key.Y, KeyModifiers.Control);

        Assert.Equal(
            (ElementId.Blue, ElementId.Green),
            (EditorHost.Cell(0, 0).cellData.e[(int)Layer.Mid], EditorHost.Cell(1, 0).cellData.e[(int)Layer.Mid]));
    }

    [Fact]
    public void The_history_keeps_thirty_nine_strokes_and_ends_with_the_sub_map()
    {
        host.Brush("Pieces", "Blue");
        // Five drags of nine cells make 45 strokes, more than the history holds. The level has
        // four rows, which give only 36, so the fifth drag repeats row 0.
        for (var stroke = 0; stroke < 5; stroke++)
            host.DragAlongRow(stroke % 4, 0, 8);
        for (var undo = 0; undo < 38; undo++)
            host.Click("Undo");
        Assert.True(CommandManager.Ins.CanUndo);
        host.Click("Undo");
        Assert.False(CommandManager.Ins.CanUndo);

        // Gives the history an entry again, so that the sub-map switch has something to clear.
        host.Paint(0, 0);
        host.Fill(Editor.InputSubmap.Require<InputField>(), "1");
        Assert.Equal(1, Editor.editorMapData.SubMapIndex);
        Assert.False(CommandManager.Ins.CanUndo || CommandManager.Ins.CanRedo);
    }

    [Fact]
    public void A_hole_takes_only_a_cell_setting()
    {
        host.Brush("Cells", "Hole");
        // Row 5 lies below the four rows drawn in the file.
        host.Paint(5, 5);
        host.Brush("Pieces", "Blue");
        host.Paint(5, 5);
        Assert.Empty(EditorHost.Cell(5, 5).cellData.e);

        host.Brush("Cells", "Cell");
        host.Paint(5, 5);
        Assert.Equal(CellDirection.Down, EditorHost.Cell(5, 5).Setting);
    }
}
