namespace Quorvex.Game.Shell.Common;

/// <summary>On a button: each click shows the next of its stages, and the first after the last.</summary>
public sealed class MultiStageButton : Component
{
    public required Image ButtonImage { get; init; }

    public required IReadOnlyList<Sprite> Stages { get; init; }

    /// <summary>Raised by a click alone, with the new stage.</summary>
    public Signal<int> StateChanged { get; } = new();

    public int Index { get; private set; }

    public void SetIndex(int index)
    {
        Index = Math.Clamp(index, 0, Stages.Count - 1);
        ButtonImage.Sprite = Stages[Index];
    }

    protected override void OnCreated() => WhileAlive(((Button)Node).Clicked, () =>
    {
        SetIndex((Index + 1) % Stages.Count);
        StateChanged.Raise(Index);
    });
}
