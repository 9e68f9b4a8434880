using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.States;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>
/// The screen of many hands. Its speed can change during a game, turbo plays the main hand at the first speed's pace, and
/// JAM hurries only the roll-up: the hands already go as fast as they can.
/// </summary>
public sealed class FiftyAndHundredPlayGameInterface : GameInterface
{
    [SetsRequiredMembers]
    public FiftyAndHundredPlayGameInterface(GameInterface parts) : base(parts)
    {
    }

    public override float TimeBetweenCard => IsTurbo ? TimeBetweenCards[0] : base.TimeBetweenCard;

    public override void IdleStateEnds()
    {
        base.IdleStateEnds();
        SpeedBtn.Node.Interactable = true;
    }

    public override void JamPressed()
    {
        if (!StateManager.IsIn<Rollup>())
            return;
        CompleteRollup();
        AudioController.Get<GameAudio>()?.FinishRollup();
    }

    public override void ResetWin()
    {
        base.ResetWin();
        FiftyAndHundredPlayWinDisplay.Instance?.Reset();
    }

    public override void SetBetCounter()
    {
        ResetWin();
        BetCounter?.Text = $"{BetManager.Current.GetTotalBet()}";
    }
}
