namespace Quorvex.Workbench.Driving;

/// <summary>A step could not be done, or the app threw.</summary>
public sealed class DriveException(string reason, IEnumerable<string> visibleTexts)
    : Exception($"{reason}\nVisible: {string.Join(" | ", visibleTexts)}");
