using System.Diagnostics;
using System.Text.Json;

namespace Pellam.Bench.Tests;

/// <summary>
/// The bench from end to end, each measurement once and briefly, so that a measurement that breaks is seen at once
/// rather than when the figures are next taken. What the figures come to is not judged here.
/// </summary>
public sealed class ShortBenchTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>The figures that the documents give, the colouring book's among them.</summary>
    static readonly string[] Named =
    [
        "frameRatio", "startRatio", "memoryRatio", "drawCalls", "idleBytesPerFrame", "realTimeFactor",
        "iconCollectionFirstLoadMs", "canvasSetUpFrameMs", "canvasDecodingMs",
    ];

    [Fact]
    public async Task Every_measurement_runs_and_the_figures_come_as_one_line_of_json()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Pellam.Bench.dll"), "--short"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // With no display the bench starts an Xvfb of its own, and so moves no window on the desktop of whoever tests.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var bench = Process.Start(start)!;
        var reading = Task.WhenAll(bench.StandardOutput.ReadToEndAsync(), bench.StandardError.ReadToEndAsync());
        using (var limit = new CancellationTokenSource(Patience))
        {
            try
            {
                await bench.WaitForExitAsync(limit.Token);
            }
            catch (OperationCanceledException)
            {
                bench.Kill(entireProcessTree: true);
            }
        }

        var texts = await reading;
        var (output, errors) = (texts[0], texts[1]);
        await bench.WaitForExitAsync();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(bench.ExitCode == 0 && lines.Length == 1, $"Exit code {bench.ExitCode}:\n{output}{errors}");
        using var figures = JsonDocument.Parse(lines[0]);
        Assert.All(Named, name => Assert.True(
            figures.RootElement.TryGetProperty(name, out var figure) && figure.ValueKind == JsonValueKind.Number,
            $"No figure '{name}' in {lines[0]}"));
    }
}
