namespace Quorvex.Game.Poker.Pays.Side;

/// <summary>Over a column of split cells: the bet, or the two bets, that they show.</summary>
public sealed class SplitSideCatBetHeader : Component
{
    public required Node Split { get; init; }

    public required Node NonSplit { get; init; }

    public required Label NonSplitBetLabel { get; init; }

    public required Label SplitBetLabelLower { get; init; }

    public required Label SplitBetLabelHigher { get; init; }

    public void SetBet(int bet)
    {
        (Split.Active, NonSplit.Active) = (false, true);
        NonSplitBetLabel.Text = $"{bet}";
    }

    public void SetBet(int lowBet, int highBet)
    {
        (Split.Active, NonSplit.Active) = (true, false);
        (SplitBetLabelLower.Text, SplitBetLabelHigher.Text) = ($"{lowBet}", $"{highBet}");
    }
}
