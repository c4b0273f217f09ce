using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Pellam.Testing;

namespace Pellam.Bench;

/// <summary>Runs every measurement and prints the figures, each ratio the game's against the bare window's.</summary>
static class Benchmark
{
    const int Rounds = 3;
    const int MeasuredFrames = 600;
    const int WindowlessFrames = 60 * 120;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static int Run()
    {
        using var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? null : new VirtualScreen();
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display?.Name ?? Environment.GetEnvironmentVariable("DISPLAY"),
            ["ALSOFT_DRIVERS"] = "null",
        };

        try
        {
            var dump = Path.Combine(Path.GetTempPath(), $"pellam-bench-{Environment.ProcessId}");
            // Each bare window follows the game's run whose frames it draws, so that a change in the machine's load
            // falls on both alike.
            List<ChildRun> boards = [], bares = [];
            for (var round = 0; round < Rounds; round++)
            {
                var run = Child(environment, "board", Text(MeasuredFrames), dump);
                boards.Add(run);
                bares.Add(Child(environment, "bare", Text(run.Figures["windowWidth"]), Text(run.Figures["windowHeight"]), dump, Text(MeasuredFrames)));
            }

            var board = boards[^1];
            var home = Child(environment, "home");
            var level = Child(environment, "level");
            var windowless = Child(environment, "windowless", Text(WindowlessFrames));
            var colouring = Child(environment, "colouring");

            double Median(IEnumerable<ChildRun> runs, Func<ChildRun, double> figure) => Figures.Median(runs.Select(figure));
            var result = new Dictionary<string, object>
            {
                ["frameRatio"] = Ratio(Median(boards, run => run.Figures["medianFrameMs"]), Median(bares, run => run.Figures["medianFrameMs"])),
                ["startRatio"] = Ratio(Median(boards, run => run.FirstFrameSeconds), Median(bares, run => run.FirstFrameSeconds)),
                ["memoryRatio"] = Ratio(Median(boards, run => run.Figures["peakWorkingSet"]), Median(bares, run => run.Figures["peakWorkingSet"])),
                ["drawCalls"] = boards.Max(run => run.Figures["drawCalls"]),
                ["idleBytesPerFrame"] = Math.Max(home.Figures["idleBytesPerFrame"], boards.Max(run => run.Figures["idleBytesPerFrame"])),
                ["realTimeFactor"] = windowless.Figures["realTimeFactor"],
                ["quads"] = board.Figures["quads"],
                ["medianFrameMs"] = Math.Round(Median(boards, run => run.Figures["medianFrameMs"]), 3),
                ["bareMedianFrameMs"] = Math.Round(Median(bares, run => run.Figures["medianFrameMs"]), 3),
                ["firstFrameSeconds"] = Math.Round(Median(boards, run => run.FirstFrameSeconds), 3),
                ["bareFirstFrameSeconds"] = Math.Round(Median(bares, run => run.FirstFrameSeconds), 3),
                ["peakWorkingSetMB"] = Math.Round(Median(boards, run => run.Figures["peakWorkingSet"]) / 1048576, 1),
                ["barePeakWorkingSetMB"] = Math.Round(Median(bares, run => run.Figures["peakWorkingSet"]) / 1048576, 1),
                ["homeIdleBytesPerFrame"] = home.Figures["idleBytesPerFrame"],
                ["homeDrawCalls"] = home.Figures["idleDrawCalls"],
                ["cascadeRounds"] = board.Figures["rounds"],
                ["firstCascadeLongestFrameMs"] = Math.Round(Median(boards, run => run.Figures["firstCascadeLongestFrameMs"]), 1),
                ["firstCascadeCompiledMethods"] = Median(boards, run => run.Figures["firstCascadeCompiledMethods"]),
                ["firstFormOpenLongestFrameMs"] = Math.Round(Largest([home, level], "FirstOpenLongestFrameMs"), 1),
                ["firstFormOpenCompiledMethods"] = Largest([home, level], "FirstOpenCompiledMethods"),
                ["iconCollectionFirstLoadMs"] = colouring.Figures["iconCollectionFirstLoadMs"],
                ["canvasSetUpFrameMs"] = colouring.Figures["canvasSetUpFrameMs"],
                ["canvasDecodingMs"] = colouring.Figures["canvasDecodingMs"],
            };
            Console.WriteLine(JsonSerializer.Serialize(result));
            return 0;
        }
        catch (BenchFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>The largest of the figures whose names end so: one for each form.</summary>
    static double Largest(IEnumerable<ChildRun> runs, string ending) => runs
        .SelectMany(run => run.Figures)
        .Where(figure => figure.Key.EndsWith(ending, StringComparison.Ordinal))
        .Max(figure => figure.Value);

    static double Ratio(double game, double bare) => Math.Round(game / bare, 3);

    static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);

    static ChildRun Child(Dictionary<string, string?> environment, params string[] args)
    {
        Console.Error.WriteLine($"Measuring: {string.Join(' ', args)}");
        var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, "--child", .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        List<string> lines = [];
        double? firstFrame = null;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lock (lines)
            {
                if (text == Figures.FirstFrame)
                    firstFrame ??= watch.Elapsed.TotalSeconds;
                lines.Add(text);
            }
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                Console.Error.WriteLine("  " + text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new BenchFailure($"The measurement '{string.Join(' ', args)}' did not end.");
        }

        process.WaitForExit();
        lock (lines)
        {
            if (process.ExitCode != 0 || firstFrame is null && args[0] != "windowless")
                throw new BenchFailure($"The measurement '{string.Join(' ', args)}' failed with exit code {process.ExitCode}.");
            return new ChildRun(firstFrame ?? 0, Figures.Parse(lines));
        }
    }

    sealed record ChildRun(double FirstFrameSeconds, Dictionary<string, double> Figures);

    sealed class BenchFailure(string message) : Exception(message);
}
