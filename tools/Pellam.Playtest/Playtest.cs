/*
 * Plays one level in this process, or each level of the catalogue in a child process, and turns
 * the results into an exit code. PlayFile and PlayLevel obtain a text for Play, which refuses it
 * or plays it and prints a JSON report. PlayAll runs the same program once for each level and
 * passes on its standard output; progress and refusals go to the error stream, which it does not
 * capture.
 */
using System.Diagnostics;
using System.Globalization;
using Pellam.Testing;

namespace Pellam.Playtest;

/// <summary>One run of the tool. Each way to play returns the exit code.</summary>
sealed record Playtest(int Games, int Seed, PlayerKind Player)
{
    /// <summary>
    /// Ordered by weight, since PlayAll keeps the highest.
    /// </summary>
    const int Sound = 0, Faulty = 1, Refused = 2;

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return Refused;
    }

    public int PlayFile(string path) => Play(LevelText.OfFile(path));

    public int PlayLevel(int number) =>
        Play(new LevelText(Text(number), FromCatalogue(catalogue => catalogue.GetLevel(number)?.ReadText())));

    /// <summary>A process runs one game at a time, so each level gets its own, on as many cores as there are.</summary>
    public int PlayAll()
    {
        var count = FromCatalogue(catalogue => catalogue.GetLevelCount());
        using var cores = new SemaphoreSlim(Environment.ProcessorCount);
        // ToList starts the runs together; without it each would start only when the loop asks for
        // its result. The loop prints them in level order, whichever ends first.
        var runs = Enumerable.Range(1, count).Select(number => PlayInOwnProcess(number, cores)).ToList();
        var worst = Sound;
        foreach (var (output, exitCode) in runs.Select(run => run.Result))
        {
            Console.Write(output);
            // A crashed child may exit with some other code, even a negative one that Max would
            // ignore, so such codes count as Faulty.
            worst = Math.Max(worst, exitCode is Sound or Refused ? exitCode : Faulty);
        }

        return worst;
    }

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The host is disposed when this returns, so read must finish its work inside, as PlayLevel
    /// does by calling ReadText there.
    /// </summary>
    static T FromCatalogue<T>(Func<LevelManager, T> read)
    {
        using var host = new WindowlessHost();
        return read(SceneObject.Create("LevelManager").Add(new LevelManager { levels = EpisodeCreateObj.LoadPackaged() }));
    }

    static string? RefusalOf(LevelText level)
    {
        using var host = new WindowlessHost();
        return LevelCheck.Refusal(level.Name, level.Text);
    }

    int Play(LevelText level)
    {
        if (RefusalOf(level) is { } refusal)
            return Refuse(refusal);

        Console.Error.WriteLine($"Level {level.Name}: playing {Games} games.");
        var report = PlaytestReport.Play(level, Player, Games, Seed, Console.Error.WriteLine);
        Console.WriteLine(report.ToJson());
        return report is { Stuck: 0, Errors: 0 } ? Sound : Faulty;
    }

    async Task<(string Output, int ExitCode)> PlayInOwnProcess(int number, SemaphoreSlim cores)
    {
        string[] arguments = ["--level", Text(number), "--games", Text(Games), "--seed", Text(Seed), "--player", Player.ToString()];
        var program = Environment.ProcessPath!;
        // Started through dotnet, the process path is the dotnet host, which needs the assembly as
        // its first argument.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            arguments = [typeof(Playtest).Assembly.Location, .. arguments];

        await cores.WaitAsync();
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
            // Reading comes before waiting: a child that filled the pipe would block and never
            // exit.
            var output = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            return (output, process.ExitCode);
        }
        finally
        {
            cores.Release();
        }
    }
}
