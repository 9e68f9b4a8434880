using Quorvex.Game.Contests;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Spin.Lesson;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;

namespace Quorvex.Workbench.Monkey;

/// <summary>
/// Writes to a journal what the game itself records of its rounds, for <see cref="SoakJournal"/> to reconcile with the
/// wallet: the game in play that the last run kept, as this run finds it, and each round as it is paid, with the bet
/// and the win the table counted for it (the figures its game log is given). It may also stop the run inside a round
/// and wait there to be killed.
/// </summary>
public sealed class RoundWatch : IDisposable
{
    readonly TextWriter journal;
    readonly Subscriptions subscriptions = new();
    readonly Random random;
    int? momentsToAim;

    /// <param name="aim">
    /// When given, the number of moments inside a round (a state begun in a round, a chance taken) to let pass before
    /// the run stops for good, in that frame or a few frames later, and says so on the journal and standard output.
    /// </param>
    public RoundWatch(TextWriter journal, Random random, int? aim = null)
    {
        this.journal = journal;
        this.random = random;
        momentsToAim = aim;
        Write(KeptLine());
        subscriptions.Add(StateManager.StateBegins, Begins);
        if (aim is not null)
            subscriptions.Add(KeptChoices.Taken, () => Moment("a chance taken"));
    }

    public void Dispose() => subscriptions.Dispose();

    /// <summary>The journal's line for the game in play that this run started with.</summary>
    static string KeptLine()
    {
        if (GameInPlay.Stored is { } kept)
            return SoakJournal.KeptLine(kept.BetCoins, $"{kept.Game}/{kept.Hands}", kept.Phase);
        if (GameInPlay.IsDamaged)
            return SoakJournal.KeptLine(GameInPlay.StoredBet?.Coins ?? 0, "damaged", "unread");
        return SoakJournal.NothingKept;
    }

    void Begins(State state)
    {
        // A round is paid as its count-up state begins, which is after the state's start has paid it.
        switch (state)
        {
            case Game.Poker.States.Rollup:
                PokerRound();
                break;
            case Game.Keno.States.Rollup:
                KenoRound();
                break;
        }
        if (state is not Game.Poker.States.Idle and not Game.Keno.States.Pick)
            Moment(state.GetType().Name);
    }

    void PokerRound()
    {
        var what = $"{GameConfig.Current.Game}/{Dealer.Current.NumHands}";
        if (ContestController.InContest)
            WriteRound(SoakJournal.RoundLine(what, 0, 0));
        else if (SpinTutorial.Instance is not null)
            WriteRound(SoakJournal.RoundLine(what, 0, null));
        else
            WriteRound(SoakJournal.RoundLine(what, Coins(BetManager.Current.GetTotalBet()), Coins(Dealer.TotalWin)));
    }

    void KenoRound()
    {
        var game = Game.Keno.KenoGame.Current;
        var what = $"{Game.Keno.KenoGameConfig.Instance?.Game}/{game.Cards.Length}";

        // A bonus's count-up pays the free games with the game that began them, which no figure of the round holds.
        var win = game is Game.Keno.Variants.Sethara.ISetharaGame ? (long?)null : Coins(game.TotalWinnings);
        WriteRound(SoakJournal.RoundLine(what, Coins(Game.Keno.KenoBetManager.Current.TotalBet), win));
    }

    static long Coins(long credits) => CreditManager.GetCoinValueOfCredits(credits);

    void Moment(string what)
    {
        if (momentsToAim is not { } left)
            return;
        if (left > 0)
        {
            momentsToAim = left - 1;
            return;
        }
        momentsToAim = null;

        // Now, inside the frame, which the kill then loses; or at the start of a later frame, once those before are saved.
        var frames = random.Next(3) == 0 ? 0 : random.Next(1, 120);
        if (frames == 0)
            Stop($"{what}, within its frame");
        else
            StopLater(what, frames, frames);
    }

    void StopLater(string what, int frames, int left) => MainThread.Post(() =>
    {
        if (left > 1)
            StopLater(what, frames, left - 1);
        else
            Stop($"{what}, {frames} frames on, in {StateManager.Instance?.ActiveState?.GetType().Name ?? "no state"}");
    });

    void Stop(string what)
    {
        Write($"{SoakJournal.AimedMark} {what}");
        Console.Out.WriteLine($"{SoakJournal.AimedMark} {what}");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>
    /// A round that paid nothing changed no balance, so no mark would follow it: the frame that paid it is marked once
    /// it is saved, as the ledger marks one that changed the balance.
    /// </summary>
    void WriteRound(string line)
    {
        Write(line);
        MainThread.Post(() => Write(SoakJournal.SavedMark));
    }

    void Write(string line)
    {
        journal.WriteLine(line);
        journal.Flush();
    }
}
