using System.Runtime.InteropServices;

namespace Pellam.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit, so that the game can save.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool hasArrived;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Receive),
    ];

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second Ctrl+C ends the process there and then: the way out of a game that hangs. The other signals may come
    // twice by themselves, once for the process and once for its group.
    void Receive(PosixSignalContext context)
    {
        context.Cancel = !hasArrived || context.Signal != PosixSignal.SIGINT;
        hasArrived = true;
    }
}
