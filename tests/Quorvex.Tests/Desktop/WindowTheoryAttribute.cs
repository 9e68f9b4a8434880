namespace Quorvex.Tests.Desktop;

/// <summary>A theory that needs Xvfb and xdotool, and so Linux.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X display.";
}
