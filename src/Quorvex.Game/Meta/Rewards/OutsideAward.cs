namespace Quorvex.Game.Meta.Rewards;

/// <summary>Coins that the remote configuration offers. Only a positive amount up to a cap is paid; the rest is logged.</summary>
public static class OutsideAward
{
    /// <summary>Far above any award that support or a campaign sends, and far below what would upset the wallet.</summary>
    public const long MaxCoins = 100_000_000;

    public static bool IsPayable(string id, long coins)
    {
        if (coins is > 0 and <= MaxCoins)
            return true;
        Log.Warning($"Award {id} is skipped: {coins} coins is not an amount that is paid");
        return false;
    }
}
