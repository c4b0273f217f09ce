namespace Pellam;

public sealed partial class PaintCanvas
{
    bool startPlay;

    /// <summary>The step to play next, counted from 1.</summary>
    int curIndex = 1;

    List<BookStep> playList = [];
    float second;

    /// <summary>Whether the replay is under way or waiting for the picture.</summary>
    public bool IsPlaying => startPlay;

    /// <summary>Reveals the book's steps one by one, the first at once if the picture is there.</summary>
    public void StartPlay()
    {
        playList = [.. bookMgr.GetBookProgress(selectedBookId)?.stepList ?? []];
        if (playList.Count == 0)
            return;

        (curIndex, second, startPlay) = (1, 0, true);
        PlayStep();
    }

    /// <summary>Plays the next step once its time has come.</summary>
    void StepReplay()
    {
        if (!startPlay)
            return;

        if (second < playPerTime)
        {
            second += Clock.Delta;
            return;
        }

        PlayStep();
        second = 0;
    }

    void PlayStep()
    {
        if (!IsSetUp)
            return;

        if (curIndex > playList.Count)
        {
            startPlay = false;
            return;
        }

        var step = playList[curIndex - 1];
        ShowOrigArea(step.RKey, step.GKey, isInit: false);
        curIndex++;
    }
}
