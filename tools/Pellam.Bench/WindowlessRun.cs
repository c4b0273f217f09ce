using System.Diagnostics;
using Pellam.Testing;

namespace Pellam.Bench;

/// <summary>The heavy cascade without a window and without drawing, as fast as one thread can step it.</summary>
static class WindowlessRun
{
    const int WarmUpFrames = 600;

    public static void Run(int frames)
    {
        using var level = new LevelHost(new LevelText(BenchLevel.Name, BenchLevel.Text));
        var cascades = new Cascades { IsCascading = true };
        Scenes.Active.Add(new SceneObject("Bench").With(cascades));
        level.Step(WarmUpFrames);

        var watch = Stopwatch.StartNew();
        level.Step(frames);
        var seconds = watch.Elapsed.TotalSeconds;

        Figures.Print("realTimeFactor", Math.Round(frames / (double)Clock.FramesPerSecond / seconds, 1));
        Figures.Print("windowlessRounds", cascades.Rounds);
    }
}
