namespace Quorvex.Workbench.Benches;

/// <summary>Keeps a label showing a value that the bench watches, frame by frame.</summary>
sealed class Readout : Component
{
    public required Label Target { get; init; }

    public required Func<string> Text { get; init; }

    protected override void OnFrame() => Target.Text = Text();
}
