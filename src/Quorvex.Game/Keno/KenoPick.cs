using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno;

/// <summary>
/// The developers' forced-draw panel: up to 20 numbers that the next draw gives first, in the order chosen. It pays into
/// the real wallet, so only test scenes and the workbench carry it.
/// </summary>
public class KenoPick : Singleton<KenoPick>
{
    public const int MaxPicks = 20;

    readonly List<int> picked = [];

    public KenoPick()
    {
    }

    /// <summary>A panel of another kind over the same cells and buttons.</summary>
    [SetsRequiredMembers]
    protected KenoPick(KenoPick parts) =>
        (ContainerGrp, BoardValues, ClearBtn, CloseBtn, PickButton) = (parts.ContainerGrp, parts.BoardValues, parts.ClearBtn, parts.CloseBtn, parts.PickButton);

    public required Node ContainerGrp { get; init; }
    public required IReadOnlyList<KenoPickBoardValue> BoardValues { get; init; }
    public required Button ClearBtn { get; init; }
    public required Button CloseBtn { get; init; }

    /// <summary>The scene's pick button, which opens the panel.</summary>
    public Button? PickButton { get; init; }

    public IReadOnlyList<int> Picked => picked;

    public static bool HasPicks => Instance is { picked.Count: > 0 };

    public bool PicksMaxed => picked.Count >= MaxPicks;

    protected override void OnEnabled() => WhileEnabled(StateManager.StateBegins, StateBegins);

    protected override void OnFirstFrame()
    {
        WhileAlive(ClearBtn.Clicked, Clear);
        WhileAlive(CloseBtn.Clicked, Close);
        if (PickButton is { } button)
        {
            button.Active = true;
            WhileAlive(button.Clicked, Open);
        }
        for (var i = 0; i < BoardValues.Count; i++)
            BoardValues[i].SetNumber(i + 1);
        Close();
    }

    public void Open()
    {
        (ContainerGrp.Active, ContainerGrp.Alpha, ContainerGrp.Interactable) = (true, 1, true);
        SetDefaultPicks();
    }

    public void SetDefaultPicks()
    {
        Clear();
        foreach (var cell in BoardValues.Take(MaxPicks))
            cell.Pick(true, silent: true);
    }

    public void Close() => (ContainerGrp.Active, ContainerGrp.Alpha, ContainerGrp.Interactable) = (false, 0, false);

    /// <summary>Chooses the next draw's first numbers outright, as the driver does: a number already chosen or out of range is skipped.</summary>
    public void Force(IEnumerable<int> numbers)
    {
        Clear();
        foreach (var number in numbers)
            BoardValues.FirstOrDefault(cell => cell.Number == number)?.Pick(true, silent: true);
    }

    public void AddPicked(int number) => picked.Add(number);

    public void RemovePicked(int number) => picked.Remove(number);

    public int GetNextPick()
    {
        var next = picked[0];
        picked.RemoveAt(0);
        BoardValues.FirstOrDefault(cell => cell.Number == next)?.Reset();
        return next;
    }

    public int[] GetAllPicks() => [.. picked];

    public virtual void Clear()
    {
        picked.Clear();
        foreach (var cell in BoardValues)
            cell.Reset();
    }

    public virtual void StateBegins(State state)
    {
        if (state is Pick)
            Clear();
    }
}
