namespace Quorvex.Tests.Desktop;

/// <summary>A test that needs Xvfb and xdotool, and so Linux.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X display.";
}

sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = new WindowFactAttribute().Skip;
}
