/*
 * Runs each measurement in a child process of this same program and condenses the figures they
 * print into one line of JSON. Run first alternates board and bare windows for the given number of
 * rounds, then takes the remaining measurements once each. Windowed and Windowless both lead to
 * Child, which starts the process, times its first frame and parses its output into a ChildRun. A
 * child that hangs, fails or shows no expected frame raises BenchFailure, which Run turns into
 * exit code 1.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Pellam.Testing;

namespace Pellam.Bench;

/// <summary>Runs every measurement and prints the figures, each ratio the game's against the bare window's.</summary>
static class Benchmark
{
    /// <summary>The measurements whose figures are published.</summary>
    public static readonly Lengths Full = new(Rounds: 3, MeasuredFrames: 600, WindowlessFrames: 60 * 120);

    /// <summary>
    /// Every measurement once and briefly, so that the tests can see the whole bench run through. Its figures mean
    /// little.
    /// </summary>
    public static readonly Lengths Short = new(Rounds: 1, MeasuredFrames: 20, WindowlessFrames: 60);

    /// <summary>
    /// The limit for each child separately, not for the whole bench.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Returns 0 once the result is printed and 1 after a BenchFailure; any other exception passes
    /// through, after the dump is deleted.
    /// </summary>
    public static int Run(Lengths lengths)
    {
        // A virtual screen is started only when DISPLAY is unset or empty. Otherwise this is null,
        // which using accepts, and the children get the existing display.
        using var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? null : new VirtualScreen();
        // Laid over the inherited environment of every child. The null driver lets OpenAL Soft run
        // without a sound device.
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display?.Name ?? Environment.GetEnvironmentVariable("DISPLAY"),
            ["ALSOFT_DRIVERS"] = "null",
        };

        // The process id keeps benches that run at the same time out of each other's frames.
        var dump = Path.Combine(Path.GetTempPath(), $"pellam-bench-{Environment.ProcessId}");
        try
        {
            // Each bare window follows the game's run whose frames it draws, so that a change in the machine's load
            // falls on both alike.
            List<ChildRun> boards = [], bares = [];
            var frames = Text(lengths.MeasuredFrames);
            for (var round = 0; round < lengths.Rounds; round++)
            {
                // Must come before the bare run, which takes its window size from these figures
                // and its frames from the same dump.
                var run = Windowed(environment, "board", frames, dump);
                boards.Add(run);
                bares.Add(Windowed(environment, "bare", Text(run.Figures["windowWidth"]), Text(run.Figures["windowHeight"]), dump, frames));
            }

            var board = boards[^1];
            var home = Windowed(environment, "home");
            var level = Windowed(environment, "level");
            var windowless = Windowless(environment, "windowless", Text(lengths.WindowlessFrames));
            var colouring = Windowless(environment, "colouring");

            double Median(IEnumerable<ChildRun> runs, Func<ChildRun, double> figure) => Figures.Median(runs.Select(figure));
            // Times and memory are medians over the rounds, so one disturbed round out of three
            // does not decide them. Draw calls and idle bytes take the maximum instead, so that a
            // single bad run shows. Ratios are formed from the unrounded medians, and the rounding
            // of the printed values does not affect them.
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
            // Progress and the children's error output go to standard error, so that this line can
            // be read by itself as JSON.
            Console.WriteLine(JsonSerializer.Serialize(result));
            return 0;
        }
        catch (BenchFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            // The frames that the bare windows drew are the bench's own leavings.
            if (Directory.Exists(dump))
                Directory.Delete(dump, recursive: true);
        }
    }

    /// <summary>The largest of the figures whose names end so: one for each form.</summary>
    static double Largest(IEnumerable<ChildRun> runs, string ending) => runs
        .SelectMany(run => run.Figures)
        .Where(figure => figure.Key.EndsWith(ending, StringComparison.Ordinal))
        .Max(figure => figure.Value);

    /// <summary>
    /// Above 1 the game needs more than the bare window: 3 ms against 2 ms gives 1.5.
    /// </summary>
    static double Ratio(double game, double bare) => Math.Round(game / bare, 3);

    /// <summary>
    /// The invariant culture keeps the arguments the same on every machine, with a point for
    /// decimals.
    /// </summary>
    static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A measurement in a window of its own, which says when its first frame is shown.</summary>
    static ChildRun Windowed(Dictionary<string, string?> environment, params string[] args) =>
        Child(environment, showsWindow: true, args);

    /// <summary>A measurement that steps the game without a window, and so has no first frame to tell of.</summary>
    static ChildRun Windowless(Dictionary<string, string?> environment, params string[] args) =>
        Child(environment, showsWindow: false, args);

    /// <summary>
    /// Starts this assembly again through dotnet with "--child" before the arguments, so that each
    /// measurement has a fresh runtime and its own peak memory. Output is gathered by callbacks
    /// while this thread waits for the exit.
    /// </summary>
    static ChildRun Child(Dictionary<string, string?> environment, bool showsWindow, string[] args)
    {
        Console.Error.WriteLine($"Measuring: {string.Join(' ', args)}");
        var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, "--child", .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        // Started before the process, so the time to the first frame includes the start of the
        // runtime.
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        List<string> lines = [];
        double? firstFrame = null;
        process.OutputDataReceived += (_, line) =>
        {
            // A null line only marks the end of the output.
            if (line.Data is not { } text)
                return;
            // The callbacks run on other threads, so the lines and the first frame's time are
            // shared under this lock.
            lock (lines)
            {
                // Only the first such line sets the time; a repeated one would leave it as it is.
                if (text == Figures.FirstFrame)
                    firstFrame ??= watch.Elapsed.TotalSeconds;
                lines.Add(text);
            }
        };
        // Passing errors on as they come also keeps the pipe drained; a child would block once a
        // full one was left unread.
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                Console.Error.WriteLine("  " + text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Patience))
        {
            // Takes the child's own descendants down too, so that none goes on loading the
            // machine.
            process.Kill(entireProcessTree: true);
            throw new BenchFailure($"The measurement '{string.Join(' ', args)}' did not end.");
        }

        // The wait with a time limit can return before the last output callbacks have run. This
        // one returns only after they have, so the figures are complete when they are parsed.
        process.WaitForExit();
        lock (lines)
        {
            // Checked before the missing frame, so that a child that crashed early is reported by
            // its exit code.
            if (process.ExitCode != 0)
                throw new BenchFailure($"The measurement '{string.Join(' ', args)}' failed with exit code {process.ExitCode}.");
            if (showsWindow && firstFrame is null)
                throw new BenchFailure($"The measurement '{string.Join(' ', args)}' ended without showing a frame.");
            // The 0 is reached only by windowless runs, whose first frame time Run does not use.
            return new ChildRun(firstFrame ?? 0, Figures.Parse(lines));
        }
    }

    /// <summary>
    /// Rounds must be at least 1, since Run takes the last board run and medians over the rounds.
    /// </summary>
    public sealed record Lengths(int Rounds, int MeasuredFrames, int WindowlessFrames);

    sealed record ChildRun(double FirstFrameSeconds, Dictionary<string, double> Figures);

    sealed class BenchFailure(string message) : Exception(message);
}
