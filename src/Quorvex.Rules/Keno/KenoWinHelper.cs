namespace Quorvex.Rules.Keno;

/// <summary>The win rule: bet x the table's pay for the card's picks and hits x the round's multiplier.</summary>
public static class KenoWinHelper
{
    public static int CalculateWinnings(KenoCard card, int bet) => CalculateWinnings(card, bet, card.Round.Multiplier);

    public static int CalculateWinnings(KenoCard card, int bet, int multiplier) =>
        CalculateWinnings(card.Round.Paytable, card.Picked, card.Hits, bet, multiplier, card.Round.Complain);

    public static int CalculateWinnings(IKenoRound round, int picks, int hits, int bet) =>
        CalculateWinnings(round.Paytable, picks, hits, bet, round.Multiplier, round.Complain);

    /// <summary>
    /// Nothing without hits or a bet. Hits beyond the row (the one-entry rows, a card with more spots than the table
    /// has rows) pay nothing. The product is formed in 64 bits and kept within a whole number of credits.
    /// </summary>
    public static int CalculateWinnings(KenoPaytable? table, int picks, int hits, int bet, int multiplier, Action<string>? complain = null)
    {
        if (hits <= 0 || bet <= 0 || table is null)
            return 0;
        var win = (long)bet * table.PayFor(picks, hits, complain) * multiplier;
        return (int)Math.Clamp(win, int.MinValue, int.MaxValue);
    }

    public static string CalculateWinningsText(KenoCard card, int bet) =>
        CalculateWinningsText(card.Round.Paytable, card.Picked, card.Hits, bet, card.Round.Multiplier);

    /// <summary>"0 * M" without a win to show; else the base win, and " X M = total" when a multiplier is in force.</summary>
    public static string CalculateWinningsText(KenoPaytable? table, int picks, int hits, int bet, int multiplier)
    {
        if (hits <= 0 || bet <= 0)
            return $"0 * {multiplier}";
        var basePart = CalculateWinnings(table, picks, hits, bet, 1);
        var optional = multiplier != 1 ? $" X {multiplier} = {CalculateWinnings(table, picks, hits, bet, multiplier)}" : "";
        return $"{basePart}{optional}";
    }
}
