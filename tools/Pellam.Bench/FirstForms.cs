using System.Diagnostics;
using System.Runtime;

namespace Pellam.Bench;

/// <summary>
/// Opens each form that the home screen leads to, once, and keeps the longest frame of its opening and what that
/// opening had to compile: a first opening that stops to compile or load would show as a hitch.
/// </summary>
sealed class FirstForms
{
    /// <summary>The opening animation is over by then.</summary>
    const int FramesOpen = 60;

    const int FramesBetween = 30;

    static readonly (string Name, string Asset, object? Data)[] Forms =
    [
        ("levelInfo", FormAssets.Info, null),
        ("taskScreen", ColorBookAssets.TaskForm, null),
        ("earnStars", ColorBookAssets.EarnStarsForm, null),
    ];

    readonly Stopwatch watch = new();
    readonly List<(string Name, double LongestMs, double CompileMs, long Compiled)> openings = [];
    int form;
    int frame;
    int serialId;
    double longest;
    TimeSpan compilingBefore;
    long compiledBefore;

    /// <summary>Called after every frame.</summary>
    /// <returns>Whether every form has been opened and closed again.</returns>
    public bool AfterFrame()
    {
        if (form == Forms.Length)
            return true;

        var (name, asset, data) = Forms[form];
        if (frame == 0)
        {
            (compilingBefore, compiledBefore) = (JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true));
            longest = 0;
            serialId = GameEntry.UI.Open(asset, FormGroups.Top, data);
        }
        else if (frame <= FramesOpen)
        {
            longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
        }

        if (frame == FramesOpen)
        {
            openings.Add((name, longest, (JitInfo.GetCompilationTime(currentThread: true) - compilingBefore).TotalMilliseconds,
                JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore));
            GameEntry.UI.Close(serialId);
        }

        watch.Restart();
        if (++frame < FramesOpen + FramesBetween)
            return false;

        (form, frame) = (form + 1, 0);
        return false;
    }

    public void Print()
    {
        foreach (var (name, longestMs, compileMs, compiled) in openings)
        {
            Figures.Print($"{name}FirstOpenLongestFrameMs", longestMs);
            Figures.Print($"{name}FirstOpenCompileMs", compileMs);
            Figures.Print($"{name}FirstOpenCompiledMethods", compiled);
        }
    }
}
