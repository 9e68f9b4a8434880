using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>
/// The multiplier of one MQL spin game, drawn as it is dealt. Above 1 it makes a bonus game: the dealt row lands masked,
/// one of its reels carrying the multiplier, until the presentation has rolled it up; then every line pays times it.
/// </summary>
public sealed class MQLSpinBonusManager : Singleton<MQLSpinBonusManager>
{
    int currentMultiplier = 1;

    /// <summary>The valid multipliers, in the order of their index.</summary>
    public static IReadOnlyList<int> Multipliers { get; } = [1, 2, 3, 4, 5, 8, 10];

    /// <summary>When the Hold state of a game begins; the presentation plays only in a bonus game.</summary>
    public static Signal OnBonusStart { get; } = new();

    /// <summary>When the presentation has landed the multiplier: the masked row shows its cards and holding begins.</summary>
    public static Signal OnBonusEnd { get; } = new();

    /// <summary>Masks of the row, for the reels left of the multiplier's, the multiplier's own, and those right of it.</summary>
    public required IReadOnlyList<Sprite> BonusSegmentSprites { get; init; }

    /// <summary>The reel that carries the multiplier in a bonus game, never the first.</summary>
    public int ActiveBonusSpriteIndex { get; private set; }

    /// <summary>This game's, from its deal until the next deal begins; 1 without a scene.</summary>
    public static int CurrentMultiplier
    {
        get => Instance?.currentMultiplier ?? 1;
        set
        {
            if (!Multipliers.Contains(value))
                Log.Warning("Not a valid multiplier value, set anyway");
            Instance?.currentMultiplier = value;
        }
    }

    public static bool BonusActive => CurrentMultiplier > 1;

    /// <summary>Draws this game's multiplier, or takes the one that the tester's picker forces, and chooses its reel.</summary>
    public static void SetMultiplier(int reels)
    {
        var choices = Dealer.Current.Choices;
        CurrentMultiplier = choices.Take(static () => MQLPick.Instance?.PickedMultiplier is > 1 and var forced ? forced : MQLMultiplierWeights.ReturnMultiplier());
        if (BonusActive && Instance is { } manager)
            manager.ActiveBonusSpriteIndex = choices.Take(() => Rng.Range(1, reels));
    }

    /// <summary>A deal begins with no multiplier, and the last one's display goes.</summary>
    public static void EnterDealState()
    {
        CurrentMultiplier = 1;
        MQLSpinBonusAnimationManager.Instance?.EnterDealState();
    }

    public static void EnterRollUpState() => MQLSpinBonusAnimationManager.Instance?.EnterRollUpState();

    public static int ConvertMultiplierToIndex(int multiplier)
    {
        var index = Multipliers.ToList().IndexOf(multiplier);
        if (index >= 0)
            return index;
        Log.Error("No index for multiplier: " + multiplier);
        return 0;
    }

    public static int ReturnCurrentMultiplierAsIndex() => ConvertMultiplierToIndex(CurrentMultiplier);

    public static bool IsMainBonusSegment(int reelIndex) => Instance?.ActiveBonusSpriteIndex == reelIndex;

    /// <summary>The mask of a reel of the row; the multiplier's reel is recorded for the presentation as it is drawn.</summary>
    public Sprite ReturnBonusSprite(int reelIndex)
    {
        if (IsMainBonusSegment(reelIndex))
            MQLSpinBonusAnimationManager.SetBonusAnimationPosition(reelIndex);
        return BonusSegmentSprites[reelIndex.CompareTo(ActiveBonusSpriteIndex) + 1];
    }
}
