/*
 * Plays the prototype scenario through its own buttons and checks levels, retries, scene changes
 * and analytics. Answer picks a choice by its outcome and waits for the cut scene to end; Click
 * presses a button and runs one second. Flow and Level are looked up on each use, because loading
 * a level can replace the objects behind them. StagePicture stands for the look of the stage when
 * a test compares before and after.
 */
namespace Pellam.Game.Tests;

public sealed class PrototypeFlowTests : IDisposable
{
    readonly GameHost host = new(new LaunchOptions("prototype"));

    /// <summary>
    /// One second of frames lets the first level load before a test touches it.
    /// </summary>
    public PrototypeFlowTests() => host.RunFor(1);

    static InitMgr Flow => InitMgr.current!;

    static TimeLineMgr Level => TimeLineMgr.current!;

    /// <summary>
    /// Also fails if two scenes are loaded at once, so each use checks that the old one has gone.
    /// </summary>
    static string LoadedScene => Assert.Single(Scenes.Loaded).Name;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Six_levels_are_won_in_turn_and_a_level_beyond_them_restarts_in_its_own_scene()
    {
        for (var level = 1; level <= 6; level++)
        {
            Assert.Equal(($"Prototype{level}", level), (LoadedScene, Flow.GetCurrentLevelIndex()));
            // A level can need several right choices, so it goes on until the win screen shows.
            while (!Flow.winRoot.Active)
                Answer(right: true);
            Click(Flow.nextLevelBtn);
        }

        // Level 7 has no scene of its own and plays in one of 2 to 4; the choice is kept to
        // compare with the scene after the restart.
        var repeated = LoadedScene;
        Assert.Matches("Prototype[234]", repeated);
        Assert.Equal((7, 1), (Flow.curLevelIndex, Preferences.Get<int>("UNLOCK6")));

        Answer(right: false);
        Click(Flow.noThanksBtn);
        Assert.Equal((repeated, 7, 0), (LoadedScene, Flow.curLevelIndex, Level.timelineIndex));
    }

    [Fact]
    public void A_first_mistake_can_be_taken_back_and_a_later_one_offers_only_the_reward()
    {
        var before = StagePicture();
        Answer(right: false);
        // The mistake must move something on the stage, or the comparison after the retry would
        // prove nothing.
        Assert.NotEqual(before, StagePicture());
        Assert.Equal((true, false), (Flow.retryBtn.IsRunning, Flow.rewardBackBtn.IsRunning));

        Click(Flow.retryBtn);
        Assert.Equal(before, StagePicture());
        // The free retry is used up by now, so the same mistake offers only the reward button.
        Answer(right: false);
        Assert.Equal((false, true), (Flow.retryBtn.IsRunning, Flow.rewardBackBtn.IsRunning));

        Click(Flow.rewardBackBtn);
        Assert.Equal((false, TimelineGameStates.Lose), (Flow.loseRoot.Active, Level.State));
        Click(Visible.Button("Start over"));
        Assert.Equal(before, StagePicture());
    }

    [Fact]
    public void Unknown_keys_a_choice_during_a_cut_scene_and_a_second_quick_tap_change_nothing()
    {
        // The unknown key isn't counted, the real one brings the index to 1, and "late" comes
        // during its cut scene and is only logged.
        Level.PlayingTimeLine("unknown");
        Level.PlayingTimeLine(Level._datas[0].timelineKey);
        Level.PlayingTimeLine("late");
        Assert.Equal(1, Level.timelineIndex);
        Assert.Contains(host.Logged, line => line.Message == "is not playing late");

        host.Step();
        Flow.playNextLevel();
        // No frame runs between the two calls, so the second is ignored and the level is 2, not 3.
        Flow.playNextLevel();
        Assert.Equal(2, Flow.curLevelIndex);
    }

    [Fact]
    public void A_level_without_a_scene_falls_back_to_the_first_and_the_clearing_scene_returns_to_it()
    {
        // The limit is raised so that 12 counts as an ordinary level, one whose scene is missing.
        Flow.MAX_LEVEL_INDEX = 20;
        Flow.LoadLevel(12);
        Scenes.Replace("ClearDataScene");
        host.RunFor(0.2);
        Assert.Equal("Prototype1", LoadedScene);
    }

    [Fact]
    public void An_analytics_manager_hears_of_each_level_by_its_index()
    {
        // Has to outlive scene loads, as the next level's start and loss come after one.
        new SceneObject("analytics").With(new AnalyzeMgr()).KeepAcrossLoads();
        Answer(right: true);
        Click(Flow.nextLevelBtn);
        Answer(right: false);

        Assert.Equal((1, 2, 2), (LevelOf("level_win"), LevelOf("level_start"), LevelOf("level_lose")));

        static int LevelOf(string eventName) => (int)AnalyticsLog.Events(eventName).Single()["level"]!;
    }

    /// <summary>
    /// Takes the world matrix of each sprite, so a move, turn or change of size shows as a
    /// difference.
    /// </summary>
    static List<Matrix4x4> StagePicture() =>
        [.. Scenes.FindAll<SpriteRenderer>().Select(sprite => sprite.Transform.LocalToWorld)];

    void Answer(bool right)
    {
        var played = Level.timelineIndex;
        // Reads as (winState != Lose) == right, so a right answer is any choice that doesn't lose.
        Click(Scenes.FindAll<SendMsgBtn>().First(button =>
            Level._datas.Single(data => data.timelineKey == button.msg).winState != WinState.Lose == right));
        // Makes sure that the click was taken; otherwise the wait below could end at once with
        // nothing played.
        Assert.Equal(played + 1, Level.timelineIndex);
        host.RunUntil(() => Level.State != TimelineGameStates.Anim);
        host.RunFor(1);
    }

    void Click(Component button)
    {
        host.Click(button);
        host.RunFor(1);
    }
}
