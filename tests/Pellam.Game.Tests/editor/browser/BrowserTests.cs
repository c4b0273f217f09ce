/*
 * Runs the real editor through `EditorHost` and checks its two lists against the files beneath
 * `EditorHost.Root`. A test lays its files in the callback it hands to the host, so they exist by
 * the time the lists are first looked at. It then clicks by visible text, and reads the result
 * back from the screen, from the disk or from `EditorHost.Editor`. That editor is reached through
 * a static, so each check has to run while the test's host is alive.
 */
using System.Globalization;

namespace Pellam.Game.Tests;

/// <summary>The designer list and the level list: what they show, and what they make of the files.</summary>
public sealed class BrowserTests
{
    static readonly string Level = LevelJson.Write(new[] { new LevelDrawing("rb").With(map => map.auther = "mira").Map });

    /// <summary>
    /// Walks the item tree anew on each read and keeps its order, so comparing it with a list
    /// checks the sorting as well as the names.
    /// </summary>
    static List<string> ListedLevels =>
        EditorHost.Editor.levelList.Content.Owner.GetAllInTree<LevelItem>().ConvertAll(item => item.Level.Name);

    [Fact]
    public void A_first_start_opens_on_the_designer_list_over_level_1_of_the_designer_test()
    {
        using var host = new EditorHost();
        var editor = EditorHost.Editor;

        Assert.Equal((true, false), (editor.NamePanel.Active, editor.grid.Active));
        // With no name prefix, the level's name comes from its number: 1 gives `lv_1`.
        Assert.Equal((new LevelId("test", "lv_1"), 1, ""), (editor.OpenLevel, editor.curLevel, PrefixInputField.curPrefix));
    }

    [Fact]
    public void Only_the_text_files_of_a_designers_folder_are_levels()
    {
        using var host = new EditorHost(() =>
        {
            EditorHost.Lay("mira", "a", Level);
            // All three hold valid level text, so only their names can rule them out: a second
            // dot, an upper-case extension and a foreign extension.
            foreach (var other in new[] { "b.c.txt", "d.TXT", "e.png" })
                File.WriteAllText($"{EditorHost.Root}/mira/{other}", Level);
        });
        Assert.Equal("1  levels", Visible.Require<Button>("mira").Owner.Find("LeveCount")!.Require<Label>().Text);

        host.Click("mira");
        Assert.Equal(["a"], ListedLevels);
    }

    [Theory]
    [InlineData("New designer", "NewDicInput", "a/b")]
    [InlineData("New designer", "NewDicInput", "..")]
    [InlineData("New level", "NewFileInput", "first.level")]
    [InlineData("New level", "NewFileInput", "..\\up")]
    [InlineData("Rename", "RenameInput", "../lv")]
    public void A_name_that_holds_a_dot_or_a_path_separator_is_refused(string button, string field, string name)
    {
        using var host = new EditorHost(() => EditorHost.Lay("mira", "lv", Level));
        // Taken once the host is up, so that whatever the start itself creates is in both
        // listings.
        var before = Directory.GetFileSystemEntries(EditorHost.Root, "*", SearchOption.AllDirectories);
        // New level and Rename act inside a designer's folder, which has to be opened first.
        if (button != "New designer")
            host.Click("mira");
        host.Click(button);
        host.Answer((field, name));
        // Not every form shows a Create button; where there is one, the refusal must survive
        // pressing it too.
        if (Visible.Find<Button>("Create") is { } create)
            host.Click(create);

        Assert.Contains(LevelNames.Rule, Visible.Texts);
        Assert.Equal(before, Directory.GetFileSystemEntries(EditorHost.Root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Levels_sort_by_name_and_by_the_time_of_their_last_write()
    {
        using var host = new EditorHost(() =>
        {
            var now = DateTime.UtcNow;
            foreach (var (name, hoursAgo) in new[] { ("b", 14), ("a", 1), ("c", 3) })
            {
                EditorHost.Lay("mira", name, Level);
                // Counted from midnight UTC: b gets 12 - 14 = -2, which is 22:00 the day before, a
                // gets 11:00 and c 09:00. As b has the latest clock time but the oldest date, a
                // sort that ignored the date would fail.
                File.SetLastWriteTimeUtc(EditorHost.PathOf("mira", name), now.Date.AddHours(12 - hoursAgo));
            }
        });
        host.Click("mira");

        host.Click("Sort by name");
        Assert.Equal(["a", "b", "c"], ListedLevels);
        // Time sorts newest first, while names sort ascending.
        host.Click("Sort by time");
        Assert.Equal(["a", "c", "b"], ListedLevels);
        var shown = EditorHost.Editor.levelList.Content.Owner.GetAllInTree<LevelItem>()[0].lastEditTimeText.Text;
        Assert.Equal(File.GetLastWriteTime(EditorHost.PathOf("mira", "a")).ToString("G", CultureInfo.CurrentCulture), shown);
    }

    [Fact]
    public void The_open_level_stays_open_under_its_new_name_and_its_deletion_empties_the_grid()
    {
        using var host = new EditorHost(() =>
        {
            EditorHost.Lay("mira", "lv", Level);
            File.WriteAllText($"{EditorHost.Root}/mira/lv.png", "picture");
        });
        host.OpenLevel("lv", designer: "mira");
        var text = EditorHost.Stored("mira", "lv");
        host.Click("Browse");
        host.Click("Rename");
        // The capital is deliberate: the new name reaches the disk and the open level's id as
        // `second`.
        host.Answer(("RenameInput", "Second"));

        Assert.Equal((null, text), (EditorHost.Stored("mira", "lv"), EditorHost.Stored("mira", "second")));
        // The picture that shares the level's name moves along with it, and the deletion below
        // removes both.
        Assert.Equal("picture", File.ReadAllText($"{EditorHost.Root}/mira/second.png"));
        Assert.Equal(new LevelId("mira", "second"), EditorHost.Editor.OpenLevel);

        host.Click("Delete");
        host.Click("Yes");
        Assert.Empty(Directory.GetFiles($"{EditorHost.Root}/mira"));
        Assert.Empty(ListedLevels);
        Assert.All(EditorHost.Editor.cells.Cast<TouchCell>(), cell => Assert.Empty(cell.cellData.e));
    }

    [Fact]
    public void A_duplicate_never_replaces_a_file()
    {
        using var host = new EditorHost(() =>
        {
            EditorHost.Lay("mira", "lv", Level);
            // Its text differs from `Level`, so an overwritten copy would show.
            EditorHost.Lay("mira", "lv_copy", "[]");
        });
        host.Click("mira");
        var item = EditorHost.Editor.levelList.Content.Owner.GetAllInTree<LevelItem>().Single(item => item.Level.Name == "lv");
        host.Click(item.Owner.GetAllInTree<CopyLevel>().Single());
        host.Click("Yes");

        Assert.Equal("[]", EditorHost.Stored("mira", "lv_copy"));
        // `lv_copy` is taken, so the copy gets the next free name, `lv_copy2`.
        Assert.Equal(Level, EditorHost.Stored("mira", "lv_copy2"));
        Assert.Equal("lv_copy2", ListedLevels[^1]);
    }
}
