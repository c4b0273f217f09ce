namespace Pellam.Desktop;

/// <summary>How <see cref="DesktopHost"/> is to run.</summary>
public sealed record WindowOptions(string DataFolder)
{
    /// <summary>The shape in which the window opens.</summary>
    public ScreenOrientation Orientation { get; init; }

    /// <summary>Whether info lines go to standard error too. Warnings and errors always do.</summary>
    public bool LogsInfo { get; init; }

    /// <summary>False steps and draws as fast as the machine can, for measuring.</summary>
    public bool IsPaced { get; init; } = true;

    /// <summary>Called each time a frame has been put on the screen, for measuring.</summary>
    public Action? AfterFrame { get; init; }
}
