using Quorvex.Game.Contests.Records;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Contests.Rounds;

/// <summary>Grants, sells and spends entries. The daily grant is a rolling 24 hours, judged whenever a contest is announced.</summary>
public static class ContestEntryController
{
    static readonly TimeSpan GrantPeriod = TimeSpan.FromDays(1);

    static ContestData? currentContest;

    public static void OnContestChange(ContestData contest)
    {
        currentContest = contest;
        CheckContestEntries();
    }

    /// <summary>Tops the balance up to the daily number; more left over, also from an earlier contest, is kept.</summary>
    public static void CheckContestEntries()
    {
        if (currentContest is not { } contest)
            return;
        var entries = ContestEntries.GetCurrent();
        var now = Clock.UtcNow;
        if (entries is not null && entries.ContestID == contest.ID && now - GrantPeriod <= entries.TimeAwarded)
            return;
        ContestEntries.SetCurrent(new()
        {
            ContestID = contest.ID,
            NumEntries = Math.Max(entries?.NumEntries ?? 0, contest.NumEntriesPerDay),
            TimeAwardedTicks = now.Ticks,
        });
    }

    public static bool CanBuyEntries() =>
        ContestEntries.GetCurrent() is not null && currentContest is { } contest && CreditManager.Credits >= contest.ContestEntryPrice;

    /// <summary>Takes the price in coins for one more entry. False, with nothing changed, when it cannot be bought.</summary>
    public static bool BuyContestEntry()
    {
        if (!CanBuyEntries() || ContestEntries.GetCurrent() is not { } entries)
            return false;
        entries.NumEntries++;
        ContestEntries.SetCurrent(entries);
        CreditManager.AddCoins(-currentContest!.ContestEntryPrice);
        return true;
    }

    public static bool DeductContestEntry()
    {
        if (ContestEntries.GetCurrent() is not { NumEntries: > 0 } entries)
            return false;
        entries.NumEntries--;
        ContestEntries.SetCurrent(entries);
        return true;
    }
}
