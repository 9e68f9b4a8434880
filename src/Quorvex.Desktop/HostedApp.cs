namespace Quorvex.Desktop;

/// <summary>An app that has opened its data and waits for a window.</summary>
/// <param name="Start">Loads what the window shows first.</param>
/// <param name="Close">Runs while the window and the sound device still stand.</param>
public sealed record HostedApp(Action Start, Action Close);
