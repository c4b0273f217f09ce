namespace Pellam.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
