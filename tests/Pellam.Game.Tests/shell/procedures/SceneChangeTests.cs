/*
 * Drives the game from home into a level and back, by events and messages, and checks what is
 * loaded, open, recorded and reported on the way. The constructor registers an empty scene and
 * empty forms, so no real level runs and the tests send its outcomes themselves. It also notes
 * which scenes are loaded each time a level's scene begins.
 */
namespace Pellam.Game.Tests;

/// <summary>The procedures by themselves: the level's scene and forms are empty stand-ins.</summary>
public sealed class SceneChangeTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();
    /// <summary>
    /// Must stay below host: fields are set in order, and the path is read from the tables of the
    /// running game.
    /// </summary>
    readonly string gameScene = ScenePath(SceneKeys.Game);
    readonly List<string[]> scenesAtBegin = [];

    public SceneChangeTests()
    {
        Blueprints.RegisterScene(gameScene, () => []);
        foreach (var form in new[] { ShellAssets.LevelForm, ShellAssets.BoosterForm, ShellAssets.WinForm })
            Blueprints.RegisterTemplate(form, () => SceneObject.Widget("Form").With(new EmptyForm()));
        // The scenes are noted at the moment of the message, since they have changed again by the
        // time a test looks.
        MessageCenter.Ins.AddListener(
            MessageConst.GAMESCENE_BEGIN, _ => scenesAtBegin.Add(GameEntry.Scene.LoadedScenes));
    }

    static DataPlayer Player => DataPlayer.current!;

    static IEnumerable<string> OpenForms => GameEntry.UI.OpenForms.Select(form => form.AssetName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_level_is_entered_and_left_through_the_transition_while_the_music_plays_on()
    {
        host.Press(Key.C);
        host.Step();
        var music = Mixer.Voices.Single(voice => voice.Loop);
        GameEntry.Event.Fire(this, EnterGamePlayEventArgs.Create(1));
        var transition = host.RunToForm<UILoadSceneForm>();
        // The tip shown is picked at run time, so its index is read back and the booster at the
        // same index must be the only active one.
        var tip = transition.frameList.Index().Single(frame => frame.Item.Active).Index;
        Assert.Same(transition.boosterList[tip], transition.boosterList.Single(booster => booster.Active));
        // Just short of a second, the transition is still the only form and the level's scene
        // hasn't begun.
        host.RunFor(0.95);
        Assert.Equal([ShellAssets.TransitionForm], OpenForms);
        Assert.Empty(scenesAtBegin);

        host.RunTo<ProcedureGamePlay>();
        Assert.Equal([ShellAssets.LevelForm, ShellAssets.BoosterForm], OpenForms);

        host.Press(Key.Escape);
        host.RunToHome();
        // The level's scene was alone when it began, so the home scene had gone by then.
        Assert.Equal([gameScene], Assert.Single(scenesAtBegin));
        Assert.Equal([ShellAssets.HomeScene], GameEntry.Scene.LoadedScenes);
        Assert.DoesNotContain(ShellAssets.LevelForm, OpenForms);
        // Leaving with Escape counts neither as a win nor as a loss.
        Assert.Equal((1, 0), (Player.level, Player.losingStreak));
        Assert.False(music.IsOver);
    }

    /// <summary>
    /// A finish raises the level from 1 to 2 and a game over adds one loss; as a test, both leave
    /// the record alone.
    /// </summary>
    [Theory]
    [InlineData(MessageConst.GAME_FINISH, false, 2, 0)]
    [InlineData(MessageConst.GAME_FINISH, true, 1, 0)]
    [InlineData(MessageConst.GAME_OVER, false, 1, 1)]
    [InlineData(MessageConst.GAME_OVER, true, 1, 0)]
    public void An_outcome_is_recorded_once_unless_the_level_is_a_test(
        string message, bool isTest, int level, int losses)
    {
        EnterLevel();
        // The level is left and entered again first, so a listener kept from the first visit would
        // count the outcome twice.
        GameEntry.Event.Fire(this, LevelFinishEventArgs.Create(LevelFinishEventArgs.Quit));
        GameEntry.Event.Fire(this, EnterHomeEventArgs.Create());
        host.RunToHome();
        EnterLevel();

        Player.isTest = isTest;
        MessageCenter.Ins.Broadcast(message);
        MessageCenter.Ins.Broadcast(MessageConst.GAME_WIN);
        // The repeated win must not open a second form.
        MessageCenter.Ins.Broadcast(MessageConst.GAME_WIN);
        host.Step();

        Assert.Equal((level, losses), (Player.level, Player.losingStreak));
        Assert.Single(OpenForms, ShellAssets.WinForm);
    }

    [Fact]
    public void Each_ending_is_reported_for_the_level_that_was_played()
    {
        EnterLevel();
        GameEntry.Event.Fire(this, LevelFinishEventArgs.Create(LevelFinishEventArgs.Lost));
        GameEntry.Event.Fire(this, LevelFinishEventArgs.Create(LevelFinishEventArgs.Quit));
        MessageCenter.Ins.Broadcast(MessageConst.GAME_FINISH);
        host.Step();

        // The finish moves the player on to level 2, yet the last report still names level 1.
        Assert.Equal(
            ["1 False False", "1 False True", "1 True False"],
            AnalyticsLog.Events("LevelFinish")
                .Select(sent => $"{sent["LevelID"]} {sent["IsSuccess"]} {sent["IsExit"]}"));
    }

    /// <summary>
    /// Goes from the config key to a scene id, and from the id to the path in the scene table; a
    /// missing row throws here.
    /// </summary>
    static string ScenePath(string key) =>
        GameEntry.Data.GetData<DataScene>().GetSceneData(GameEntry.Config.Get<int>(key))!.assetPath;

    /// <summary>
    /// Returns once the level's procedure is current, so messages sent after this find it
    /// listening.
    /// </summary>
    void EnterLevel()
    {
        GameEntry.Event.Fire(this, EnterGamePlayEventArgs.Create(1));
        host.RunTo<ProcedureGamePlay>();
    }

    sealed class EmptyForm : UIFormLogic;
}
