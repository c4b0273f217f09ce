namespace Pellam.Desktop.Tests;

/// <summary>A table of tests that need Xvfb and xdotool, and so run on Linux only.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
