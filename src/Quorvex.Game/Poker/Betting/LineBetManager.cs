using Quorvex.Game.Contests;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;

namespace Quorvex.Game.Poker.Betting;

/// <summary>For payline games: every hand in play bets so much on each of so many lines. A bonus bet is also per line.</summary>
public class LineBetManager : BetManager, IKeptPart
{
    int handsBet = 1;

    /// <summary>The screen's bet manager, if it is of this kind.</summary>
    public static new LineBetManager? Instance => BetManager.Instance as LineBetManager;

    /// <summary>With the number of lines bet. It follows <see cref="BetManager.OnBetChanged"/> when lines or hands change.</summary>
    public static Signal<int> OnLinesBetChanged { get; } = new();

    public required int MaxLines { get; init; }

    public int MaxBetPerLine { get; init; } = 5;

    public int LinesBet { get; private set; }

    /// <summary>Without the bonus bet.</summary>
    public int BaseBetPerLine { get; private set; }

    public int BetPerLine => BaseBetPerLine + GetBonusBetForHand(0);

    public bool IsBettingMaxPerLine => BaseBetPerLine == MaxBetPerLine;

    public override bool IsBetMax => LinesBet == MaxLines && IsBettingMaxPerLine && handsBet == NumHands
        && (MaximumBonusBetPerHand == 0 || BonusBets.All(bonus => bonus == MaximumBonusBetPerHand));

    static SpinAudio? Audio => AudioController.Get<SpinAudio>();

    public override void Initialise()
    {
        base.Initialise();
        (LinesBet, BaseBetPerLine) = (1, 1);
        AnnounceLines();
    }

    public void IncrementLines()
    {
        LinesBet = LinesBet % MaxLines + 1;
        Audio?.OnLinesBetChanged(LinesBet);
        AnnounceLines();
    }

    /// <summary>Beyond the maximum comes the bonus bet, if all lines are bet, and then 1 again.</summary>
    public void IncrementBetPerLine()
    {
        if (IsBettingMaxPerLine && LinesBet == MaxLines && MaximumBonusBetPerHand != 0 && GetBonusBetForHand(0) == 0)
        {
            Array.Fill(BonusBets, MaximumBonusBetPerHand);
            Audio?.BetMax();
        }
        else
        {
            Array.Clear(BonusBets);
            BaseBetPerLine = BaseBetPerLine % MaxBetPerLine + 1;
        }
        if (!ContestController.InContest)
            Audio?.OnBetChanged(BaseBetPerLine);
        OnBetChanged.Raise();
    }

    public override void IncrementHandsBet()
    {
        handsBet = handsBet % NumHands + 1;
        AnnounceLines();
    }

    /// <summary>Steps back from the largest bonus bet. Either way, the bet per line becomes the maximum.</summary>
    public override void IncrementBonusBet(int index, int increment)
    {
        BaseBetPerLine = MaxBetPerLine;
        base.IncrementBonusBet(index, HandHasMaxBet(index) ? -increment : increment);
    }

    protected override void PlaceBetMax()
    {
        (LinesBet, BaseBetPerLine, handsBet) = (MaxLines, MaxBetPerLine, NumHands);
        Array.Fill(BonusBets, MaximumBonusBetPerHand);
        AnnounceLines();
        if (ContestController.InContest)
            return;
        Audio?.BetMax();
        if (DealsOnBetMax)
            StateManager.Current.BeginNextState();
    }

    public override int GetBetForHand(int index) => index < handsBet ? LinesBet * (BaseBetPerLine + GetBonusBetForHand(index)) : 0;

    public override int GetTotalBet() => Enumerable.Range(0, handsBet).Sum(GetBetForHand);

    public override int GetActiveHands() => handsBet;

    public override int GetMaximumTotalBet() => MaxLines * (MaximumBonusBetPerHand + MaxBetPerLine) * NumHands;

    /// <summary>A game in play keeps its lines, its bet per line and its hands, which the hands' bets do not say.</summary>
    public string KeptName => "lines";

    public int[] Keep() => [LinesBet, BaseBetPerLine, handsBet];

    public bool Fits(int[]? kept) => kept is [var lines, var perLine, var hands]
        && lines >= 1 && lines <= MaxLines && perLine >= 1 && perLine <= MaxBetPerLine && hands >= 1 && hands <= NumHands;

    public void TakeBack(int[]? kept)
    {
        if (kept is not [var lines, var perLine, var hands])
            return;
        (LinesBet, BaseBetPerLine, handsBet) = (lines, perLine, hands);
        AnnounceLines();
    }

    void AnnounceLines()
    {
        OnBetChanged.Raise();
        OnLinesBetChanged.Raise(LinesBet);
    }
}
