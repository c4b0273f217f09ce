/*
 * Checks the way from launch to the home screen: how long the loading form stays, when music may
 * start, which settings come back and what happens when a resource or table can't be loaded. The
 * failure tests damage the package or add a bad table before the first frame, then expect the game
 * to stay in ProcedurePreload with the culprit named on screen.
 */
namespace Pellam.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_form_stays_its_time_and_gives_way_to_the_home_screen_whose_music_waits_for_the_key()
    {
        using var host = new GameHost();
        var form = host.RunToForm<UILoadResourcesForm>();
        // Progress follows time here: half a second shows 50%, and at 0.95 seconds the form is
        // still open.
        host.RunFor(0.5);
        Assert.Contains("50%", Visible.Texts);
        host.RunFor(0.45);
        Assert.True(form.IsOpen);
        Assert.Empty(Mixer.Voices);

        host.RunToHome().RunFor(2);

        Assert.False(form.Exists());
        Assert.Equal([ShellAssets.HomeScene], GameEntry.Scene.LoadedScenes);
        // Two seconds at home bring no looping voice; only the key press below starts the music.
        Assert.DoesNotContain(Mixer.Voices, voice => voice.Loop);

        host.Press(Key.C);
        host.Step();
        var music = Assert.Single(Mixer.Voices, voice => voice.Loop);
        Assert.Same(Mixer.Bus("Music"), music.Bus);
        Assert.True(music.Gain > 0);
        Assert.Single(AnalyticsLog.Events("LoginSuccess"));
    }

    [Fact]
    public void A_group_s_volume_is_restored_at_the_next_start()
    {
        using var host = new GameHost().RunToHome();
        GameEntry.Sound.SetVolume("Music", 0.25f);
        // A group that doesn't exist is ignored, and no setting is left behind for it.
        GameEntry.Sound.SetVolume("Nowhere", 0.5f);

        host.Restart();
        host.RunToHome();

        // Sound was never changed and comes back at its full 1.
        Assert.Equal((0.25f, 1), (Mixer.Bus("Music").Volume, Mixer.Bus("Sound").Volume));
        Assert.False(GameEntry.Setting.Has("Setting.NowhereVolume"));
    }

    [Fact]
    public void The_home_screen_at_rest_allocates_nothing()
    {
        using var host = new GameHost { Draws = true }.RunToHome();
        // Lets the screen come to rest first, so that what is allocated while it opens isn't
        // measured. Drawing is on, so its allocations count too.
        host.RunFor(2);
        Assert.Equal(0, host.BytesAllocatedIn(60));
    }

    [Theory]
    [InlineData("DefaultConfig.txt", null)]
    [InlineData("SoundGroup.bytes", null)]
    [InlineData("AssetsPath.bytes", "garbage")]
    [InlineData("globalConfig.json", null)]
    [InlineData("scenes.json", "{ garbage")]
    public void A_resource_that_can_t_be_read_is_named_on_the_loading_form(string file, string? damaged)
    {
        // Declared before the host so that it is disposed after it, while nothing reads the folder
        // any more.
        using var package = new TempFolder();
        using var host = new GameHost(beforeLaunch: () => ResourceCopy.Repackage(package, file, damaged));

        host.RunFor(3);

        Assert.IsType<ProcedurePreload>(GameEntry.Procedure.Current);
        // The form may show the name without its extension, so only that part is looked for.
        Assert.Contains(Visible.Texts, text => text.Contains(Path.GetFileNameWithoutExtension(file)));
        Assert.InRange(host.TakeErrors().Length, 1, 2);
    }

    /// <summary>
    /// The first has one name too many after its row type, and the second starts with a type that
    /// doesn't exist.
    /// </summary>
    [Theory]
    [InlineData("AssetsPath_Extra_More")]
    [InlineData("Nowhere_Extra")]
    public void A_table_name_that_gives_no_row_type_fails_at_once_and_is_named_on_the_loading_form(string table)
    {
        using var host = new GameHost();
        // Has to be added before the first frame, so that preloading calls its OnPreload with the
        // others.
        GameEntry.Data.AddData(new TableOfName(table));

        host.RunFor(3);

        Assert.IsType<ProcedurePreload>(GameEntry.Procedure.Current);
        Assert.Contains(Visible.Texts, text => text.Contains(table, StringComparison.Ordinal));
        var error = Assert.Single(host.TakeErrors());
        Assert.Contains($"'{table}' gives no row type", error.Message, StringComparison.Ordinal);
    }

    /// <summary>A data object that asks for one table by its name.</summary>
    sealed class TableOfName(string table) : DataBase
    {
        protected override void OnPreload() => LoadDataTable(table);
    }
}
