using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Betting.Controls;

/// <summary>On a button: changes the bet. It does nothing until the screen has bets.</summary>
public class BetButton : Component
{
    public required BetType BetType { get; init; }

    public Button Button => Node.Require<Button>();

    public virtual void SetInteractable(bool interactable) => Button.Interactable = interactable;

    protected override void OnCreated() => WhileAlive(Button.Clicked, () =>
    {
        if (BetManager.Instance is { Initialised: true } bets)
            OnPressed(bets);
    });

    protected virtual void OnPressed(BetManager bets)
    {
        if (BetType == BetType.BetMax)
        {
            BetMax(bets, AppAudio.PlayClick);
        }
        else if (BetType == BetType.BetOne)
        {
            bets.BetOne();
            AudioController.Get<GameAudio>()?.OnBetChanged(Dealer.Current.NumHands == 1 ? bets.GetTotalBet() : bets.GetBetForHand(0));
        }
        else if (StepOf(bets) is { } step)
        {
            AppAudio.PlayClick();
            step();
        }
    }

    /// <summary>A one-hand screen sweeps its pay table, which has sounds of its own, in place of <paramref name="playSound"/>.</summary>
    protected static void BetMax(BetManager bets, Action playSound)
    {
        bets.BetMax();
        if (Dealer.Current.NumHands == 1 && GameSeePaysController.Instance is { } pays)
            pays.BetMax();
        else
            playSound();
    }

    /// <summary>The plain step that this button takes, or null when this kind of manager has none for it.</summary>
    protected Action? StepOf(BetManager bets) => (BetType, bets) switch
    {
        (BetType.BetAll, _) => bets.BetAllHands,
        (BetType.HandsBet or BetType.IncrementLineHandsBet, _) => bets.IncrementHandsBet,
        (BetType.BetPerHand, HandsBetManager hands) => hands.IncrementBetPerHand,
        (BetType.IncrementLines, LineBetManager lines) => lines.IncrementLines,
        (BetType.IncrementBetPerLine, LineBetManager lines) => lines.IncrementBetPerLine,
        (BetType.BonusBet, LineBetManager lines) => () => lines.IncrementBonusBet(0, 1),
        _ => null,
    };
}
