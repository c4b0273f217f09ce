/*
 * Turns the arguments into a run of the game, a help text or a one-line refusal, and gives the
 * exit code. Run parses first and refuses on a syntax error; otherwise it invokes the parsed
 * command, which answers --help by itself or reaches the action. The action asks FindFault before
 * it reads anything for play, so both Read methods work on values that have passed it.
 */
using System.CommandLine;

namespace Pellam.Desktop;

/// <summary>The program's options, its help text, and its one-line answers to arguments that make no sense.</summary>
sealed class CommandLine
{
    public const int BadArguments = 2;

    readonly Option<string> scene = new("--scene")
    {
        Description = "Where to start." + string.Concat(StartScene.All.Select(s => $"\n{s.Name}: {s.Description}")),
        HelpName = "NAME",
    };

    readonly Option<string> data = new("--data")
    {
        Description = $"The folder for progress and settings, in place of {DataFolderLock.DefaultFolder}.",
        HelpName = "DIR",
    };

    readonly Option<bool> debugger = new("--debugger")
    {
        Description = "Show the debugger window and allow the cheats. F1 hides and shows it.",
    };

    readonly Option<string> replay = new("--replay")
    {
        Description = "Play a recorded test play again.",
        HelpName = "FILE",
    };

    /// <param name="play">Runs the program with its options and its data folder, and gives the exit code.</param>
    public static int Run(string[] args, TextWriter output, TextWriter error, Func<LaunchOptions, string, int> play)
    {
        var line = new CommandLine();
        var command = new RootCommand("Pellam, a tile-matching game with a colouring book around it.")
        {
            line.scene, line.data, line.debugger, line.replay,
        };
        command.SetAction(parsed => line.FindFault(parsed) is { } fault
            ? Refuse(error, fault)
            : play(line.ReadOptions(parsed), line.ReadDataFolder(parsed)));

        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the default handler off, an exception out of play reaches the caller of Run.
        return result.Errors is [var first, ..]
            ? Refuse(error, first.Message)
            : result.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
    }

    static int Refuse(TextWriter error, string reason)
    {
        error.WriteLine($"pellam: {reason} See --help.");
        return BadArguments;
    }

    /// <summary>
    /// Gives null when the values can be used, or else the first fault found. An option left out is
    /// null and passes, while a --data of nothing but spaces is trimmed to "" and refused.
    /// </summary>
    string? FindFault(ParseResult parsed)
    {
        if (parsed.GetValue(scene) is { } name && StartScene.Find(name) is null)
            return $"There is no scene called '{name}'.";
        if (parsed.GetValue(replay) is { } file && !File.Exists(file))
            return $"There is no replay file '{file}'.";
        return parsed.GetValue(data)?.Trim() is "" ? "--data needs a folder." : null;
    }

    /// <summary>
    /// A relative folder counts from the current directory at this moment.
    /// </summary>
    string ReadDataFolder(ParseResult parsed) =>
        Path.GetFullPath(parsed.GetValue(data) ?? DataFolderLock.DefaultFolder);

    LaunchOptions ReadOptions(ParseResult parsed) => new(
        parsed.GetValue(scene) ?? StartScene.Game,
        parsed.GetValue(debugger),
        parsed.GetValue(replay) is { } file ? Path.GetFullPath(file) : null);
}
