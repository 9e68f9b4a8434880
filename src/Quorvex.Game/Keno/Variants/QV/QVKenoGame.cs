using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Several;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// The QV keno round: each card earns a multiplier for its next game from its hits, which comes into force as the next
/// draw starts when the card is played at the same bet, spots and denomination. The multipliers are kept over restarts.
/// </summary>
public class QVKenoGame : MultiKenoGame, IKeptPart
{
    /// <summary>Seconds that the call of a multiplier coming into force holds the draw back.</summary>
    public const float MultiplierPause = 1;

    /// <summary>The cards' next multipliers were earned.</summary>
    public static Signal OnNextMultipliersSet { get; } = new();

    /// <summary>The cards' multipliers were read from their files, and are to be shown afresh.</summary>
    public static Signal OnMultipliersLoaded { get; } = new();

    /// <summary>The earned multipliers are about to come into force, as a draw starts.</summary>
    public static Signal OnMultipliersMoving { get; } = new();

    /// <summary>The round when it is a QV keno one.</summary>
    public static new QVKenoGame? Instance => KenoGame.Instance as QVKenoGame;

    public static new QVKenoGame Current => Instance ?? throw new InvalidOperationException("No QV keno round is live.");

    public IEnumerable<QVKenoCard> QVCards => Cards.OfType<QVKenoCard>();

    // Each card's multiplier in force and earned, for its bet and spots, as the round began; and a kept round's, from
    // its return until its draw starts.
    int[] atStart = [];
    int[]? takenBack;

    public string KeptName => "qv multipliers";

    public int[]? Keep() => atStart;

    public bool Fits(int[]? kept) => kept is null
        || (kept.Length == 2 * QVCards.Count() && kept.All(multiplier => multiplier is >= 1 and <= QVKenoMultipliers.Highest));

    public void TakeBack(int[]? kept) => takenBack = kept;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(StateManager.StateBegins, StateBegins);
    }

    protected override void StartGame()
    {
        base.StartGame();
        LoadSavedMultiplierTables();
    }

    protected override void OnDisabled() => SaveMultiplierTables();

    /// <summary>What a round of every card at that bet costs, the matching bonus bet with it.</summary>
    public override string GetGameInfoBetTextFor(int betPerCard) =>
        $"TOTAL BET {KenoBetManager.Instance?.RoundCostAt(betPerCard) ?? 2 * NumBoards * betPerCard}";

    void StateBegins(State state)
    {
        if (state is Rollup)
            SetMultipliersNext();
    }

    /// <summary>Every card's hits earn its next multiplier, which the pays then show.</summary>
    public virtual void SetMultipliersNext()
    {
        foreach (var card in QVCards)
            card.EarnNextMultiplier();
        SaveMultiplierTables();
        OnNextMultipliersSet.Raise();
    }

    public void SetMultipliersCurrent()
    {
        foreach (var card in QVCards)
            card.TakeNextMultiplier();
        SaveMultiplierTables();
    }

    /// <summary>
    /// In the frame that takes the bet: the cards' multipliers as the round begins, which it keeps. A round taken back
    /// puts them as they were then, whatever its files have kept since.
    /// </summary>
    public void BeginRound()
    {
        if (takenBack is { } kept)
        {
            foreach (var (card, i) in QVCards.Select((card, i) => (card, i)))
            {
                card.SetMultiplierCurrent(kept[2 * i]);
                card.SetMultiplierNext(kept[2 * i + 1]);
            }
            takenBack = null;
        }
        atStart = [.. QVCards.SelectMany(card => new[] { card.MultiplierCurrent, card.MultiplierNext })];
    }

    /// <summary>
    /// The earned multipliers come into force, called out for a second when there are any, and then the draw goes on.
    /// The round is under way from the start: through the call the card keys are shut as through the draw.
    /// </summary>
    public virtual IEnumerable<Wait> UpdateMultipliers(Action continueDraw)
    {
        var highest = QVCards.Select(card => card.MultiplierNext).DefaultIfEmpty(1).Max();
        OnMultipliersMoving.Raise();
        if (highest > 1)
        {
            MergedKenoCardDisplayController.Instance?.DisableSelection(-1);
            AudioController.Get<QVKenoAudio>()?.PlayMulti(highest);
            yield return Wait.Seconds(MultiplierPause);
        }
        SetMultipliersCurrent();
        continueDraw();
    }

    public static int GetMultiplier(int picks, int hits) => QVKenoMultipliers.GetMultiplier(picks, hits);

    // Written in the frame a multiplier is earned or comes into force, and not only as the screen goes: a game killed
    // after paying a multiplier must not find it still waiting at the next start.
    void SaveMultiplierTables()
    {
        foreach (var card in QVCards)
            QVKenoMultiplierFiles.Save(card);
    }

    /// <summary>The cards' stored multipliers, shown at once.</summary>
    public void LoadSavedMultiplierTables()
    {
        foreach (var card in QVCards)
            QVKenoMultiplierFiles.Load(card);
        OnMultipliersLoaded.Raise();
    }
}
