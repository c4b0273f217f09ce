/*
 * Runs one level as a state machine: Init waits briefly, Playing accepts a choice, Anim waits out
 * its cut-scene, and the outcome leads to Win, Lose or back to Playing. An answer button calls
 * PlayingTimeLine with the key of an entry in _datas. Win and Lose hand over to InitMgr, whose
 * lose panel can call BackToLastTimeLine to reopen the choice.
 */
namespace Pellam;

public enum TimelineGameStates
{
    Init,
    Playing,
    WaitForAnim,
    Anim,
    CheckWin,
    Win,
    Lose,
}

/// <summary>Drives one prototype level: it plays the chosen cut-scene and reports the outcome.</summary>
public sealed class TimeLineMgr : Component
{
    const float InitSeconds = 0.2f;

    public TimeLineData[] _datas = [];

    /// <summary>How many cut-scenes the player has started in this level.</summary>
    public int timelineIndex;

    readonly Dictionary<string, TimeLineData> _playDir = [];
    readonly StateMachine<TimelineGameStates> fsm;
    TimeLineData? _curPlayData;
    float _dirDuration;
    WinState _winState;

    static TimeLineMgr() => PerRun.Reset(() => StartGameTime = 0);

    public TimeLineMgr() => fsm = new StateMachine<TimelineGameStates>(this)
        .On(TimelineGameStates.Init, Init_Enter)
        .On(TimelineGameStates.Playing, Playing_Enter)
        .On(TimelineGameStates.Anim, Anim_Enter)
        .On(TimelineGameStates.Win, Win_Enter)
        .On(TimelineGameStates.Lose, Lose_Enter);

    public static TimeLineMgr? current { get; private set; }

    /// <summary>The game time at which the current level was created.</summary>
    public static float StartGameTime { get; private set; }

    public TimelineGameStates? State => fsm.State;

    public void PlayingTimeLine(string s)
    {
        // A click during Init or a running cut-scene is dropped, so one choice can't interrupt
        // another.
        if (State != TimelineGameStates.Playing)
        {
            Log.Info("is not playing " + s);
            return;
        }

        Log.Info("play timeline " + s);
        if (!_playDir.TryGetValue(s, out var data))
            return;

        (_curPlayData, _winState) = (data, data.winState);
        // Play sets _dirDuration, which Anim_Enter waits for, so it has to come before the change
        // of state.
        Play(data.director);
        // A rewind doesn't lower this, so a second loss after a retry makes it 2 and ToLose offers
        // the reward button instead.
        timelineIndex++;
        fsm.ChangeState(TimelineGameStates.Anim);
    }

    /// <summary>Winds the last cut-scene back to its first frame and lets the player choose again.</summary>
    public void BackToLastTimeLine()
    {
        // After a loss _curPlayData still holds the losing choice, and its first frame still shows
        // the question.
        _curPlayData?.director.Stop();
        _curPlayData?.director.Seek(0);
        fsm.ChangeState(TimelineGameStates.Playing);
    }

    protected override void OnCreate()
    {
        current = this;
        fsm.ChangeState(TimelineGameStates.Init);
        // Add throws on a duplicate key; Story.KeyOf puts the step number first, so one sprite can
        // answer in two questions.
        foreach (var data in _datas)
            _playDir.Add(data.timelineKey, data);

        (timelineIndex, StartGameTime) = (0, Clock.Time);
        if (AnalyzeMgr.current.Exists() && InitMgr.current is { } levels)
            AnalyzeMgr.current.OnLevelStart(levels.curLevelIndex);
    }

    static void Playing_Enter() => Log.Info("playing");

    static void Win_Enter()
    {
        Log.Info("win");
        InitMgr.current?.ToWin();
    }

    static void Lose_Enter()
    {
        Log.Info("Lose");
        InitMgr.current?.ToLose();
    }

    IEnumerator<Wait> Init_Enter()
    {
        yield return Wait.Seconds(InitSeconds);
        fsm.ChangeState(TimelineGameStates.Playing);
    }

    IEnumerator<Wait> Anim_Enter()
    {
        Log.Info("anim enter");
        yield return Wait.Seconds(_dirDuration);

        if (_winState == WinState.None && _curPlayData?.nextDir is { } next)
        {
            // The state returns to Playing without waiting for this one. Clearing _curPlayData
            // leaves BackToLastTimeLine nothing to rewind until the next choice.
            Play(next);
            _curPlayData = null;
        }

        fsm.ChangeState(_winState switch
        {
            WinState.Win => TimelineGameStates.Win,
            WinState.Lose => TimelineGameStates.Lose,
            _ => TimelineGameStates.Playing,
        });
    }

    void Play(Cutscene director)
    {
        director.Play();
        _dirDuration = director.Duration;
    }
}
