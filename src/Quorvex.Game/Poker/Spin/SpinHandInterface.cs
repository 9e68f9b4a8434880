using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Spin.Paylines;
using Quorvex.Game.Poker.Spin.Reels;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Audio;
using SkiaSharp;

namespace Quorvex.Game.Poker.Spin;

/// <summary>The view of a spin hand: a reel for each column, its paylines and the outlines of their cards.</summary>
public class SpinHandInterface : HandInterface
{
    static readonly SKColor Grey = new(150, 150, 150);

    /// <summary>Left to right. Set them: the dealer's first frame may come before the view's.</summary>
    public required IReadOnlyList<SpinReel> Reels { get; init; }

    public Image? Bg { get; init; }

    public PaylineRenderer? PaylineRenderer { get; private set; }

    public PaylineCardHighlighter? PaylineCardHighlighter { get; private set; }

    public bool IsSpinning
    {
        get
        {
            for (var column = 0; column < Reels.Count; column++)
            {
                if (Reels[column].IsSpinning)
                    return true;
            }
            return false;
        }
    }

    public bool IsReelSpinning(int column) => Reels[column].IsSpinning;

    static bool SpinsInstantly => Dealer.Current.InstantDeal || GameInterface.IsTurbo;

    public void DealSpin(int column, Card target, IReadOnlyList<Card> filler)
    {
        Reels[column].DealSpin(target, filler);
        if (SpinsInstantly)
            Reels[column].StopInstantly();
    }

    public void DrawSpin(int column, IReadOnlyList<Card> targets, IReadOnlyList<Card> filler)
    {
        Reels[column].DrawSpin(targets, filler);
        if (SpinsInstantly)
            Reels[column].StopInstantly();
    }

    public void StopSpinningInstantly()
    {
        foreach (var reel in Reels.Where(reel => reel.IsSpinning))
            reel.StopInstantly();
    }

    public void SetReelCard(int row, int column, Card card) => Reels[column].SetCard(row, card);

    public Node GetCardTransform(int row, int column) => Reels[column].GetCardTransform(row);

    public void CycleWinningPayLines() => PaylineRenderer?.CycleWinningPaylines();

    /// <summary>For a pay made outside the table's count-up: its winning lines, as the count-up would show them.</summary>
    public void ShowAllWinningLines() => PaylineRenderer?.ShowAllWinningLines();

    public void StopPaylineCycle() => PaylineRenderer?.ForceStopCyclePaylines();

    public void HidePaylines() => PaylineRenderer?.HideAllPaylines(fadeMarker: false);

    /// <summary>A held column shows its card in every row; released, it is covered again but for the dealt row of the main hand.</summary>
    public override void OnCardHeld(int index, bool held)
    {
        SetHeldIndicator(index, held);
        if (held)
            Reels[index].SetHeldCard(Hand.CardAt(index), held: true);
        else
            Reels[index].SetCardBacks(Hand.Index == 0 ? SpinReel.CardBackState.ShowingMiddle : SpinReel.CardBackState.Showing);
    }

    /// <summary>The reels show the cards.</summary>
    public override void SetCardSprite(int index, Card card)
    {
    }

    public override void SetCardBacks()
    {
        foreach (var reel in Reels)
            reel.SetCardBacks(true);
    }

    public override void SetHandEnabled(bool enable)
    {
        foreach (var reel in Reels)
            reel.SetActive(enable);
        Bg?.Tint = enable ? SKColors.White : Grey;
        PaylineRenderer?.SetActive(enable);
    }

    public override void ShowEvaluation(EvalType eval)
    {
        HandIndicator?.Show(EvalLabels.GetMultiLineHandLabel(eval), Hand.Win, eval, 1);
        if (eval != EvalType.None)
            AudioController.Get<GameAudio>()?.PlayDealtWinningHand();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PaylineRenderer = Node.FindAll<PaylineRenderer>().FirstOrDefault();
        PaylineCardHighlighter = Node.FindAll<PaylineCardHighlighter>().FirstOrDefault();
    }

    protected override void OnFirstFrame()
    {
        var config = Node.Get<SpinConfig>() ?? SpinConfig.Default ?? throw new InvalidOperationException($"{Node} has no spin config.");
        foreach (var (column, reel) in Reels.Index())
            reel.Init(config, column);
        PaylineRenderer?.Init();
        PaylineCardHighlighter?.Init();
    }
}
