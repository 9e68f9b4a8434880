using System.Globalization;

namespace Quorvex.Workbench.Monkey;

/// <summary>
/// Judges each start of the app against the journal of the run before it, by the coins the player is owed. A journal
/// holds a line for each balance, with the game's type that made it and whether it was a round's bet or pay, a kept
/// game's bet returned or anything else; <see cref="SavedMark"/> once the frame that holds the lines above it was saved;
/// the game in play that the run found kept as it started; and each round the game paid, with the bet and the win it
/// counted for it. A kill loses at most the frame after the last mark, so a start must show the balance at that mark,
/// or the last one, and must find kept whatever bet the run had taken and not yet paid or returned. Every bet taken must
/// then be paid by its round, whose record gives the same bet and a win equal to what the wallet was paid, or be
/// returned whole: nothing lost, nothing paid twice.
/// </summary>
public sealed class SoakJournal
{
    public const string SavedMark = "saved";
    public const string AimedMark = "aimed";
    public const string NothingKept = "kept none";
    public const string Start = "start", Bet = "bet", Pay = "pay", Return = "return", Other = "other";

    // Awards that an installation gets once, whatever happens to the process.
    static readonly string[] OnceOnly = ["WelcomeDialog"];

    /// <summary>What the run before could have ended with: at its last mark, and with the frame after it.</summary>
    List<Ending> endings = [];

    public static string KeptLine(long coins, string game, string phase) => $"kept {coins} {game} {(phase.Length == 0 ? "-" : phase.Replace(' ', '_'))}";

    /// <summary>Whether a line of a journal is a balance.</summary>
    public static bool IsChange(string line) => Parse(line) is Change;

    /// <param name="win">Null where the round's record holds no win to check the pay against.</param>
    public static string RoundLine(string game, long bet, long? win) => $"round {game} {bet} {(win is { } coins ? $"{coins}" : "-")}";

    /// <summary>How many changes each payer made that were kept, the starts included.</summary>
    public Dictionary<string, int> Paid { get; } = [];

    /// <summary>What the judge has seen the game take, pay and return, in coins, over every run.</summary>
    public (long Bets, long Pays, long Returned, int Rounds, int KeptFound) Totals { get; private set; }

    /// <summary>How many starts found a game kept, by its game, hands and the state it was kept in.</summary>
    public SortedDictionary<string, int> KeptFound { get; } = [];

    /// <summary>How many rounds were paid, by game and hands.</summary>
    public SortedDictionary<string, int> Rounds { get; } = [];

    /// <summary>What the last run was owed at its end by a game in play, and by whom: for the report of a soak.</summary>
    public string? LastOwed { get; private set; }

    /// <summary>What is wrong with the run that wrote <paramref name="lines"/>, or null. A run that wrote no balance is skipped.</summary>
    public string? Next(int run, IReadOnlyList<string> lines)
    {
        var entries = new List<Entry>();
        var savedCount = 1;
        Kept? kept = null;
        foreach (var line in lines)
        {
            if (line == SavedMark)
                savedCount = Math.Max(entries.Count, 1);
            else if (Parse(line) is { } entry)
                entries.Add(entry);
            else if (line.Split(' ') is ["kept", var coins, var game, var phase] && long.TryParse(coins, CultureInfo.InvariantCulture, out var bet))
                kept = new(bet, game, phase);
        }
        if (entries.Count == 0 || entries[0] is not Change { Kind: Start } start)
            return null;

        // Killed between its start and its look at the game kept, a run changed nothing: the next start must find what this one would have.
        if (entries.Count == 1 && !lines.Any(line => line.StartsWith("kept ", StringComparison.Ordinal)))
        {
            if (endings.Count > 0 && endings.TrueForAll(ending => ending.Balance != start.Balance))
                return Fault(run, start.Balance, null);
            endings = endings.Count == 0 ? [new(start.Balance, 0, null, Lost: false, [])] : endings.FindAll(ending => ending.Balance == start.Balance);
            return null;
        }

        if (Fault(run, start.Balance, kept) is { } fault)
            return fault;
        var found = endings.Find(ending => ending.Balance == start.Balance && ending.Owed == (kept?.Coins ?? 0));
        if (found is { Lost: true })
            found.Payers.ForEach(Count);
        if (kept is not null)
            KeptFound[$"{kept.Game} {kept.Phase}"] = KeptFound.GetValueOrDefault($"{kept.Game} {kept.Phase}") + 1;
        if (kept is { Coins: > 0 })
            Totals = Totals with { KeptFound = Totals.KeptFound + 1 };

        // The kept game's bet was taken by the run before: it is owed from the start.
        var books = new Books(kept is { Coins: > 0 } ? kept.Coins : 0, kept is null ? null : $"the kept game of {kept.Game} (kept in {kept.Phase})", 0);
        var balance = start.Balance;
        var atMark = books;
        for (var i = 1; i < entries.Count; i++)
        {
            var (next, wrong) = Book(books, balance, entries[i]);
            if (wrong is not null)
                return $"Run {run}: {wrong}";
            books = next;
            if (entries[i] is Change change)
                balance = change.Balance;
            if (i == savedCount - 1)
                atMark = books;
        }

        var changes = entries.OfType<Change>().ToList();
        var savedChanges = entries[..savedCount].OfType<Change>().ToList();
        savedChanges.ForEach(change => Count(change.Payer));
        var saved = new Ending(savedChanges[^1].Balance, atMark.Unpaid, atMark.By, Lost: false, []);
        endings = entries.Count > savedCount
            ? [saved, new(changes[^1].Balance, books.Unpaid, books.By, Lost: true, [.. entries[savedCount..].OfType<Change>().Select(change => change.Payer)])]
            : [saved];
        LastOwed = endings[^1].Owed > 0 ? $"{endings[^1].Owed} coins owed by {endings[^1].By}" : null;
        return OnceOnly.FirstOrDefault(payer => Paid.GetValueOrDefault(payer) > 1) is { } twice ? $"{twice} paid twice by run {run}." : null;
    }

    /// <summary>Why this start could not follow any way the run before may have ended; null when it could.</summary>
    string? Fault(int run, long start, Kept? kept)
    {
        if (endings.Count == 0)
            return null;
        var keptCoins = kept?.Coins ?? 0;
        if (endings.Exists(ending => ending.Balance == start && ending.Owed == keptCoins))
            return null;
        if (endings.Find(ending => ending.Balance == start) is not { } ending)
        {
            var (saved, unsaved) = (endings[0], endings.Count > 1 ? endings[1] : null);
            return $"Run {run} started with {start} coins, but the run before saved {saved.Balance}"
                + (unsaved is null ? "." : $", or {unsaved.Balance} in a frame that a kill may have lost.");
        }
        if (keptCoins == 0)
        {
            return $"Run {run} lost {ending.Owed} coins: {ending.By} had taken them as a bet, the run before ended before its round "
                + $"paid, and this start found no game kept to finish it or return its bet ({(kept is null ? "none" : $"{kept.Game}, with no bet")}).";
        }
        if (ending.Owed == 0)
        {
            return $"Run {run} would pay twice: it found a game of {kept!.Game} kept in {kept.Phase} with a bet of {keptCoins} coins, "
                + "but the run before had no bet in play that was not already paid or returned.";
        }
        return $"Run {run} found a game of {kept!.Game} kept in {kept.Phase} with a bet of {keptCoins} coins, but {ending.By} took {ending.Owed}.";
    }

    /// <summary>The books after one more line of the journal, or what is wrong with it.</summary>
    (Books, string?) Book(Books books, long balance, Entry entry)
    {
        switch (entry)
        {
            case Change { Kind: Bet } change:
                var bet = balance - change.Balance;
                Totals = Totals with { Bets = Totals.Bets + bet };

                // A bet once the last round has paid is a new round's.
                return (books.Paid > 0 || books.Owed == 0 ? new(bet, change.Payer, 0) : books with { Owed = books.Owed + bet }, null);
            case Change { Kind: Pay } change:
                Totals = Totals with { Pays = Totals.Pays + change.Balance - balance };
                return (books with { Paid = books.Paid + change.Balance - balance }, null);
            case Change { Kind: Return } change:
                var returned = change.Balance - balance;
                Totals = Totals with { Returned = Totals.Returned + returned };
                return returned == books.Owed
                    ? (new(0, null, 0), null)
                    : (books, $"{change.Payer} returned {returned} coins of a bet, but {(books.Owed == 0 ? "no bet was in play" : $"{books.By} had taken {books.Owed}")}.");
            case Round round:
                Totals = Totals with { Rounds = Totals.Rounds + 1 };
                Rounds[round.Game] = Rounds.GetValueOrDefault(round.Game) + 1;
                if (round.Bet != books.Owed)
                {
                    return (books, $"the round of {round.Game} was played for a bet of {round.Bet} coins, as the game records it, "
                        + $"but {(books.Owed == 0 ? "no bet was taken for it" : $"{books.By} took {books.Owed}")}.");
                }
                if (round.Win is { } win && win != books.Paid)
                    return (books, $"the round of {round.Game} won {win} coins, as the game records it, but the wallet was paid {books.Paid}.");
                return (new(0, null, 0), null);
            default:
                return (books, null);
        }
    }

    static Entry? Parse(string line) => line.Split(' ') switch
    {
        [var balance, var payer, var kind] when long.TryParse(balance, CultureInfo.InvariantCulture, out var coins) => new Change(coins, payer, kind),
        ["round", var game, var bet, var win] when long.TryParse(bet, CultureInfo.InvariantCulture, out var coins) =>
            new Round(game, coins, long.TryParse(win, CultureInfo.InvariantCulture, out var won) ? won : null),
        _ => null,
    };

    void Count(string payer) => Paid[payer] = Paid.GetValueOrDefault(payer) + 1;

    abstract record Entry;

    sealed record Change(long Balance, string Payer, string Kind) : Entry;

    sealed record Round(string Game, long Bet, long? Win) : Entry;

    sealed record Kept(long Coins, string Game, string Phase);

    /// <summary>The bet in play that its round has not yet paid or that has not been returned, who took it, and what has been paid of it.</summary>
    sealed record Books(long Owed, string? By, long Paid)
    {
        /// <summary>The bet that a restart must find kept: once its round has paid anything, the round is over.</summary>
        public long Unpaid => Paid > 0 ? 0 : Owed;
    }

    /// <param name="Owed">The bet in play that nothing has paid yet: a restart must find it kept.</param>
    /// <param name="Lost">Whether this is the frame after the last mark, which a kill may have lost.</param>
    sealed record Ending(long Balance, long Owed, string? By, bool Lost, List<string> Payers);
}
