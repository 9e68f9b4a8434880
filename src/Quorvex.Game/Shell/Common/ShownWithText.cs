namespace Quorvex.Game.Shell.Common;

/// <summary>Shows <see cref="Target"/>, such as the ribbon behind a label, only while the label has text.</summary>
public sealed class ShownWithText : Component
{
    public required Label Label { get; init; }

    public required Node Target { get; init; }

    protected override void OnAfterUpdates() => Target.Active = Label.Text.Length > 0;
}
