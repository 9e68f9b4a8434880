using Quorvex.Game.Keno.Board;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>A cell's marks, kept while the bonus plays on the board.</summary>
public readonly record struct BoardValueState(int Number, bool IsPicked, bool IsDrawn, bool IsHit, bool IsScarab);

/// <summary>The Sethara board: it knows the last ball, puts the scarab on it, and keeps the base game's board through a bonus.</summary>
public class SetharaKenoCardDisplayController : KenoCardDisplayController
{
    readonly List<BoardValueState> standardBoardState = [];

    public static new SetharaKenoCardDisplayController? Instance => KenoCardDisplayController.Instance as SetharaKenoCardDisplayController;

    public int LatestDrawNumber { get; private set; }

    public IReadOnlyList<BoardValueState> StandardBoardState => standardBoardState;

    public IEnumerable<SetharaKenoBoardValue> SetharaValues => BoardValues.OfType<SetharaKenoBoardValue>();

    SetharaKenoBoardValue? LatestCell => SetharaValues.FirstOrDefault(cell => cell.Number == LatestDrawNumber);

    public override void OnDraw(int number, bool isHit)
    {
        base.OnDraw(number, isHit);
        LatestDrawNumber = number;
    }

    public override void OnStartGame()
    {
        base.OnStartGame();
        foreach (var cell in SetharaValues)
            cell.DisableScarab();
    }

    /// <summary>The last ball is one of the player's spots.</summary>
    public bool ShouldTriggerBonusRound() => LatestCell is { IsPicked: true, IsDrawn: true };

    public void ShowScarab(bool silent) => LatestCell?.AddScarab(silent);

    public void CacheStandardBoardState()
    {
        standardBoardState.Clear();
        foreach (var cell in SetharaValues)
            standardBoardState.Add(new(cell.Number, cell.IsPicked, cell.IsDrawn, cell.IsDrawn, cell.IsScarab));
    }

    public void LoadCachedStandardBoardState()
    {
        var cells = SetharaValues.ToList();
        foreach (var cell in cells)
            cell.SetBonusRoundEnabled(false);
        for (var i = 0; i < cells.Count && i < standardBoardState.Count; i++)
            cells[i].LoadState(standardBoardState[i]);
        standardBoardState.Clear();
    }

    public void SetBonusStateOnBoardValues(bool isBonus)
    {
        foreach (var cell in SetharaValues)
            cell.SetBonusRoundEnabled(isBonus);
    }

    public void SetBoardValuesBonusStyle()
    {
        foreach (var cell in SetharaValues)
            cell.SetBonusStyles();
    }
}
