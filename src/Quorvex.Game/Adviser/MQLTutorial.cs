using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Poker.Variants.MQL;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Adviser;

/// <summary>
/// The single-hand lesson of the MQL game: the first hand as the plain lesson's, then bet max, which brings a multiplier
/// of 2 over the hand, and three jacks paid twice. It borrows the game's multiplier display, to show it over its own
/// cards, and gives it back at the collect.
/// </summary>
public sealed class MQLTutorial : QuillonTutorial
{
    public const int Multiplier = 2;

    const int BetMaxCredits = 6;

    /// <summary>The lesson's meter counts credits of this many coins, whatever the player's denomination.</summary>
    const int TutorialDenom = 5;

    Node? mqlMultiplierParent;
    int mqlMultiplierIndex;

    /// <summary>Points at the bet-max button, which is the second hand's deal button.</summary>
    public required Node BetMaxArrow { get; init; }

    /// <summary>The game's multiplier display, which the lesson borrows.</summary>
    public required Node MqlMultiplierObject { get; init; }

    /// <summary>Where the display is drawn while borrowed: over the lesson.</summary>
    public required Node MqlMultiplierObjectTutorialParent { get; init; }

    public bool IsBorrowingDisplay => mqlMultiplierParent is not null;

    protected override string FirstWinText => "4 OF A KIND!\nBET MAX TO ENABLE MULTIPLIERS!";

    protected override string SecondDealText => $"YOU GOT A {Multiplier}X MULTIPLIER!\nHOLD THE JACKS AND GO FOR THREE OF A KIND!";

    /// <summary>Three of a kind at a bet of six, twice over.</summary>
    protected override (long Credits, float Seconds, long Coins) SecondWin
    {
        get
        {
            var win = WinAmountHelper.GetWinFor(BetMaxCredits, EvalType.ThreeKind) * Multiplier;
            return (win, CreditManager.GetRollupLength(win), win * TutorialDenom);
        }
    }

    public override void StartTutorial()
    {
        base.StartTutorial();
        BetMaxArrow.Active = false;
    }

    /// <summary>The second hand's button. Only its first press counts: it hides itself, and nothing shows it again.</summary>
    public void BetMaxPressed()
    {
        if (!DealButtonStep3.Active || IsBorrowingDisplay)
            return;
        TakeBet(BetMaxCredits);
        BorrowDisplay();
        ResetHand();
        BetMaxArrow.Active = false;
        BetManager.Current.SetBetMax();
        MQLManager.Current.CreateMultiplier(Multiplier, 0);
        Run(DealAfterMultiplier());
    }

    /// <summary>Dealt once the multiplier has landed; the bet-max press paid for it.</summary>
    public override void DealStep3() => DealSecondHand();

    public override void CompleteTutorial()
    {
        if (!CollectButton.Interactable)
            return;
        base.CompleteTutorial();
        ReturnDisplay();
        MQLManager.Current.ResetMultiplier();
    }

    protected override void PointToSecondDeal() => BetMaxArrow.Active = true;

    void ResetHand()
    {
        DealButtonStep3.Active = false;
        Shell.Audio.AppAudio.PlayClick();
        StartSecondDeal();
    }

    IEnumerable<Wait> DealAfterMultiplier()
    {
        yield return Wait.While(() => MQLManager.Current.IsAnimating);
        DealStep3();
    }

    void BorrowDisplay()
    {
        (mqlMultiplierParent, mqlMultiplierIndex) = (MqlMultiplierObject.Parent, MqlMultiplierObject.SiblingIndex);
        var place = MqlMultiplierObject.CanvasPosition;
        MqlMultiplierObjectTutorialParent.Add(MqlMultiplierObject);
        MqlMultiplierObject.CanvasPosition = place;
    }

    void ReturnDisplay()
    {
        if (mqlMultiplierParent is not { } parent)
            return;
        parent.Add(MqlMultiplierObject).SiblingIndex = mqlMultiplierIndex;
        mqlMultiplierParent = null;
    }
}
