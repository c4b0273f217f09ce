/*
 * Starts an Xvfb process on construction and keeps it until Dispose kills it, so the display in
 * Name lasts only as long as this object.
 */
using System.Diagnostics;

namespace Pellam.Bench;

/// <summary>An Xvfb of the bench's own, for a machine without a display.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        // Waits until the server has picked a display and written its number, as -displayfd 1
        // asks: 99 becomes ":99".
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
