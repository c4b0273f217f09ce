/*
 * Covers the way from a stored level to the grid and back to disk, including failed writes,
 * unreadable files and test plays. `Open` lays the files, sets the preferences that the editor
 * starts from and closes the designer list, after which a test paints and saves as a designer
 * would. The outcome is read from the stored bytes, the parsed level, the message shown and
 * `HasUnsavedChanges`. Several tests check what must not happen, such as a file being overwritten
 * or a stroke being lost.
 */
using System.Globalization;

namespace Pellam.Game.Tests;

/// <summary>Opening and saving levels, with a designer's work never lost.</summary>
public sealed class SavingTests
{
    /// <summary>
    /// Two rows of nine with red at (0, 0), the cell that most tests repaint to make a change they
    /// can recognise in the file.
    /// </summary>
    static readonly string Plain = LevelJson.Write(new[]
    {
        new LevelDrawing("rrbbrrbbr/bbrrbbrrb").Goal(ElementId.Red, 3).With(map => map.auther = "mira").Map,
    });

    /// <summary>
    /// Reads the levels copied beside the test binaries, so each file there becomes a case of its
    /// own.
    /// </summary>
    public static TheoryData<string> ShippedLevels =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "resources", "Levels"), "lv_*.txt")];

    /// <summary>Starts the editor on a level that its fields name, and leaves the designer list that it opens on.</summary>
    static EditorHost Open(string designer, string name, int number = 1, Action? lay = null)
    {
        var host = new EditorHost(() =>
        {
            // Runs before the preferences are set and the editor starts, so the named level can be
            // found at once.
            lay?.Invoke();
            Preferences.SetString("cur_editor_user", designer);
            // An empty name leaves the choice to the number: "" with 17 means `lv_17`.
            Preferences.SetString("cur_lv_prefix", name);
            Preferences.Set("cur_editor_lv", number);
        });
        host.Click("Close");
        return host;
    }

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void A_shipped_level_opens_by_its_number_and_saves_back_unchanged(string shipped)
    {
        // A numbered level opens by its number; a variant, such as lv_14_b, by its name.
        var fileName = Path.GetFileNameWithoutExtension(shipped);
        // Drops the `lv_` in front: `lv_14` leaves 14 and opens by number, while `lv_14_b` leaves
        // `14_b`, which is no number, and opens by name.
        var isNumbered = int.TryParse(fileName[3..], CultureInfo.InvariantCulture, out var number);
        var path = "";
        using var host = Open("ship", isNumbered ? "" : fileName, isNumbered ? number : 1, () =>
        {
            // Assigned inside the callback, which the host runs while it is being built, so `path`
            // is filled in before the checks below use it.
            path = EditorHost.PathOf("ship", fileName);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.Copy(shipped, path);
        });
        // Merely opening a level must not count as a change.
        Assert.False(EditorHost.Editor.HasUnsavedChanges);

        host.Click("Save");
        Assert.Equal(File.ReadAllBytes(shipped), File.ReadAllBytes(path));

        host.Brush("Pieces", "Blue");
        // A hole takes no piece, so the stroke has to land on the first cell that isn't one.
        host.Paint(EditorHost.Editor.cells.Cast<TouchCell>().First(cell => cell.Setting != CellDirection.Empty));
        host.Click("Save");
        Assert.NotEqual(File.ReadAllBytes(shipped), File.ReadAllBytes(path));
        // The changed level goes to the same file, with no second text file beside it.
        Assert.Equal([fileName + ".txt"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName).Where(name => name!.EndsWith(".txt", StringComparison.Ordinal)));
    }

    [Fact]
    public void Holding_the_stepper_saves_the_first_level_steps_fast_after_a_second_and_opens_the_last_number()
    {
        using var host = Open("mira", "", lay: () =>
        {
            EditorHost.Lay("mira", "lv_1", Plain);
            // Turns the red pieces blue, so that the two levels can be told apart at (0, 0). The
            // search text has to match the spacing that `LevelJson` writes, or nothing is
            // replaced.
            EditorHost.Lay("mira", "lv_17", Plain.Replace("\"1\": 2", "\"1\": 3", StringComparison.Ordinal));
        });
        host.Brush("Pieces", "Green");
        host.Paint(0, 0);
        var next = Visible.Require<Button>("Next level").Owner.Frame.ScreenBounds.Center;

        host.Pointer.Down(next);
        // The 17 expected below depends on this time: from 1 it takes 16 steps within the two
        // seconds, so a change to the stepper's timing moves it.
        host.RunFor(2);
        host.Pointer.Up();

        Assert.Equal(17, EditorHost.Editor.curLevel);
        Assert.Equal((17, new LevelId("mira", "lv_17")), (Preferences.Get<int>("cur_editor_lv"), EditorHost.Editor.OpenLevel));
        // Save was never clicked: stepping away from `lv_1` stored the green stroke.
        Assert.Equal(ElementId.Green, LevelJson.ReadLevel(EditorHost.Stored("mira", "lv_1")!)[0].c[0].e[(int)Layer.Mid]);
        // Blue shows that the grid holds `lv_17` itself, and not only its number.
        Assert.Equal(ElementId.Blue, EditorHost.Cell(0, 0).cellData.e[(int)Layer.Mid]);
    }

    [Fact]
    public void A_file_that_does_not_parse_is_reported_and_never_written_over()
    {
        const string broken = "[{\"m\": 0, \"c\": [";
        using var host = Open("mira", "broken", lay: () => EditorHost.Lay("mira", "broken", broken));
        Assert.Contains("mira/broken can't be read and is left as it is", EditorHost.Message);
        Assert.True(EditorHost.Editor.faultNotice.Active);

        // Tries both the button and the shortcut, before and after opening the level again, since
        // any of them could write the empty grid over the text.
        host.Click("Save");
        host.Click("Browse");
        host.OpenLevel("broken");
        host.Press(Key.S, KeyModifiers.Control);

        Assert.Equal(broken, EditorHost.Stored("mira", "broken"));
        Assert.Contains("can't be read", EditorHost.Message);
    }

    [Fact]
    public void A_name_without_a_file_starts_from_an_empty_level()
    {
        // Strips the outer brackets of `Plain` and joins it to itself, which gives one list of two
        // sub-maps. The empty level that follows must keep neither.
        using var host = Open("mira", "two", lay: () => EditorHost.Lay("mira", "two", "[" + Plain[1..^1] + "," + Plain[1..^1] + "]"));
        Assert.Equal(2, EditorHost.Editor.editorMapData.Count());

        host.Fill(EditorHost.Editor.InputLevel.Require<InputField>(), "new");

        Assert.Equal((new LevelId("mira", "new"), 0), (EditorHost.Editor.OpenLevel, EditorHost.Editor.editorMapData.Count()));
        Assert.All(EditorHost.Editor.cells.Cast<TouchCell>(), cell => Assert.Empty(cell.cellData.e));
        // The data holds no sub-map yet, but the one on the grid is counted.
        Assert.Equal("1 in all", EditorHost.Editor.subMapCountText.Text);
    }

    [Fact]
    public void Saving_marks_the_level_for_the_next_push_and_an_unchanged_level_is_not_written_again()
    {
        using var host = Open("mira", "plain", lay: () =>
        {
            EditorHost.Lay("mira", "plain", Plain);
            // The entry starts as not modified, so the true below can only come from the save.
            SafeFile.WriteText(LevelFileSystem.Ins.CatalogPath, "{\"mira\": {\"plain\": {\"sha\": \"x\", \"sn\": 3, \"modified\": false}}}");
        });
        host.Brush("Pieces", "Blue");
        host.Paint(0, 0);
        host.Click("Save");
        var written = File.GetLastWriteTimeUtc(EditorHost.PathOf("mira", "plain"));
        // Moves the time back an hour, so that a second write would show however coarse the clock
        // is.
        File.SetLastWriteTimeUtc(EditorHost.PathOf("mira", "plain"), written.AddHours(-1));

        host.Click("Save");

        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(EditorHost.PathOf("mira", "plain")));
        var entry = LevelFileSystem.Ins.LoadCatalog()["mira"]["plain"];
        // Saving sets only the modified mark; the hash and the serial number stay as they were.
        Assert.Equal(("x", 3u, true), (entry.sha, entry.sn, entry.modified));
        // A save that had nothing to write still reports success.
        Assert.Equal("Save success!", EditorHost.Message);
    }

    [Theory]
    [InlineData("temporary")]
    [InlineData("write")]
    [InlineData("flush")]
    [InlineData("rename")]
    public void A_save_whose_write_fails_says_so_keeps_the_file_and_goes_through_once_the_disk_is_back(string step)
    {
        using var host = Open("mira", "plain", lay: () => EditorHost.Lay("mira", "plain", Plain));
        var path = Path.GetFullPath(EditorHost.PathOf("mira", "plain"));
        var before = File.ReadAllBytes(path);
        host.Brush("Pieces", "Blue");
        host.Paint(0, 0);
        SafeFile.BeforeStep = (name, written) =>
        {
            // Fails one step for this one file only; writes to other files go through.
            if (name == step && Path.GetFullPath(written) == path)
                throw new IOException("No space left on device.");
        };

        host.Click("Save");

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Contains("No space left on device.", EditorHost.Message);
        // The stroke must stay pending, or the second save would find nothing to write.
        Assert.True(EditorHost.Editor.HasUnsavedChanges);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.tmp"));

        // The hook is static and would go on failing saves until it is cleared.
        SafeFile.BeforeStep = null;
        host.Click("Save");
        Assert.Equal("Save success!", EditorHost.Message);
        Assert.Equal(ElementId.Blue, LevelJson.ReadLevel(EditorHost.Stored("mira", "plain")!)[0].c[0].e[(int)Layer.Mid]);
    }

    [Fact]
    public void A_test_play_of_a_level_that_fails_the_check_says_why_and_stays_in_the_editor()
    {
        // Gives the red pieces an id that no element has. The editor still opens such a level; it
        // is the check before play that refuses it.
        var unknown = Plain.Replace("\"1\": 2", "\"1\": 9999", StringComparison.Ordinal);
        using var host = Open("mira", "odd", lay: () => EditorHost.Lay("mira", "odd", unknown));
        host.Click("Play");
        host.Step(2);

        Assert.StartsWith("Level 'odd' can't be loaded: unknown element id 9999", EditorHost.Message);
        Assert.NotNull(LvEditorMgr.current);
        // No `TestPoint` means that the play scene was not entered.
        Assert.Null(Scenes.Find<TestPoint>());
    }

    [Fact]
    public void A_level_played_without_a_designer_is_on_the_grid_again_after_back_and_goes_to_the_designer_chosen_next()
    {
        using var host = Open("", "");
        host.Brush("Pieces", "Random piece");
        // Fills the whole grid, so that a cell lost on the way to the play scene and back shows up
        // as 0 in `Pieces`.
        for (var row = 0; row < LvEditorMgr.MAX_ROW; row++)
            host.DragAlongRow(row, 0, LvEditorMgr.MAX_COL - 1);
        var painted = Pieces();

        host.Click("Play");
        host.Step(2);
        host.Click("Back");
        host.Step(2);

        Assert.NotNull(LvEditorMgr.current);
        Assert.Equal(painted, Pieces());
        // The work has no designer and so no file; the trip through the play scene must not mark
        // it as saved.
        Assert.True(EditorHost.Editor.HasUnsavedChanges);
        Assert.DoesNotContain(0, painted);

        // Such work can be saved only once a designer is chosen, who takes it unless they have a level of its name.
        EditorHost.Lay("ben", "lv_1", Plain);
        host.Fill(EditorHost.Editor.InputName.Require<InputField>(), "ben");
        Assert.Equal("ben/lv_1 exists already: type another level name for this level, then choose ben again.", EditorHost.Message);
        Assert.Equal(painted, Pieces());
        // The refusal changes nothing: ben's file is intact and no designer is chosen.
        Assert.Equal((Plain, ""), (EditorHost.Stored("ben", "lv_1"), UserInputField.currentUserName));

        // The advice can be followed: the work takes the name typed, and then goes to that designer.
        host.Fill(EditorHost.Editor.InputLevel.Require<InputField>(), "nova");
        // Without a designer, typing a level name renames the work on the grid; with one, it would
        // open that level instead.
        Assert.Equal(painted, Pieces());
        host.Fill(EditorHost.Editor.InputName.Require<InputField>(), "ben");
        host.Click("Save");
        Assert.Equal((new LevelId("ben", "nova"), "Save success!"), (EditorHost.Editor.OpenLevel, EditorHost.Message));
        // The file lists its cells in the order of the grid, so the two lists match item by item.
        Assert.Equal(painted, LevelJson.ReadLevel(EditorHost.Stored("ben", "nova")!)[0].c.ConvertAll(cell => cell.e[(int)Layer.Mid]));
        Assert.Equal(Plain, EditorHost.Stored("ben", "lv_1"));

        static List<int> Pieces() => EditorHost.Editor.cells.Cast<TouchCell>()
            .Select(cell => cell.cellData.e.GetValueOrDefault((int)Layer.Mid)).ToList();
    }

    [Fact]
    public void A_save_names_the_portal_that_it_made_a_plain_cell_and_its_word_goes_once_the_level_changes()
    {
        using var host = Open("mira", "plain", lay: () => EditorHost.Lay("mira", "plain", Plain));
        var status = EditorHost.Editor.status;
        host.Brush("Cells", "Portal entrance");
        host.Paint(1, 1);
        Assert.Equal("The portals are unpaired (1 in, 0 out).", status.verdict.Text);

        host.Click("Save");
        Assert.Equal("Save success! The portal entrance at row 1, column 1 had no partner and is a plain cell now.", EditorHost.Message);
        // Cell 10 is row 1, column 1, as 1 * 9 + 1 = 10.
        Assert.Equal(((int)CellDirection.Down, "Level is valid"), (LevelJson.ReadLevel(EditorHost.Stored("mira", "plain")!)[0].c[10].d, status.verdict.Text));

        host.Brush("Pieces", "Blue");
        host.Paint(0, 0);
        // The next stroke clears the message, which spoke of a level that has since changed.
        Assert.Equal(("", "Unsaved changes"), (EditorHost.Message, status.saveState.Text));
    }

    [Fact]
    public void Reload_asks_before_it_gives_up_strokes_that_are_not_saved()
    {
        using var host = Open("mira", "plain", lay: () => EditorHost.Lay("mira", "plain", Plain));
        host.Brush("Pieces", "Blue");
        host.Paint(0, 0);

        host.Click("Reload");
        Assert.Contains("Reload mira/plain and lose the changes that are not saved?", Visible.Texts);
        host.Click("Cancel");
        Assert.Equal((ElementId.Blue, true), (EditorHost.Cell(0, 0).cellData.e[(int)Layer.Mid], EditorHost.Editor.HasUnsavedChanges));

        host.Click("Reload");
        host.Click("Yes");
        // Only Yes reads the file again, which brings back the red piece and leaves nothing
        // unsaved.
        Assert.Equal((ElementId.Red, false), (EditorHost.Cell(0, 0).cellData.e[(int)Layer.Mid], EditorHost.Editor.HasUnsavedChanges));
    }
}
