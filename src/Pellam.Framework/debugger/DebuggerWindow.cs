namespace Pellam.Framework;

/// <summary>The developer's window. While it is shown the cheats and the secondary button work.</summary>
public sealed class DebuggerWindow : FrameworkModule
{
    /// <summary>Whether there is a window at all. It then starts shown, and F1 hides and shows it.</summary>
    public bool IsAvailable { get; set; }

    public bool IsShown
    {
        get;
        private set => Input.AllowsSecondaryButton = field = value;
    }

    protected override void OnCreate()
    {
        if (IsAvailable)
            IsShown = true;
    }

    protected internal override void Step(float elapseSeconds, float realElapseSeconds)
    {
        if (IsAvailable && Input.WasPressed(Key.F1))
            IsShown = !IsShown;
    }
}
