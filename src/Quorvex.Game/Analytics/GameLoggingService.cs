namespace Quorvex.Game.Analytics;

/// <summary>Poker games are too frequent to report singly, so a run with the same setting goes out as one event.</summary>
public static class GameLoggingService
{
    const int LongestRun = 20;

    static (string Game, string Family, int Hands, int Denom, bool Contest) setting;
    static int games, totalBet, totalWin;

    /// <summary>Bet and win are the credits of all hands together.</summary>
    public static void LogGame(string game, string family, int numHands, int bet, int win, int denom, bool contest)
    {
        var played = (game, family, numHands, denom, contest);
        if (played != setting)
            MergeLogsAndDispatch();

        setting = played;
        totalBet += bet;
        totalWin += win;
        if (++games >= LongestRun)
            MergeLogsAndDispatch();
    }

    public static void MergeLogsAndDispatch()
    {
        if (games == 0)
            return;
        Tallyx.LogGame(setting.Game, setting.Family, setting.Hands, totalBet, totalWin, setting.Denom, setting.Contest, games);
        Log.Info("Merged Logs and dispatched to Tallyx");
        games = totalBet = totalWin = 0;
    }
}
