using System.Diagnostics;

namespace Pellam.Crashes;

/// <summary>
/// What a round of kills found: how often each start found the old state, the new one, or neither. A kill that came
/// before the program printed its first state is counted in <see cref="Early"/> alone, once its folder was found as
/// the program began the run or at that first state; <see cref="Unchecked"/> counts the kills whose folder could not
/// be checked at all.
/// </summary>
public sealed record KillFigures(
    string Scenario, int Kills, int Old, int New, int Early, int Broken, int FailedStarts, int Unchecked, List<string> Faults)
{
    public bool IsWhole => Broken == 0 && FailedStarts == 0 && Unchecked == 0;
}

/// <summary>
/// Runs a scenario once to the end for its whole states and the frames that save them, then starts it again and
/// again in a process of its own, kills it and starts the game on what it left. Half the kills come at a random
/// moment of the run, half within a frame that saves or the one before.
/// </summary>
public static class KillRound
{
    /// <param name="actions">The length of each run: wins, purchases and tasks, or saves of the editor.</param>
    public static KillFigures Run(string scenario, int kills, int seed, int actions, TextWriter progress)
    {
        var whole = Play(scenario, seed, actions, kill: null);
        if (!whole.HasEnded)
            throw new InvalidOperationException($"The {scenario} scenario did not run to its end:\n{whole.Errors}");
        Directory.Delete(whole.Folder!, recursive: true);

        var dice = new Random(seed);
        var tally = new Tally(scenario, kills);
        for (var kill = 1; kill <= kills; kill++)
        {
            var moment = kill % 2 == 0
                ? new Kill(null, whole.Length * dice.NextDouble())
                : new Kill(whole.SavingFrames[dice.Next(whole.SavingFrames.Count)] - dice.Next(2));
            Check(scenario, seed, actions, kill, moment, whole, tally);
            progress.WriteLine($"{scenario}: kill {kill} of {kills} at {moment}: {tally}");
        }

        return tally.Figures;
    }

    /// <summary>Kills one run at the start of a frame, and checks the folder that it left as a round does.</summary>
    public static KillFigures KillAtFrame(string scenario, int frame, int seed, int actions)
    {
        var whole = Play(scenario, seed, actions, kill: null);
        if (!whole.HasEnded)
            throw new InvalidOperationException($"The {scenario} scenario did not run to its end:\n{whole.Errors}");
        Directory.Delete(whole.Folder!, recursive: true);

        var tally = new Tally(scenario, 1);
        Check(scenario, seed, actions, 1, new Kill(frame, Delay: 0), whole, tally);
        return tally.Figures;
    }

    static void Check(string scenario, int seed, int actions, int kill, Kill moment, PlayedRun whole, Tally tally)
    {
        var killed = Play(scenario, seed, actions, moment);
        if (killed.Folder is null)
        {
            // Nothing says where it kept its files: a start that failed on its own, or a kill that nothing can check.
            if (killed.Killed)
                tally.Unchecked++;
            else
                tally.FailedStarts++;
            tally.Faults.Add($"Kill {kill} at {moment}: the program named no data folder.{killed.Errors}");
            return;
        }

        try
        {
            var found = Scenario.StateOf(scenario, killed.Folder);
            if (killed.States.Count == 0)
            {
                // Killed within the first rest: the files hold what the run began on, or its first state.
                if (killed.Start is null)
                {
                    tally.Unchecked++;
                    tally.Faults.Add($"Kill {kill} at {moment}: the program was killed before it began its run.");
                }
                else if (found == killed.Start || found == whole.States[0])
                {
                    tally.Early++;
                }
                else
                {
                    tally.Broken++;
                    tally.Faults.Add($"Kill {kill} at {moment}, before the first state: the files hold {found}");
                }
            }
            else
            {
                // The program has printed every state that it came to before the kill: the files hold the last of
                // them, or the next.
                var last = killed.States.Count - 1;
                if (found == whole.States[last])
                {
                    tally.Old++;
                }
                else if (last + 1 < whole.States.Count && found == whole.States[last + 1])
                {
                    tally.New++;
                }
                else
                {
                    tally.Broken++;
                    tally.Faults.Add($"Kill {kill} at {moment}, past state {last}: the files hold {found}");
                }
            }

            if (StartOn(scenario, killed.Folder) is { } refusal)
            {
                tally.FailedStarts++;
                tally.Faults.Add($"Kill {kill} at {moment}: the next start failed: {refusal}");
            }
        }
        finally
        {
            Directory.Delete(killed.Folder, recursive: true);
        }
    }

    /// <summary>Starts the scenario in a process of its own, and waits for its end.</summary>
    static PlayedRun Play(string scenario, int seed, int actions, Kill? kill)
    {
        List<string> arguments = [
            Path.Combine(AppContext.BaseDirectory, "Pellam.Crashes.dll"), "--play", scenario, "--seed", $"{seed}",
            "--actions", $"{actions}",
        ];
        if (kill?.Frame is { } frame)
            arguments.AddRange(["--kill-frame", $"{frame}"]);
        if (kill?.Delay is { } delay)
            arguments.AddRange(["--kill-delay", $"{delay}"]);
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var run = new PlayedRun();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                run.Hear(text);
        };
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();

        // The clock starts once the game is up, at its first whole state.
        while (!process.HasExited && run.StateCount == 0)
            Thread.Sleep(1);
        var watch = Stopwatch.StartNew();
        if (kill?.Milliseconds is { } milliseconds)
        {
            while (!process.HasExited && watch.Elapsed.TotalMilliseconds < milliseconds)
                Thread.SpinWait(100);
            process.Kill();
        }

        process.WaitForExit();
        run.Length = watch.Elapsed.TotalMilliseconds;
        run.HasEnded = kill is null && process.ExitCode == 0;
        run.Killed = kill is not null && process.ExitCode != 0;
        run.Errors = errors.Result;
        return run;
    }

    /// <summary>Starts the game on a copy of the folder, as a player would after the crash; none if it went well.</summary>
    static string? StartOn(string scenario, string folder)
    {
        try
        {
            var options = scenario == "editor" ? new LaunchOptions(Scene: "editor") : new LaunchOptions();
            using var started = new GameHost(options, beforeLaunch: () => CopyFolder(folder, App.PersistentDataFolder));
            if (scenario == "editor")
                started.RunUntil(() => LvEditorMgr.current.OrNone() is not null);
            else
                started.RunToHome();
            started.Step(10);
            return null;
        }
        catch (Exception exception)
        {
            return exception.Message;
        }
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>
    /// When a run is killed: within a frame, after a delay in microseconds drawn from the frame unless it is given, or
    /// a number of milliseconds after its first whole state.
    /// </summary>
    sealed record Kill(int? Frame, double? Milliseconds = null, int? Delay = null)
    {
        public override string ToString() => Frame is { } frame ? $"frame {frame}" : $"{Milliseconds:F0} ms";
    }

    sealed class Tally(string scenario, int kills)
    {
        public int Old, New, Early, Broken, FailedStarts, Unchecked;

        public List<string> Faults { get; } = [];

        public KillFigures Figures => new(scenario, kills, Old, New, Early, Broken, FailedStarts, Unchecked, Faults);

        public override string ToString() =>
            $"{Old} old, {New} new, {Early} early, {Broken} broken, {FailedStarts} failed starts, {Unchecked} unchecked";
    }

    /// <summary>What a run of the scenario printed.</summary>
    sealed class PlayedRun
    {
        readonly Lock gate = new();

        public string? Folder { get; private set; }

        /// <summary>What the files held as the run began, before its first frame.</summary>
        public string? Start { get; private set; }

        public List<string> States { get; } = [];

        public List<int> SavingFrames { get; } = [];

        public int StateCount
        {
            get
            {
                lock (gate)
                    return States.Count;
            }
        }

        public double Length { get; set; }

        public bool HasEnded { get; set; }

        public bool Killed { get; set; }

        public string Errors { get; set; } = "";

        public void Hear(string line)
        {
            var (word, rest) = (line[..Math.Max(0, line.IndexOf(' '))], line[(line.IndexOf(' ') + 1)..]);
            lock (gate)
            {
                switch (word)
                {
                    case "folder":
                        Folder = rest;
                        break;
                    case "start":
                        Start = rest;
                        break;
                    case "state":
                        States.Add(rest);
                        break;
                    case "saved":
                        SavingFrames.Add(int.Parse(rest, System.Globalization.CultureInfo.InvariantCulture));
                        break;
                }
            }
        }
    }
}
