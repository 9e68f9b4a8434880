using Quorvex.Game.Keno.Board;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The Sethara board: it knows the last ball, puts the scarab on it, and keeps the base game's board through a bonus.</summary>
public class SetharaKenoCardDisplayController : KenoCardDisplayController
{
    public SetharaKenoCardDisplayController() => Memory = new(() => SetharaValues);

    public static new SetharaKenoCardDisplayController? Instance => KenoCardDisplayController.Instance as SetharaKenoCardDisplayController;

    public SetharaBoardMemory Memory { get; }

    public int LatestDrawNumber => Memory.LatestDrawNumber;

    public IReadOnlyList<BoardValueState> StandardBoardState => Memory.StandardBoardState;

    public IEnumerable<SetharaKenoBoardValue> SetharaValues => BoardValues.OfType<SetharaKenoBoardValue>();

    public override void OnDraw(int number, bool isHit)
    {
        base.OnDraw(number, isHit);
        Memory.OnDraw(number);
    }

    public override void OnStartGame()
    {
        base.OnStartGame();
        Memory.OnStartGame();
    }

    /// <summary>The last ball is one of the player's spots.</summary>
    public bool ShouldTriggerBonusRound() => Memory.LatestCell is { IsPicked: true, IsDrawn: true };

    public void ShowScarab(bool silent) => Memory.ShowScarab(silent);

    public void CacheStandardBoardState() => Memory.Keep();

    public void LoadCachedStandardBoardState() => Memory.Restore();

    public void SetBonusStateOnBoardValues(bool isBonus) => Memory.SetBonus(isBonus);

    public void SetBoardValuesBonusStyle() => Memory.SetBonusStyles();
}
