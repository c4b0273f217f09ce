/*
 * Turns a component's callbacks into log lines, so that tests can compare their order as a list of
 * strings. Take reads them back from the host and empties its log, so each call covers only what
 * came since the one before.
 */
namespace Pellam.Engine.Tests;

/// <summary>Writes each of its steps to the log as "name step".</summary>
class Probe : Component
{
    /// <summary>
    /// OnFrame logs nothing by itself; what happens in a frame is up to this action, and null means
    /// nothing.
    /// </summary>
    public Action<Probe>? EachFrame { get; set; }

    public static Probe Create(string name = "probe") => SceneObject.Create(name).Add<Probe>();

    /// <summary>The steps logged since the last call.</summary>
    public static string[] Take(WindowlessHost host)
    {
        // The array has to be made before the log is cleared, because the query runs only when it
        // is read. Clearing drops entries of other levels too, without returning them.
        var steps = host.Logged.Where(entry => entry.Level == LogLevel.Info).Select(entry => entry.Message).ToArray();
        host.Logged.Clear();
        return steps;
    }

    public void Note(string step) => Log.Info($"{Name} {step}");

    protected override void OnCreate() => Note("create");

    protected override void OnEnabled() => Note("enable");

    protected override void OnFirstEnabled() => Note("first");

    protected override void OnFrame() => EachFrame?.Invoke(this);

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    protected override void OnAppFocus(bool focused) => Note($"focus {focused}");

    protected override void OnAppPause(bool paused) => Note($"pause {paused}");

    protected override void OnAppQuit() => Note("quit");
}
