using Quorvex.Game.Shell.Wallet;
using System.Globalization;

namespace Quorvex.Game.Poker;

/// <summary>A lifetime figure, stored as text because it may outgrow 32 bits. One that does not parse reads as 0.</summary>
public sealed class PokerStatistic(string key)
{
    public static PokerStatistic HandsDealt { get; } = new("video_poker_hands_dealt");

    public static PokerStatistic HandsWon { get; } = new("video_poker_hands_won");

    public static PokerStatistic RoyalFlushes { get; } = new("video_poker_royal_flushes");

    /// <summary>In coins.</summary>
    public static PokerStatistic BiggestWin { get; } = new("video_poker_biggest_win");

    /// <summary>Counts a won game and raises the biggest win, for a win of this many credits; nothing for none.</summary>
    public static void RecordWin(int credits)
    {
        if (credits <= 0)
            return;
        HandsWon.Add(1);
        BiggestWin.RaiseTo(CreditManager.GetCoinValueOfCredits(credits));
    }

    public long Value
    {
        get => long.TryParse(Prefs.GetRaw(key), NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
        private set => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
    }

    public void Add(int count) => Value = long.CreateSaturating((Int128)Value + count);

    public void RaiseTo(long value) => Value = Math.Max(Value, value);
}
