/*
 * Types into the editor's name and sub-map fields and works its layer switch, then checks the
 * cells, the objectives and the stored preferences. Each test gets a new host with the three
 * sub-maps of `Level` on disk and the first one on the grid. Filling a field acts at once, so the
 * order of the calls matters: a sub-map switch first puts the grid's strokes into `editorMapData`,
 * and the designer has to be named before the level.
 */
namespace Pellam.Game.Tests;

/// <summary>The editor's fields and switches: the designer and level names, the sub-map and the layers shown.</summary>
public sealed class EditorSceneTests : IDisposable
{
    /// <summary>
    /// Three sub-maps. The first has a blanket over a red piece on a leaf stamp at (0, 0), a spawn point at (0, 1) and
    /// two objectives; the third has a green piece at (0, 0), a spawn point at (0, 4) and one objective; all in file
    /// terms.
    /// </summary>
    static readonly string Level = LevelJson.Write(new[]
    {
        new LevelDrawing("rrbbrrbbr/bbrrbbrrb")
            .Put(Layer.Top, ElementId.Blanket, (0, 0))
            .Put(Layer.Floor, ElementId.LeafStamp, (0, 0))
            .Spawn((1, 0), new SpawnData { f = 1 })
            .Goal(ElementId.Red, 3)
            .Goal(ElementId.Blue, 5)
            .With(map => map.auther = "mira")
            .Map,
        new LevelDrawing("bbbbbbbbb").With(map => map.m = 1).Map,
        new LevelDrawing("gyyyyyyyy").Spawn((4, 0), new SpawnData { f = 1 }).Goal(ElementId.Green, 1).With(map => map.m = 2).Map,
    });

    readonly EditorHost host = new(() => EditorHost.Lay("mira", "lv", Level));

    public EditorSceneTests() => host.OpenLevel("lv", designer: "mira");

    public void Dispose() => host.Dispose();

    static LvEditorMgr Editor => EditorHost.Editor;

    static InputField SubMapField => Editor.InputSubmap.Require<InputField>();

    /// <summary>
    /// Gives null for a cell without a piece, so that an empty cell can't pass for one with an id.
    /// </summary>
    static int? PieceAt(int row, int col) =>
        EditorHost.Cell(row, col).cellData.e.TryGetValue((int)Layer.Mid, out var id) ? id : null;

    [Fact]
    public void The_eye_shows_the_active_layer_alone_and_follows_another_palette_only_when_set_again()
    {
        // The cell (0, 0) has an element on all three layers, so a layer found inactive there was
        // hidden by the switch and not merely empty.
        bool Shows(string layer) => EditorHost.Cell(0, 0).Owner.Find(layer)!.Active;

        host.ChooseLayer("Cover");
        host.Click("Active layer only");
        Assert.Equal((true, false, false), (Shows("top"), Shows("middle"), Shows("floor")));

        host.ChooseLayer("Pieces");
        // The eye keeps the layer that was active when it was set, so Cover stays shown although
        // Pieces is now chosen.
        Assert.Equal((true, false), (Shows("top"), Shows("middle")));

        // The first click turns the eye off and the second sets it again, now for Pieces.
        host.Click("Active layer only");
        host.Click("Active layer only");
        Assert.Equal((false, true, false), (Shows("top"), Shows("middle"), Shows("floor")));

        host.Click("Active layer only");
        Assert.True(Shows("top") && Shows("middle") && Shows("floor"));
    }

    [Fact]
    public void A_sub_map_switch_keeps_the_shown_one_shows_only_the_next_ones_objectives_and_a_new_one_keeps_the_spawn_points()
    {
        Assert.Equal(("0", ElementId.Red), (SubMapField.Text, PieceAt(0, 0)));
        host.Brush("Pieces", "Blue");
        host.Paint(0, 0);

        host.Fill(SubMapField, "2");
        Assert.Equal(ElementId.Green, PieceAt(0, 0));
        // Nothing has been saved to disk: the switch alone moved the blue stroke into the data.
        Assert.Equal(ElementId.Blue, Editor.editorMapData.GetLevelMapBySubMap(0)!.c[0].e[(int)Layer.Mid]);
        Assert.True(EditorHost.Cell(0, 4).IsSpawn && !EditorHost.Cell(0, 1).IsSpawn);
        Assert.Equal([ElementId.Green], ObjectiveEditManager.Ins.Filled.Select(row => row.ElementId));

        // The file has no sub-map 5, so a new one starts: its cells are empty, but the spawn point
        // at (0, 4) is carried over from sub-map 2, the last one shown.
        host.Fill(SubMapField, "5");
        Assert.All(Editor.cells.Cast<TouchCell>(), cell => Assert.Empty(cell.cellData.e));
        Assert.True(EditorHost.Cell(0, 4).IsSpawn);

        host.Fill(SubMapField, "two");
        // Text that is no number is dropped, and the field returns to the sub-map still shown.
        Assert.Equal(("5", 5), (SubMapField.Text, Editor.editorMapData.SubMapIndex));
    }

    [Fact]
    public void Typed_names_are_used_and_stored_in_lower_case()
    {
        // Laid under lower-case names, so on a disk that tells case apart it is found only if the
        // typed names are lowered before the lookup.
        EditorHost.Lay("ana", "big_one", Level);
        host.Fill(Editor.InputName.Require<InputField>(), "Ana");
        host.Fill(Editor.InputLevel.Require<InputField>(), "Big_One");

        Assert.Equal(("ana", "big_one"), (UserInputField.currentUserName, PrefixInputField.curPrefix));
        // The preferences hold the lowered names as well, so the next start looks for the same
        // file.
        Assert.Equal(("ana", "big_one"), (Preferences.GetString(UserInputField.Preference), Preferences.GetString(PrefixInputField.Preference)));
        Assert.Equal((new LevelId("ana", "big_one"), ElementId.Red), (Editor.OpenLevel, PieceAt(0, 0)));
    }
}
