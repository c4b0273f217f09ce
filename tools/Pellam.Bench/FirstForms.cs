using System.Diagnostics;
using System.Runtime;

namespace Pellam.Bench;

/// <summary>
/// Opens each of some forms once, and keeps the longest frame of its opening and what that opening had to compile:
/// a first opening that stops to compile or load would show as a hitch.
/// </summary>
sealed class FirstForms((string Name, string Asset)[] forms)
{
    /// <summary>The opening animation is over by then.</summary>
    const int FramesOpen = 60;

    const int FramesBetween = 30;

    /// <summary>The forms that the home screen leads to.</summary>
    public static readonly (string Name, string Asset)[] OfHome =
    [
        ("levelInfo", FormAssets.Info),
        ("taskScreen", ColorBookAssets.TaskForm),
        ("earnStars", ColorBookAssets.EarnStarsForm),
    ];

    /// <summary>The forms that a level leads to, opened over its board.</summary>
    public static readonly (string Name, string Asset)[] OfALevel =
    [
        ("quit", FormAssets.Quit),
        ("extraMoves", FormAssets.AddMove),
        ("fail", FormAssets.Fail),
        ("win", ShellAssets.WinForm),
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
        if (form == forms.Length)
            return true;

        var (name, asset) = forms[form];
        if (frame == 0)
        {
            (compilingBefore, compiledBefore) = (JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true));
            longest = 0;
            serialId = GameEntry.UI.Open(asset, FormGroups.Main);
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
