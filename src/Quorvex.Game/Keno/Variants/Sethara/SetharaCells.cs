using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>A cell's marks, kept while the bonus plays on the board.</summary>
public readonly record struct BoardValueState(int Number, bool IsPicked, bool IsDrawn, bool IsHit, bool IsScarab);

/// <summary>A cell of a Sethara board, on one card or on four: a scarab can rest on it, and a bonus changes its look.</summary>
public interface ISetharaCell
{
    int Number { get; }
    bool IsPicked { get; }
    bool IsDrawn { get; }
    bool IsScarab { get; }

    void AddScarab(bool silent);

    void DisableScarab();

    void SetBonusRoundEnabled(bool enabled);

    /// <summary>The scarab goes for the bonus, but the cell remembers it.</summary>
    void SetBonusStyles();

    void LoadState(BoardValueState state);
}

/// <summary>The scarab of a Sethara cell, which rests on a drawn cell and is remembered while a bonus hides it.</summary>
public sealed class SetharaScarab(Node scarab)
{
    public bool IsOn { get; private set; }

    public void Add(bool silent)
    {
        if (!silent)
            AudioController.Get<SetharaAudio>()?.ScarabHit();
        IsOn = true;
        scarab.Active = true;
    }

    public void Remove()
    {
        IsOn = false;
        scarab.Active = false;
    }

    /// <summary>Out of sight, but still remembered.</summary>
    public void Hide() => scarab.Active = false;

    /// <summary>A scarab shows only on a drawn cell.</summary>
    public void Follow(bool isDrawn)
    {
        if (!isDrawn && scarab.Active)
            scarab.Active = false;
    }

    public void Load(bool on)
    {
        if (on)
            Add(silent: true);
        else
            Remove();
    }

    /// <summary>Spots change only in the pick phase: behind the bonus doors they stay as the free games play them.</summary>
    public static bool MayPick => StateManager.IsIn<Pick>();
}

/// <summary>
/// What a Sethara board keeps of its cells: the last ball, where the scarab lands, and the base game's marks while the
/// free games play on the same cells, to put back when they end.
/// </summary>
public sealed class SetharaBoardMemory(Func<IEnumerable<ISetharaCell>> cells)
{
    readonly List<BoardValueState> standard = [];

    public int LatestDrawNumber { get; private set; }

    public IReadOnlyList<BoardValueState> StandardBoardState => standard;

    public ISetharaCell? LatestCell => cells().FirstOrDefault(cell => cell.Number == LatestDrawNumber);

    public void OnDraw(int number) => LatestDrawNumber = number;

    public void OnStartGame()
    {
        foreach (var cell in cells())
            cell.DisableScarab();
    }

    public void ShowScarab(bool silent) => LatestCell?.AddScarab(silent);

    public void Keep()
    {
        standard.Clear();
        foreach (var cell in cells())
            standard.Add(new(cell.Number, cell.IsPicked, cell.IsDrawn, cell.IsDrawn, cell.IsScarab));
    }

    /// <summary>The bonus looks go, <paramref name="between"/> runs, and then the base game's marks come back.</summary>
    public void Restore(Action? between = null)
    {
        var all = cells().ToList();
        foreach (var cell in all)
            cell.SetBonusRoundEnabled(false);
        between?.Invoke();
        for (var i = 0; i < all.Count && i < standard.Count; i++)
            all[i].LoadState(standard[i]);
        standard.Clear();
    }

    public void SetBonus(bool isBonus)
    {
        foreach (var cell in cells())
            cell.SetBonusRoundEnabled(isBonus);
    }

    public void SetBonusStyles()
    {
        foreach (var cell in cells())
            cell.SetBonusStyles();
    }
}
