namespace Pellam.Framework;

/// <summary>
/// The developer's window on the log, the frame rate and the draw calls. While it is shown the cheats and the
/// secondary button work.
/// </summary>
public sealed class DebuggerWindow : FrameworkModule
{
    static readonly TimeSpan MeasuringTime = TimeSpan.FromSeconds(0.5);

    DebuggerView? view;
    (DateTime Time, long Frames) measuringFrom;
    int errors;

    /// <summary>Whether there is a window at all. It then starts shown, and F1 hides and shows it.</summary>
    public bool IsAvailable { get; set; }

    public bool IsShown => view is { IsShown: true };

    /// <summary>The frames drawn for each second of the wall clock, lately.</summary>
    public int FrameRate { get; private set; }

    protected override void OnCreate()
    {
        if (!IsAvailable)
            return;

        view = new DebuggerView(Transform);
        measuringFrom = (Clock.UtcNow, App.FramesDrawn);
        Log.Written += OnLogWritten;
        Show(true);
    }

    protected internal override void Step(float elapseSeconds, float realElapseSeconds)
    {
        if (view is null)
            return;

        if (Input.WasPressed(Key.F1))
            Show(!IsShown);

        var span = Clock.UtcNow - measuringFrom.Time;
        if (span.Duration() < MeasuringTime)
            return;

        FrameRate = (int)Math.Round((App.FramesDrawn - measuringFrom.Frames) / span.Duration().TotalSeconds);
        measuringFrom = (Clock.UtcNow, App.FramesDrawn);
        view.ShowFigures(FrameRate, App.Picture.Batches.Length, errors);
    }

    protected internal override void Shutdown()
    {
        if (view is null)
            return;

        Log.Written -= OnLogWritten;
        Show(false);
    }

    void Show(bool shown) => Input.AllowsSecondaryButton = view!.IsShown = shown;

    void OnLogWritten(LogEntry entry)
    {
        errors += entry.IsError ? 1 : 0;
        view!.Append(entry);
    }
}
