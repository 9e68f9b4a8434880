using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvex.Game.States.Keeping;

/// <summary>
/// The game in play at whichever table: what the next start needs to finish it as it would have finished, or else to
/// give back what it took. It is stored in the frame that takes the bet and removed in the frame that pays; the data
/// folder commits once a frame, so no end of the run falls between. It is read as any file from disk: its table checks
/// it before it trusts it (see <see cref="GameKeeper{TSelf, TRound}"/>).
/// </summary>
public sealed record GameInPlay
{
    static readonly Records<GameInPlay> Shelf = new(Collection);
    static readonly Records<KeptBet> Bets = new(Collection);
    static readonly Records<JsonObject> Earlier = new("hand-in-play");
    const string Collection = "game-in-play";
    const string Key = "table";
    const string BetKey = "bet";

    public required Game Game { get; init; }

    public required int Hands { get; init; }

    /// <summary>A poker table's pay family; null at a table without them.</summary>
    public FamilyType? Family { get; init; }

    public required int Denomination { get; init; }

    /// <summary>What the wallet gave for the game; 0 for a contest's free hand.</summary>
    public required long BetCoins { get; init; }

    /// <summary>The contest whose round counted this game; null for a game played for coins.</summary>
    public string? ContestId { get; init; }

    /// <summary>The state the game was in when it was last kept, for the log.</summary>
    public string Phase { get; init; } = "";

    /// <summary>The table's kept parts by name (see <see cref="IKeptPart"/>).</summary>
    public Dictionary<string, int[]>? Parts { get; init; }

    /// <summary>The table's own round, in the form its keeper reads.</summary>
    public JsonElement? Round { get; init; }

    /// <summary>The record as it stands; null when there is none, or when it cannot be read (see <see cref="IsDamaged"/>).</summary>
    public static GameInPlay? Stored => Shelf.Get(Key) ?? (Shelf.Keys.Contains(Key) ? null : FromEarlierRecord());

    /// <summary>Whether a record is there that does not read. Its bet may still be known: <see cref="StoredBet"/>.</summary>
    public static bool IsDamaged => Stored is null && (Shelf.Keys.Contains(Key) || Earlier.Keys.Contains(Key));

    /// <summary>The bet of the game in play, kept apart from it so that a damaged record can still give it back.</summary>
    public static KeptBet? StoredBet => Bets.Get(BetKey);

    /// <summary>
    /// Writes and reads back a record of a table's shape, round and bet, on another thread, and drops it. The serializer
    /// learns a type's shape, and compiles the code that reads and writes it, the first time it meets the type: done in
    /// the frame that takes a table's first bet, that cost the frame tens of milliseconds. A round that holds none of
    /// the values a round is made of leaves their code to be compiled the first time one is written, so a sample of each
    /// is written too.
    /// </summary>
    public static Task Rehearse<TRound>(Game game, int hands, TRound sample) where TRound : class => Task.Run(() =>
    {
        var round = JsonSerializer.SerializeToElement(sample);
        _ = JsonSerializer.Deserialize<TRound>(round);
        _ = JsonSerializer.Deserialize<RoundValues>(JsonSerializer.Serialize(new RoundValues([0], [true], [[0]], 0)));
        var record = new GameInPlay { Game = game, Hands = hands, Denomination = 1, BetCoins = 0, Parts = new() { [""] = [0] }, Round = round };
        _ = JsonSerializer.Deserialize<GameInPlay>(JsonSerializer.Serialize(record));
        _ = JsonSerializer.Deserialize<KeptBet>(JsonSerializer.Serialize(new KeptBet { Game = game, Hands = hands, Denomination = 1, Coins = 0 }));
    });

    public static void Store(GameInPlay game)
    {
        Shelf.Put(Key, game);
        Bets.Put(BetKey, new KeptBet { Game = game.Game, Hands = game.Hands, Denomination = game.Denomination, Coins = game.BetCoins });
    }

    public static void Forget()
    {
        Shelf.Clear();
        Earlier.Clear();
    }

    /// <summary>
    /// The record an earlier version kept at a poker table: its header, and itself as the round, whose fields are the
    /// same. One that does not read is damaged; it has no bet kept apart.
    /// </summary>
    static GameInPlay? FromEarlierRecord()
    {
        if (Earlier.Get(Key) is not { } old)
            return null;
        try
        {
            var header = old.Deserialize<EarlierHeader>();
            if (header is null)
                return null;
            return new()
            {
                Game = header.Game,
                Hands = header.Hands,
                Family = header.Family,
                Denomination = header.Denomination,
                BetCoins = checked(((header.Bets ?? []).Sum(bet => (long)bet) + (header.BonusBets ?? []).Sum(bet => (long)bet)) * header.Denomination),
                ContestId = header.ContestId,
                Phase = "kept by an earlier version",
                Round = JsonSerializer.SerializeToElement(old),
            };
        }
        catch (Exception failure) when (failure is JsonException or OverflowException)
        {
            Log.Warning($"The kept game of an earlier version does not read: {failure.Message}");
            return null;
        }
    }

    /// <summary>The kinds of value that rounds hold: cards, holds, each hand's multipliers, a count that may be missing.</summary>
    sealed record RoundValues(int[] Numbers, bool[] Flags, int[][] Rows, int? Missing);

    sealed record EarlierHeader(Game Game, int Hands, FamilyType? Family, int Denomination, int[]? Bets, int[]? BonusBets, string? ContestId);
}

/// <summary>What a game in play took from the wallet, which a damaged record can still give back.</summary>
public sealed record KeptBet
{
    public required Game Game { get; init; }

    public int Hands { get; init; }

    public required int Denomination { get; init; }

    public required long Coins { get; init; }
}
