using System.Buffers.Binary;
using Rectangle = System.Drawing.Rectangle;

namespace Pellam.Desktop.Tests;

/// <summary>An Xvfb of one test's own, so that no test moves the real mouse or meets another's window.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder folder = new();
    readonly ChildProcess server;

    public VirtualDisplay(params string[] serverOptions)
    {
        // 1067 rows make the game open at 540 x 960, half the size of its screen.
        string[] xvfb = ["Xvfb", "-displayfd", "1", "-screen", "0", "1900x1067x24", "-fbdir", folder.Path, "-noreset"];

        // Should the test run be killed, the limit ends the display, and the game goes with it.
        server = new ChildProcess("timeout", ["--foreground", "10m", .. xvfb, .. serverOptions]);
        server.WaitUntil(() => server.Output.Length > 0, "Xvfb's display number");
        Name = ":" + server.Output[0];
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and gives the lines that it prints.</summary>
    public string[] Do(params IEnumerable<object> words)
    {
        using var tool = StartTool(words);
        Assert.True(tool.AwaitExit() == 0, $"xdotool {string.Join(' ', words)} failed.{tool}");
        return tool.Output;
    }

    /// <summary>The id of the visible window with a title, if there is one.</summary>
    public string? FindWindow(string title)
    {
        using var tool = StartTool(["search", "--onlyvisible", "--name", $"^{title}$"]);
        return tool.AwaitExit() == 0 ? tool.Output[0] : null;
    }

    /// <summary>What a part of the display shows, read from the XWD file that Xvfb draws into.</summary>
    public Texture Read(Rectangle area)
    {
        const int headerSize = 0, bytesPerRow = 12, paletteLength = 19, paletteEntryBytes = 12;
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        var picture = new Texture(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
        {
            var row = Field(headerSize) + Field(paletteLength) * paletteEntryBytes + (area.Y + y) * Field(bytesPerRow);
            for (var x = 0; x < area.Width; x++)
                picture[x, area.Height - 1 - y] = Color.Hex(BitConverter.ToInt32(dump, row + (area.X + x) * 4));
        }

        return picture;
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    ChildProcess StartTool(IEnumerable<object> words) => new(
        "xdotool", words.Select(word => FormattableString.Invariant($"{word}")), ("DISPLAY", Name));
}
