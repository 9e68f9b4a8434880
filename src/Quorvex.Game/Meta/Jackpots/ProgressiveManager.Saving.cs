using System.Globalization;
using Quorvex.Game.Shell.Common;

namespace Quorvex.Game.Meta.Jackpots;

// Keeping the pots over a pause or a restart on the same UTC day, and starting them afresh on the next.
public sealed partial class ProgressiveManager
{
    const string CloseTimeKey = "close_date_time";
    const string OldCloseTimeKey = "close_datetime";
    const string OldKeysMarker = "pot_1_1MainD";
    static readonly int[] OldGames = [0, 1, 3, 5, 10, 50, 100];

    DateTime? nextReset;

    void SavePots()
    {
        if (!initialised)
            return;
        foreach (var pot in Pots)
            Prefs.SetString(pot.PotType, pot.MainPot.ToString(CultureInfo.InvariantCulture));
        var closed = DateTimeHelperMethods.ToSaveString(Clock.UtcNow);
        Prefs.SetString(CloseTimeKey, closed);
        if (Device.IsDebugBuild)
            Log.Info("Save Close Time: " + closed);
    }

    /// <summary>What was saved today comes back, with the bets that the simulated players made meanwhile. The saved keys are used up.</summary>
    void LoadPots()
    {
        if (Prefs.Has(CloseTimeKey))
        {
            var closed = DateTimeHelperMethods.ParseSaveString(Prefs.GetString(CloseTimeKey)).ToUniversalTime();
            var now = Clock.UtcNow;
            if (closed.Date == now.Date)
            {
                foreach (var pot in Pots)
                {
                    if (decimal.TryParse(Prefs.GetString(pot.PotType), NumberStyles.Number, CultureInfo.InvariantCulture, out var value) && value > 0)
                        pot.LoadPot(value);
                }
                foreach (var pot in Pots)
                    pot.CatchUpStubsOnBackgroundPlay(now - closed);
            }
            else
                ResetAllPots();
        }
        Prefs.Delete(CloseTimeKey);
        foreach (var pot in Pots)
            Prefs.Delete(pot.PotType);
    }

    /// <summary>Counted on the game's clock, so that a stepped clock and a clock changed by the player both hold.</summary>
    void ArmDailyReset()
    {
        var now = Clock.UtcNow;
        nextReset = now.Date.AddDays(1);
        if (Device.IsDebugBuild)
            Log.Info($"Seconds until reset: {(nextReset.Value - now).TotalSeconds} Time: {nextReset.Value - now}");
    }

    void CheckDailyReset()
    {
        if (nextReset is not { } due || Clock.UtcNow < due)
            return;
        ResetAllPots();
        ArmDailyReset();
    }

    static void CleanUpOldKeys()
    {
        if (!Prefs.Has(OldKeysMarker))
            return;
        Prefs.Delete(OldCloseTimeKey);
        foreach (var game in OldGames)
        {
            foreach (var denom in Denoms)
            {
                Prefs.Delete($"pot_{game}_{denom}MainD");
                Prefs.Delete($"pot_{game}_{denom}Main");
            }
        }
    }
}
