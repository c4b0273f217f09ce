using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pellam.Desktop.Tests;

public enum UnixSignal
{
    Interrupt = 2,
    Terminate = 15,
}

/// <summary>A program that a test has started, with the lines it has printed. It ends with the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test ever waits this long, so it can be generous to a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly ConcurrentQueue<string> output = new();
    readonly ConcurrentQueue<string> errors = new();

    /// <param name="variables">Changes to the environment; a value of none removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> args, params IEnumerable<(string, string?)> variables)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data, output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    public void Send(UnixSignal signal) => Assert.Equal(0, Kill(process.Id, signal));

    public int AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The program did not end.{this}");

        // Only the call without a limit waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits for something that the program is to bring about, and fails if it ends first.</summary>
    public void WaitUntil(Func<bool> condition, string description)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited)
                Assert.Fail($"The program ended with {AwaitExit()} before: {description}{this}");
            if (watch.Elapsed > Patience)
                Assert.Fail($"Waited in vain for: {description}{this}");
        }
    }

    public void Dispose()
    {
        // Asked first, so that it can clear up after itself.
        if (!process.HasExited && (Kill(process.Id, UnixSignal.Terminate) != 0 || !process.WaitForExit(Patience / 6)))
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public override string ToString() =>
        string.Concat(Output.TakeLast(30).Concat(Errors).Select(line => "\n  " + line));

    static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int processId, UnixSignal signal);
}
