using Quorvex.Game.Meta.Jackpots;
using Quorvex.Game.Services.Accounts;
using Quorvex.Platform.Text;

namespace Quorvex.Game.Shell.Wallet;

/// <summary>The wallet. The balance is in coins; bets and wins are in credits, each worth <see cref="Denom"/> coins.</summary>
public static class CreditManager
{
    const string DenomKey = "video_poker_bet_denom";
    const float RollupCreditsPerSecond = 30;

    static readonly (long UpTo, int Speed)[] RollupBands =
        [(100, 1), (300, 2), (1000, 5), (5000, 10), (10_000, 50), (20_000, 100), (50_000, 200), (long.MaxValue, 1000)];

    /// <summary>The most that a balance read from the save can be: a meter shows it whole, and no win can overflow it.</summary>
    public const long MaxCoins = 999_999_999_999;

    /// <summary>With the new balance, in coins.</summary>
    public static Signal<long> OnCreditsChange { get; } = new();

    /// <summary>With the coins added.</summary>
    public static Signal<long> OnCreditsAccumulated { get; } = new();

    /// <summary>With the coins taken.</summary>
    public static Signal<long> OnCreditsDeducted { get; } = new();

    /// <summary>The balance in coins. Writing it saves and uploads, but raises no event.</summary>
    public static long Credits
    {
        get => UserLogin.GetUser().Credits;
        set => UserLogin.GetUser().SetCredits(value);
    }

    /// <summary>The whole credits that the balance is worth.</summary>
    public static long DenominatedCredits => GetCreditValueOfCoins(Credits);

    public static int Denom
    {
        get => Prefs.GetInt(DenomKey) is var stored && ProgressiveManager.Denoms.Contains(stored) ? stored : AppConstants.StartingBetDenom;
        set => Prefs.SetInt(DenomKey, value);
    }

    /// <summary>Announces the balance as it stands.</summary>
    public static void CheckCredits() => OnCreditsChange.Raise(Credits);

    public static void SetCoins(long coins)
    {
        Credits = coins;
        CheckCredits();
    }

    public static void AddCoins(long coins)
    {
        SetCoins(Credits + coins);
        OnCreditsAccumulated.Raise(coins);
    }

    public static void AddCredits(long credits) => AddCoins(GetCoinValueOfCredits(credits));

    /// <summary>Never refuses, so the balance can fall below zero: see <see cref="VerifyBet"/>.</summary>
    public static void DeductCredits(long credits)
    {
        var coins = GetCoinValueOfCredits(credits);
        SetCoins(Credits - coins);
        OnCreditsDeducted.Raise(coins);
    }

    public static bool VerifyBet(int bet) => DenominatedCredits is not 0 and var credits && credits >= bet;

    public static long GetCoinValueOfCredits(long credits) => GetCoinValueOfCredits(credits, Denom);

    public static long GetCoinValueOfCredits(long credits, int denom) => credits * denom;

    public static long GetCreditValueOfCoins(long coins) => coins / Denom;

    /// <summary>The seconds for which a meter counts a win. Each band counts faster than the one below it.</summary>
    public static float GetRollupLength(long win) => win / RollupCreditsPerSecond / RollupBands.First(band => win <= band.UpTo).Speed;

    public static string GetCoinStringOf(long coins) => coins.ToString("N0");

    /// <summary>Coins as money, a cent each: 12345 is "$123.45".</summary>
    public static string GetCashStringOf(long coins) => Cash(coins).ToString();

    /// <summary>Coins as money, to be written into text without a string of their own; in the player's culture unless told otherwise.</summary>
    public static CashAmount Cash(long coins) => new(coins);
}

public readonly record struct CashAmount(long Coins) : ISpanFormattable
{
    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider) =>
        Spans.TryJoin(destination, out charsWritten, "$", Coins / 100m, "F2", provider: provider);

    public string ToString(string? format, IFormatProvider? formatProvider)
    {
        Span<char> text = stackalloc char[48];
        TryFormat(text, out var written, format, formatProvider);
        return new(text[..written]);
    }

    public override string ToString() => ToString(null, null);
}
