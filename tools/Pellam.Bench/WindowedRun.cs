using System.Diagnostics;
using System.Runtime;
using Pellam.Desktop;
using Pellam.Testing;

namespace Pellam.Bench;

/// <summary>
/// The game in its real window, stepping and drawing as fast as it can. On the board it waits for the first rest,
/// counts what an idle frame allocates, then keeps the board in a heavy cascade and times the frames. At home it
/// counts what an idle frame allocates, then opens each form that the home screen leads to once.
/// </summary>
sealed class WindowedRun(bool atHome, int frames, string? dumpFolder = null)
{
    const int WarmUpFrames = 120;
    const int IdleFrames = 120;

    /// <summary>The loading form, the transition and the home form's own entrance are over by then.</summary>
    const int HomeSettlesAfter = 900;

    /// <summary>How many of the measured frames are kept for the bare window to draw.</summary>
    const int SampledFrames = 20;

    readonly Stopwatch watch = new();
    readonly List<double> frameMilliseconds = [];
    readonly List<double> drawCalls = [];
    readonly List<double> quads = [];
    readonly List<double> firstFrames = [];
    readonly FrameDump samples = new();
    readonly FirstForms forms = new(FirstForms.OfHome);
    Cascades? cascades;
    int frame;
    int phaseStart;
    long allocatedBefore;
    TimeSpan compilingBefore;
    long compiledBefore;
    Phase phase = Phase.Settling;

    enum Phase
    {
        Settling,
        Idle,
        WarmingUp,
        Cascading,
        OpeningForms,
        Done,
    }

    public int Run()
    {
        using var data = new TempFolder();
        if (!atHome)
            SafeFile.WriteText(Path.Combine(data.Path, "save", "temp.txt"), BenchLevel.Text);

        var options = new WindowOptions(data.Path) { IsPaced = false, AfterFrame = AfterFrame };
        return DesktopHost.Run(options, () =>
        {
            Launcher.Start(new LaunchOptions(atHome ? StartScene.Game : "test"));
            if (atHome)
                return;

            cascades = new Cascades();
            Scenes.Active.Add(new SceneObject("Bench").With(cascades));
        });
    }

    void AfterFrame()
    {
        if (frame++ == 0)
        {
            Console.WriteLine(Figures.FirstFrame);
            Figures.Print("windowWidth", Math.Round(Screen.Viewport.Width));
            Figures.Print("windowHeight", Math.Round(Screen.Viewport.Height));
        }

        switch (phase)
        {
            case Phase.Settling when atHome ? frame >= HomeSettlesAfter : Cascades.IsResting && frame > WarmUpFrames:
                (phase, phaseStart, allocatedBefore) = (Phase.Idle, frame, GC.GetAllocatedBytesForCurrentThread());
                break;
            case Phase.Idle when frame - phaseStart == IdleFrames:
                Figures.Print("idleBytesPerFrame", (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)IdleFrames);
                Figures.Print("idleDrawCalls", App.Picture.Batches.Length);
                if (atHome)
                {
                    phase = Phase.OpeningForms;
                    break;
                }

                (phase, phaseStart) = (Phase.WarmingUp, frame);
                cascades!.IsCascading = true;
                (compilingBefore, compiledBefore) = (JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true));
                watch.Restart();
                break;
            case Phase.WarmingUp when frame - phaseStart == WarmUpFrames:
                Figures.Print("firstCascadeLongestFrameMs", firstFrames.Max());

                // What the frames spent compiling code met for the first time: unlike the longest frame, this does
                // not depend on what else the machine is doing.
                Figures.Print("firstCascadeCompileMs", (JitInfo.GetCompilationTime(currentThread: true) - compilingBefore).TotalMilliseconds);
                Figures.Print("firstCascadeCompiledMethods", JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore);
                (phase, phaseStart) = (Phase.Cascading, frame);
                watch.Restart();
                break;
            case Phase.WarmingUp:
                // The board's first specials, combination, flights and refill: a hitch would show here.
                firstFrames.Add(watch.Elapsed.TotalMilliseconds);
                watch.Restart();
                break;
            case Phase.Cascading:
                Measure();
                break;
            case Phase.OpeningForms when forms.AfterFrame():
                forms.Print();
                Finish();
                break;
        }
    }

    void Measure()
    {
        frameMilliseconds.Add(watch.Elapsed.TotalMilliseconds);
        watch.Restart();
        var batches = App.Picture.Batches;
        drawCalls.Add(batches.Length);
        var count = 0;
        foreach (var batch in batches)
            count += batch.Vertices.Length / 4;
        quads.Add(count);
        if (dumpFolder is not null && frameMilliseconds.Count % Math.Max(1, frames / SampledFrames) == 0)
            samples.Take(App.Picture);
        if (frameMilliseconds.Count < frames)
            return;

        Figures.Print("medianFrameMs", Figures.Median(frameMilliseconds));
        Figures.Print("drawCalls", drawCalls.Max());
        Figures.Print("quads", Math.Round(Figures.Median(quads)));
        Figures.Print("rounds", cascades!.Rounds);
        // The peak is taken first: writing the pictures out is the bench's own work.
        Figures.Print("peakWorkingSet", Figures.PeakWorkingSet());
        if (dumpFolder is not null)
        {
            if (Directory.Exists(dumpFolder))
                Directory.Delete(dumpFolder, recursive: true);
            samples.Write(dumpFolder);
        }

        phase = Phase.Done;
        App.Host.Quit();
    }

    void Finish()
    {
        phase = Phase.Done;
        Figures.Print("peakWorkingSet", Figures.PeakWorkingSet());
        App.Host.Quit();
    }
}
