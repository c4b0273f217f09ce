/*
 * Checks the sound player on a game that has reached the home screen: one music at a time, mutes
 * by group, and how table names are taken apart. Music is recognised in the mixer as the voice
 * that loops, and two frames are run after a change before its voices are looked at.
 */
namespace Pellam.Game.Tests;

public sealed class SoundTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();

    static SoundPlayer Sound => GameEntry.Sound;

    public void Dispose() => host.Dispose();

    [Fact]
    public void One_music_plays_at_a_time_until_it_is_stopped_and_none_changes_nothing()
    {
        host.Press(Key.C);
        host.Step();
        var menu = Mixer.Voices.Single(voice => voice.Loop);

        Assert.Null(Sound.PlayMusic(EnumSound.None));
        host.Step(2);
        Assert.False(menu.IsOver);

        Assert.NotNull(Sound.PlayMusic(EnumSound.GameBGM));
        host.Step(2);
        Assert.True(menu.IsOver);
        // The menu's voice may still be listed, so only one that isn't over counts.
        var level = Mixer.Voices.Single(voice => voice.Loop && !voice.IsOver);

        Sound.StopMusic();
        host.Step(2);
        Assert.True(level.IsOver);
        Assert.False(SoundExtension.HasMusic);
    }

    [Fact]
    public void A_mute_lasts_for_the_run_and_an_unknown_group_is_silent()
    {
        Sound.Mute("Music", true);
        Sound.Mute("Nowhere", true);
        // An unknown group, or none, answers as muted and at volume 0 instead of throwing.
        Assert.Equal(
            (true, true, true, 0f, 0f),
            (Sound.IsMuted("Music"), Sound.IsMuted("Nowhere"), Sound.IsMuted(null), Sound.GetVolume("Nowhere"),
                Sound.GetVolume("")));
        // The mute is written to the settings, yet the next start doesn't apply it.
        Assert.Equal("True", GameEntry.Setting.GetString("Setting.MusicMuted"));
        Assert.False(GameEntry.Setting.Has("Setting.NowhereMuted"));

        host.Restart();
        host.RunToHome();
        Assert.False(Sound.IsMuted("Music"));
    }

    [Fact]
    public void A_table_s_name_gives_its_row_type_and_at_most_one_name_of_its_own()
    {
        var tables = GameEntry.DataTable;
        // All four must pass without an exception, though only "AssetsPath_Extra" gives a table,
        // found under "Extra". Two names after the type give none, under either part or both.
        foreach (var name in new[] { "AssetsPath_Extra", "AssetsPath_Extra_More", "Nowhere_Extra", "" })
            tables.LoadDataTable(name, "Not used", this);
        host.Step(3);

        Assert.NotNull(tables.Find<DRAssetsPath>("Extra"));
        Assert.Null(tables.Find<DRAssetsPath>("More"));
        Assert.Null(tables.Find<DRAssetsPath>("Extra_More"));
    }
}
