using System.Text.Json;
using Quorvex.Game.Contests;
using Quorvex.Game.Meta.Jackpots;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.States.Keeping;

/// <summary>
/// Keeps a table's game in play (<see cref="GameInPlay"/>) from the frame that takes its bet until the frame that pays
/// it, and at the table's first rest takes back a kept game: it puts it on the table to be finished as it would have
/// been, or, when the record does not fit this table, returns what it took, once, with the "Bet returned" dialog and a
/// line in the log. Every table's keeper is one of these; the family says what its round is and how it goes back.
/// </summary>
public abstract class GameKeeper<TSelf, TRound> : Singleton<TSelf>
    where TSelf : GameKeeper<TSelf, TRound>
    where TRound : class
{
    /// <summary>
    /// More credits than any table takes for one game (a hundred hands at their largest bet take 1,000): the bound on
    /// what is given back for a record that no table here can check.
    /// </summary>
    const long MostCreditsOfAnyGame = 10_000;

    // The table's kept parts, found as a game is first kept and held until it is paid: a keno round is kept at each ball,
    // and a search of the whole scene for them each time cost a draw frame milliseconds and hundreds of kilobytes.
    IKeptPart[]? parts;
    bool hasLookedForKept;
    bool hasTakenBack;
    bool playsKept;

    /// <summary>
    /// Whether the table is not yet the player's own: a kept game may still be taken back here, or one that was is not
    /// yet paid and back at rest.
    /// </summary>
    public bool IsBringingBack => playsKept || (!hasTakenBack && (GameInPlay.Stored is not null || GameInPlay.IsDamaged));

    /// <summary>The game this table plays.</summary>
    protected abstract Game TableGame { get; }

    protected abstract int TableHands { get; }

    /// <summary>The pay family in play, at a table that has them.</summary>
    protected virtual FamilyType? TableFamily => null;

    /// <summary>The most that one game at this table takes, in credits.</summary>
    protected abstract long MostCredits { get; }

    /// <summary>What the game in play took from the wallet, in credits.</summary>
    protected abstract long TakenCredits { get; }

    /// <summary>Whether the table is where a kept game can be put back (at rest, and not busy with something else).</summary>
    protected virtual bool CanTakeBack => true;

    /// <summary>The round in play, as this table keeps it.</summary>
    protected abstract TRound Capture();

    /// <summary>
    /// A round whose values have the types a round in play holds, for the serializer to rehearse (see
    /// <see cref="GameInPlay.Rehearse{TRound}"/>); by default an empty one.
    /// </summary>
    protected virtual TRound Sample => Activator.CreateInstance<TRound>();

    /// <summary>What in a kept round, read from disk, this table could not have played: empty when it fits.</summary>
    protected abstract IEnumerable<string> Misfits(TRound round, GameInPlay kept);

    /// <summary>Puts a kept round that fits back on the table, its parts already given back, and plays it on.</summary>
    protected abstract void Resume(TRound round, GameInPlay kept);

    /// <summary>A chance taken while a game is kept is kept with it, in the same frame.</summary>
    protected override void OnEnabled() => WhileEnabled(KeptChoices.Taken, KeepParts);

    /// <summary>Stores the round in play as it stands now.</summary>
    protected void Keep(TRound round, string phase)
    {
        var contest = ContestController.CurrentSession?.Contest.ID;
        GameInPlay.Store(new()
        {
            Game = TableGame,
            Hands = TableHands,
            Family = TableFamily,
            Denomination = CreditManager.Denom,
            BetCoins = contest is null ? CreditManager.GetCoinValueOfCredits(TakenCredits) : 0,
            ContestId = contest,
            Phase = phase,
            Parts = GatherParts(),
            Round = JsonSerializer.SerializeToElement(round),
        });
    }

    /// <summary>The game kept, with its parts as they are now; nothing while none is kept.</summary>
    void KeepParts()
    {
        if (GameInPlay.Stored is { } kept && kept.Game == TableGame)
            GameInPlay.Store(kept with { Parts = GatherParts() });
    }

    Dictionary<string, int[]> GatherParts()
    {
        var kept = new Dictionary<string, int[]>();
        foreach (var part in parts ??= [.. Stage.FindAll<IKeptPart>(includeInactive: true)])
        {
            if (part.Keep() is { } values)
                kept[part.KeptName] = values;
        }
        return kept;
    }

    protected void Keep(string phase) => Keep(Capture(), phase);

    /// <summary>In the frame that pays the game.</summary>
    protected void Paid()
    {
        parts = null;
        GameInPlay.Forget();
    }

    /// <summary>Each time the table comes to rest: the first time, a frame later, it takes back what was kept.</summary>
    protected void AtRest()
    {
        if (hasLookedForKept)
        {
            playsKept = false;
            return;
        }
        hasLookedForKept = true;
        _ = GameInPlay.Rehearse(TableGame, TableHands, Sample);
        Run(TakeBackKept());
    }

    IEnumerable<Wait> TakeBackKept()
    {
        // Once whatever loaded the table has finished with it.
        yield return Wait.Frame;
        hasTakenBack = true;
        if (!CanTakeBack)
            yield break;
        if (GameInPlay.IsDamaged)
        {
            ReturnDamaged();
            yield break;
        }
        if (GameInPlay.Stored is not { } kept)
            yield break;

        var round = ContestController.CurrentSession;
        if (kept.ContestId is { } contest)
        {
            // A contest's hand waits for its round; any other round means that one is over.
            if (round?.Contest.ID == contest)
                TakeBackOrReturn(kept);
            else if (round is not null)
                GameInPlay.Forget();
            yield break;
        }
        if (round is null)
            TakeBackOrReturn(kept);
        else
            ReturnBet(kept, "a contest round is in play");
    }

    void TakeBackOrReturn(GameInPlay kept)
    {
        var round = Read(kept, out var unread);
        var parts = Stage.FindAll<IKeptPart>(includeInactive: true).ToList();
        var misfit = unread ?? HeaderMisfits(kept).Concat(PartMisfits(kept, parts)).Concat(round is null ? [] : Misfits(round, kept)).FirstOrDefault();
        if (misfit is not null || round is null)
        {
            ReturnBet(kept, misfit ?? "its round is missing");
            return;
        }
        foreach (var part in parts)
            part.TakeBack(kept.Parts?.GetValueOrDefault(part.KeptName));
        playsKept = true;
        Log.Info($"Taking back the kept game of {kept.Game} on {kept.Hands} hands, kept in {kept.Phase}");
        Resume(round, kept);
    }

    static TRound? Read(GameInPlay kept, out string? unread)
    {
        unread = null;
        try
        {
            return kept.Round?.Deserialize<TRound>();
        }
        catch (JsonException failure)
        {
            unread = $"its round does not read: {failure.Message}";
            return null;
        }
    }

    IEnumerable<string> HeaderMisfits(GameInPlay kept)
    {
        if (kept.Game != TableGame || kept.Hands != TableHands)
            yield return $"it was kept at another table ({kept.Game} on {kept.Hands} hands)";
        if (!ProgressiveManager.Denoms.Contains(kept.Denomination))
            yield return $"its denomination of {kept.Denomination} is not offered";
        else if (kept.BetCoins < 0 || kept.BetCoins % kept.Denomination != 0 || kept.BetCoins / kept.Denomination > MostCredits)
            yield return $"its bet of {kept.BetCoins} coins is not one this table takes";
    }

    static IEnumerable<string> PartMisfits(GameInPlay kept, List<IKeptPart> parts)
    {
        var stored = kept.Parts ?? [];
        foreach (var name in stored.Keys.Where(name => !parts.Exists(part => part.KeptName == name)))
            yield return $"this table has no {name}";
        foreach (var part in parts.Where(part => !part.Fits(stored.GetValueOrDefault(part.KeptName))))
            yield return $"its {part.KeptName} does not fit";
    }

    void ReturnBet(GameInPlay kept, string why)
    {
        // What was taken is kept twice; a record changed since is given no more than the lesser.
        var bet = GameInPlay.StoredBet;
        var taken = bet is null ? kept.BetCoins : Math.Min(bet.Coins, kept.BetCoins);
        var coins = Returnable(taken, kept.Game == TableGame && kept.Hands == TableHands ? MostCredits : MostCreditsOfAnyGame, kept.Denomination, bet?.Denomination);
        GameInPlay.Forget();
        Log.Warning($"The kept game of {kept.Game} on {kept.Hands} hands cannot be played on here: {why}; {coins} coins of its bet are returned");
        GiveBack(coins);
    }

    void ReturnDamaged()
    {
        var bet = GameInPlay.StoredBet;
        var coins = bet is null ? 0 : Returnable(bet.Coins, bet.Game == TableGame && bet.Hands == TableHands ? MostCredits : MostCreditsOfAnyGame, bet.Denomination, null);
        GameInPlay.Forget();
        Log.Warning($"The kept game in play does not read; {coins} coins of its bet are returned");
        GiveBack(coins);
    }

    /// <summary>
    /// Never below nothing, and never more than a game could have taken at its denomination: the record's, or else its
    /// bet's, where either is one that is offered, or else the least that is.
    /// </summary>
    static long Returnable(long coins, long mostCredits, int denomination, int? betDenomination)
    {
        var offered = ProgressiveManager.Denoms;
        var at = offered.Contains(denomination) ? denomination : betDenomination is { } other && offered.Contains(other) ? other : offered.Min();
        return Math.Clamp(coins, 0, mostCredits * at);
    }

    static void GiveBack(long coins)
    {
        if (coins > 0)
            CreditManager.AddCoins(coins);
        ZyUIManager.Instance?.OpenCustomDialog<GenericDialog>()?.SetNotification("Bet returned", coins > 0
            ? $"Your last game could not be brought back to its table, so its bet of {CreditManager.GetCoinStringOf(coins)} coins is back in your wallet."
            : "Your last game could not be brought back to its table.");
    }
}
