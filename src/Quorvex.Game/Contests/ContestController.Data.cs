/*
 * Keeps the contest, prize and winners data in static state, with copies of the contest and
 * winners in Prefs so that they survive a restart. UpdateContestData serves the cached contest
 * until its end, then clears it, looks for a prize, refreshes the winners and asks the backend for
 * the next one. Requests need an initialised api, and their results arrive later through callbacks
 * and signals. A prize stays in RewardData until ClaimReward succeeds, and TryOpenRewardDialog can
 * be called at any moment because it checks for itself whether the dialog may open.
 */
using System.Text.Json;
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Contests.Displays;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Services.Notifications;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Contests;

// The running contest, prizes and past winners.
public sealed partial class ContestController
{
    /// <summary>
    /// Calls back with the running contest: the cached one while it runs, else one fetched as running. With none,
    /// or with a stored round whose contest has ended, it does not call back.
    /// </summary>
    public static void UpdateContestData(Action<ContestData> callback)
    {
        if (api is not { IsInitialised: true })
            return;
        // After a restart the cache is empty and the stored copy takes its place. That copy may
        // have ended meanwhile, so it goes through the same check as a cached one.
        cachedContestData ??= ReadStoredContest();
        if (cachedContestData is { } cached)
        {
            if (cached.End > Clock.UtcNow)
            {
                // The callback runs before the signal, so listeners already see what it set, such
                // as the StoredSession that OnContestAvailable loads.
                callback(cached);
                OnContestDataChange.Raise(cached);
                ZyNotificationManager.ScheduleLocalNotifications();
                return;
            }
            // Cleared before the calls below: with no CurrentContest, UpdatePreviousWinners skips
            // the winners stored for the ended contest and asks the backend. The method then goes
            // on to fetch the next contest.
            cachedContestData = null;
            CheckForContestWin();
            UpdatePreviousWinners();
            Prefs.Delete(ContestDataKey);
        }

        api.GetCurrentContest(contest =>
        {
            // An ended stored round blocks the new contest here. StartContestSession drops such a
            // round before it calls UpdateContestData, so its own request gets through.
            if (contest is null || StoredSession is { } stored && Clock.UtcNow >= stored.End)
                return;
            cachedContestData = contest;
            Prefs.SetString(ContestDataKey, JsonSerializer.Serialize(contest));
            callback(contest);
            OnContestDataChange.Raise(contest);
            ZyNotificationManager.ScheduleLocalNotifications();
        });
    }

    /// <summary>Looks for a prize won in an ended contest, and offers it when the lobby shows.</summary>
    public static void CheckForContestWin() => api?.CheckForContestAward(response =>
    {
        if (!response.Success)
        {
            OnFailedAPIRequest("CheckForContestWin", response);
            return;
        }
        RewardData = response.Data;
        // With the lobby closed the prize just waits in RewardData; OnGameMenuChange tries again
        // when the lobby opens.
        if (GameMenu.IsOpen)
            TryOpenRewardDialog();
    });

    public static void TryOpenRewardDialog()
    {
        if (RewardData is not null && GameMenu.IsOpen && !ContestRewardDialog.IsOpen && !Loading.IsShowingDailyBonus)
            Shell.Dialogs.ZyUIManager.Instance?.OpenCustomDialog<ContestRewardDialog>();
    }

    /// <summary>Pays the prize in coins when the backend hands it over, if it is an amount that any award may pay.</summary>
    public static void ClaimReward(Action<Api.ClaimContestRewardResponse> callback) => api?.ClaimContestReward(response =>
    {
        if (response.Success)
        {
            // The amount comes from this reply, not from the RewardData shown earlier, and has to
            // pass IsPayable before any coins are added.
            if (response.Data is { } prize && OutsideAward.IsPayable($"of contest rank {prize.Rank}", prize.Win))
                CreditManager.AddCoins(prize.Win);
            // Cleared on every successful claim, even when nothing was payable, so the prize is
            // not offered again. A failed claim keeps it for another try.
            RewardData = null;
        }
        callback(response);
    });

    /// <summary>Fetched once a contest period; read from the store after that.</summary>
    public static void UpdatePreviousWinners()
    {
        if (api is not { IsInitialised: true })
            return;
        // The stored winners count only if they were saved under the running contest's ID and can
        // still be read; otherwise the backend is asked.
        if (CurrentContest is { } contest && Prefs.GetString(PreviousWinnersIdKey) == contest.ID && ReadStoredWinners() is { } stored)
        {
            PastWinners = stored;
            OnPastWinnersUpdated.Raise(stored);
            return;
        }
        api.GetPreviousWinners(response =>
        {
            if (!response.Success)
                return;
            // OfType drops the null rows, so the list holds only entries that were read.
            List<PastWinnersDisplay.PastWinnersCellData> rows =
                [.. response.Data.Select(PastWinnersDisplay.PastWinnersCellData.FromDict).OfType<PastWinnersDisplay.PastWinnersCellData>()];
            PastWinners = rows;
            // Without a running contest there is no ID to store the rows under. They are still
            // published, and the next call fetches them again.
            if (CurrentContest is { } current)
            {
                Prefs.SetString(PreviousWinnersIdKey, current.ID);
                Prefs.SetString(PreviousWinnersKey, JsonSerializer.Serialize(JsonSerialiseableArray<PastWinnersDisplay.PastWinnersCellData>.From(rows)));
            }
            OnPastWinnersUpdated.Raise(rows);
        });
    }

    static void OnGameMenuChange(bool open)
    {
        if (open)
            TryOpenRewardDialog();
    }

    static ContestData? ReadStoredContest() => ReadStored<ContestData>(ContestDataKey, "Error reading the stored contest: {0}");

    static PastWinnersDisplay.PastWinnersCellData[]? ReadStoredWinners() =>
        ReadStored<JsonSerialiseableArray<PastWinnersDisplay.PastWinnersCellData>>(PreviousWinnersKey, "Error reading the stored winners: {0}")?.Items;

    static T? ReadStored<T>(string key, string failureLine) where T : class
    {
        // A missing key is the normal first-run case, so it gives null without an error in the
        // log.
        if (!Prefs.Has(key))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(Prefs.GetString(key));
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            // Text that cannot be read counts as nothing stored, which makes the callers fetch
            // afresh. The failure line must hold a {0} for the message.
            Log.Error(string.Format(failureLine, failure.Message));
            return null;
        }
    }
}
