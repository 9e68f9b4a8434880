using Quorvex.Game.Poker.Betting;
using Quorvex.Game.States.Keeping;
using Quorvex.Rules.Spin;

namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>
/// The bonus of the Lumidra game: at the maximum bet a deal may trigger it, and then the main hand is dealt four random
/// cards and the fifth that the paytable family's map names for them. Without a trustworthy map the game is dealt as
/// plain spin poker.
/// </summary>
public sealed class LumidraBonusBehaviour : Singleton<LumidraBonusBehaviour>, IKeptPart
{
    byte[]? map;
    bool keptActive;
    Paytable? mapOf;
    bool complained;

    /// <summary>The bet is the maximum, so a deal may trigger the bonus.</summary>
    public bool LumidraEnabled { get; private set; }

    /// <summary>The game in play triggered, until the next bet change or the next deal's roll.</summary>
    public bool LumidraActive { get; private set; }

    /// <summary>The map of the paytable in play is loaded. Until it is, no deal triggers.</summary>
    public bool Ready => map is not null && mapOf == PaytableController.Active;

    /// <summary>A prepared pack for the next bonus deal, used once.</summary>
    public Pack? BonusPack { get; set; }

    /// <summary>How a map is read from the packaged data.</summary>
    public Func<string, byte[]> ReadFile { get; set; } = PackagedFiles.ReadBytes;

    static LumidraBonusUIController? Panel => LumidraBonusUIController.Instance;

    /// <summary>A triggered game in play keeps its bonus, so that taken back it still offers the fifth card's steps.</summary>
    public string KeptName => "star card";

    public int[]? Keep() => LumidraActive ? [1] : null;

    public bool Fits(int[]? kept) => kept is null or [1];

    public void TakeBack(int[]? kept) => keptActive = kept is [1];

    /// <summary>As a kept game is dealt again: its bonus is in play, if it was, without a new roll or pack.</summary>
    public void ResumeKept()
    {
        LumidraActive = keptActive && LumidraEnabled;
        keptActive = false;
    }

    /// <summary>The roll of one deal. Only the maximum bet, with the map loaded, can trigger.</summary>
    public bool ShallTrigger()
    {
        LumidraActive = LumidraEnabled && Ready && PaytableController.Active is LumidraPaytable paytable && paytable.LumidraActive(Rng.Source);
        return LumidraActive;
    }

    /// <summary>The prepared pack if there is one, else a new one; null, and the game not triggered, when the map names no card.</summary>
    public Pack? GetBonusPack()
    {
        var pack = BonusPack ?? CreateBonusPack();
        BonusPack = null;
        LumidraActive &= pack is not null;
        return pack;
    }

    /// <summary>Four random cards and their fifth in front, then the other 47 shuffled.</summary>
    public Pack? CreateBonusPack()
    {
        if (GetDealCards(GetRandomHand()) is not { } deal)
            return null;
        var pack = GetPackExcludingCards(deal);
        pack.Shuffle(Rng.Source);
        pack.Cards.InsertRange(0, deal);
        return pack;
    }

    public static LumidraSilentHand GetRandomHand()
    {
        var hand = new LumidraSilentHand();
        hand.DealInitial4Cards(Rng.Source);
        return hand;
    }

    /// <summary>The four in their random order and then the map's fifth; null, logged, when the map cannot be trusted for them.</summary>
    public Card[]? GetDealCards(LumidraSilentHand hand)
    {
        var four = Card.Codes(hand.Cards.Take(4));
        if (map is null || LumidraMap.FifthCard(map, four) is not { } fifth)
        {
            // Once a map: a damaged one would otherwise fill the log a game at a time.
            if (!complained)
                Log.Error($"The Lumidra map of {mapOf?.Family} names no fifth card for {string.Join(' ', hand.Cards.Select(card => card.ShortName))}: its games are dealt without the bonus where it fails.");
            complained = true;
            return null;
        }
        hand.SetLumidra(new Card(fifth));
        return [.. hand.Cards];
    }

    public static Pack GetPackExcludingCards(IReadOnlyCollection<Card> cards) =>
        new([.. new Pack(addJoker: false).Cards.Where(card => cards.All(taken => taken.Eval != card.Eval))]);

    /// <summary>Reads the map of a paytable again, as a change of paytable does.</summary>
    public void LoadMap(Paytable paytable)
    {
        (map, mapOf, complained) = (null, paytable, false);
        Run(LoadByteMap(paytable));
    }

    protected override void OnEnabled()
    {
        WhileEnabled(BetManager.OnBetChanged, OnBetChanged);
        WhileEnabled(PaytableController.OnPaytableChanged, LoadMap);
    }

    protected override void OnFirstFrame()
    {
        if (mapOf is null && PaytableController.Active is { } paytable)
            LoadMap(paytable);
        Panel?.SetLumidraDisabled();
    }

    void OnBetChanged()
    {
        var max = BetManager.Current.IsBetMax;
        if (max != LumidraEnabled)
            OnBonusBetChanged(max);
        LumidraActive = false;
    }

    void OnBonusBetChanged(bool enabled)
    {
        LumidraEnabled = enabled;
        ShowAvailability();
    }

    /// <summary>The panel says that the bonus is there only while a deal can bring it.</summary>
    void ShowAvailability()
    {
        if (LumidraEnabled && Ready)
            Panel?.SetLumidraEnabled();
        else
            Panel?.SetLumidraDisabled();
    }

    // A load that a later change of paytable overtook is dropped, so that only the map of the paytable in play is kept.
    IEnumerable<Wait> LoadByteMap(Paytable paytable)
    {
        yield return Wait.Frame;
        if (mapOf != paytable)
            yield break;
        var path = $"{LumidraMap.Folder}/{LumidraMap.FileName(paytable.Family)}";
        var (bytes, error) = Read(path);
        if (bytes is { Length: not (1 or LumidraMap.Length) and var length })
            (bytes, error) = (null, $"it holds {length} bytes, where a map holds 1 or {LumidraMap.Length}");
        if (bytes is null)
        {
            // Without its map the bonus cannot be dealt, so its credit is not asked for either.
            Log.Error($"Error loading lumidra file: {path}: {error?.TrimEnd('.')}. The game is dealt without the bonus, and its bonus bet is not offered.");
            BetManager.Current.WithdrawBonusBet(true);
            Panel?.SetLumidraAvailable(false);
            yield break;
        }
        map = bytes;
        BetManager.Current.WithdrawBonusBet(false);
        Panel?.SetLumidraAvailable(true);
        ShowAvailability();
    }

    (byte[]? Bytes, string? Error) Read(string path)
    {
        try
        {
            return (ReadFile(path), null);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return (null, fault.Message);
        }
    }
}
