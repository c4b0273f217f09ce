/*
 * Plays a real level through clicks and checks the two mute buttons by the gain of the voices in
 * the mixer. The constructor takes a fresh host past the home screen before each test, and Dispose
 * ends it. A muted voice still plays with gain 0, so the voices can be found by clip name and
 * compared.
 */
namespace Pellam.Game.Tests;

/// <summary>The sound and music buttons of a level's settings, heard through the voices that play.</summary>
public sealed class SoundButtonTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();
    readonly LevelRoad road;

    public SoundButtonTests()
    {
        host.Press(Key.C);
        road = new LevelRoad(host);
    }

    static Voice Music => Mixer.Voices.Single(voice => voice.Clip.Name == "music");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_sound_button_silences_the_board_and_the_buttons_and_the_music_button_the_music_alone()
    {
        road.Enter();
        var form = LevelRoad.Find<UIInLevelBosterForm>()!;
        host.Click(form.btnSetting);
        host.Click(form.btnSound);
        host.Click(form.btnSettingMask);

        road.Move();
        // Waiting for the swap voice puts a board sound among those checked below.
        host.RunUntil(() => Mixer.Voices.Any(voice => voice.Clip.Name == "swap"));
        host.Click(form.btnSetting);
        host.Click(form.btnMusic);
        var sounds = Mixer.Voices.Where(voice => voice.Clip.Name != "music").ToList();
        // Assert.All passes on an empty list, so this proves that there is a voice to check.
        Assert.Contains(sounds, voice => voice.Clip.Name == "button");
        Assert.All(sounds, voice => Assert.Equal(0, voice.Gain));
        Assert.Equal(0, Music.Gain);
        Assert.True(GameEntry.Setting.Get<bool>("Setting.SoundMuted"));

        host.Click(form.btnSound);
        Assert.Equal(0, Music.Gain);
        Assert.All(Mixer.Voices.Where(voice => voice.Clip.Name != "music"), voice => Assert.True(voice.Gain > 0));
    }
}
