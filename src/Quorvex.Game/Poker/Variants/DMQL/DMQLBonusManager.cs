using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Game.Poker.Variants.DMQL;

/// <summary>
/// The two multipliers of a DMQL game: the deal's, as in MQL, and at the second bonus level the draw's, which adds to it.
/// A dealt top award at that level turns a won deal multiplier into 20.
/// </summary>
public sealed class DMQLBonusManager : MQLManager
{
    public const int TopAwardMultiplier = 20;

    bool rollingDraw;

    /// <summary>Raised with 1 when the multipliers are reset, and with the total once a new one has landed.</summary>
    public static Signal<int> OnMultiplierChanged { get; } = new();

    public static new DMQLBonusManager? Instance => MQLManager.Instance as DMQLBonusManager;

    public int DrawMultiplier { get; private set; } = 1;

    public DMQLRoundMultiplierInfo? RoundMultiplierInfo { get; init; }

    /// <summary>The resting face of each total, from 1 up to 20, by total less 1.</summary>
    public required IReadOnlyList<Sprite> StaticSprites { get; init; }

    /// <summary>The single-hand screen's logo: its deal, draw and total multipliers, and the badge of the deal alone.</summary>
    public Image? MqlLogoMultiplier { get; init; }
    public Image? DmqlLogoMultiplier { get; init; }
    public Image? TotalLogoMultiplier { get; init; }
    public Image? SingleMqlLogoMultiplier { get; init; }

    public static bool SingleHand => Dealer.Current.NumHands == 1;

    /// <summary>The deal's and the draw's multipliers added, each only when it is 2 or more; 1 when neither is.</summary>
    public int TotalMultiplierSum => (Multiplier >= 2 ? Multiplier : 0) + (DrawMultiplier >= 2 ? DrawMultiplier : 0) is > 0 and var sum ? sum : 1;

    public bool MultiplierAwarded => TotalMultiplierSum > 1;

    protected override int[] IndexedValues => [2, 3, 4, 5, 8, 10, TopAwardMultiplier];

    /// <summary>A dealt top award at the second level: a won multiplier becomes 20.</summary>
    public void OnChosenCardDealtWithTopAward(int index)
    {
        var value = Dealer.Current.Choices.Take(static () =>
            DMQLPick.Instance?.PickedMultiplier is >= 2 and var forced ? forced : MQLMultiplierWeights.ReturnMultiplier());
        if (value > 1)
            CreateMultiplier(TopAwardMultiplier, index);
    }

    public void OnChosenCardDrawn(int index)
    {
        var value = Dealer.Current.Choices.Take(static () =>
            DMQLPick.Instance?.PickedDrawMultiplier is >= 2 and var forced ? forced : MQLMultiplierWeights.ReturnMultiplier());
        CreateDrawMultiplier(value, index);
    }

    public override void CreateMultiplier(int value, int index)
    {
        Multiplier = 1;
        Create(value, index, draw: false);
    }

    public void CreateDrawMultiplier(int value, int index)
    {
        DrawMultiplier = 1;
        Create(value, index, draw: true);
    }

    public override void ResetMultiplier()
    {
        Multiplier = DrawMultiplier = 1;
        if (SingleHand)
        {
            foreach (var logo in (ReadOnlySpan<Image?>)[MqlLogoMultiplier, DmqlLogoMultiplier, TotalLogoMultiplier, SingleMqlLogoMultiplier])
                logo?.Sprite = MultiplicationSymbol;
        }
        MultiplierPlaceHolder?.Sprite = MultiplicationSymbol;
        OnMultiplierChanged.Raise(1);
    }

    /// <summary>The face lands where the multiplier that rolled belongs: on a single hand, in the logo's deal or draw place.</summary>
    public override void OnRollupMultiplierEnd(int multiplierIndex)
    {
        MultiplierImageInHand.Sprite = MultiplierSprites[multiplierIndex];
        Audio?.PlayMultiplierLand();
        if (!SingleHand)
        {
            MoveMultiplier(multiplierIndex);
            return;
        }
        if (rollingDraw)
        {
            DmqlLogoMultiplier?.Sprite = FinalSprite(DrawMultiplier);
        }
        else
        {
            SingleMqlLogoMultiplier?.Sprite = FinalSprite(Multiplier);
            MqlLogoMultiplier?.Sprite = FinalSprite(Multiplier);
        }
        TotalLogoMultiplier?.Sprite = FinalSprite(TotalMultiplierSum);
        CompleteMultiplierObjectSequence();
    }

    /// <summary>The roll never passes the face of 20, which only a top award shows.</summary>
    public override int GetFrameIndexFromTarget(int targetNum) => targetNum % Math.Max(1, MultiplierSprites.Count - 1);

    /// <summary>After the draw's multiplier, the total comes to rest; after the deal's, the deal's.</summary>
    public override void MoveMultiplier(int multiplierIndex) =>
        FlyToRest(FinalSprite(rollingDraw ? TotalMultiplierSum : Multiplier));

    /// <summary>The face that tells the last game's total, from 2 on.</summary>
    public Sprite? GetLastGamePaidSprite() => MultiplierSpritesWithXGreen.ElementAtOrDefault(TotalMultiplierSum - 2);

    public static int GetFinalSpriteIndex(int multiplier) => multiplier - 1;

    public void DisplayRoundMultiplierInfo()
    {
        if (RoundMultiplierInfo is not null && Multiplier >= 2 && DrawMultiplier > 1)
            RoundMultiplierInfo.Show(Multiplier, DrawMultiplier);
    }

    public void HideRoundMultiplierInfo() => RoundMultiplierInfo?.Hide();

    Sprite FinalSprite(int total) => StaticSprites[Math.Clamp(GetFinalSpriteIndex(total), 0, StaticSprites.Count - 1)];

    void Create(int value, int index, bool draw)
    {
        if (value < 2)
            return;
        if (draw)
            DrawMultiplier = value;
        else
            Multiplier = value;
        (IsAnimating, rollingDraw) = (true, draw);
        ShowOver(index);
        RollupMultiplier(value);
        Run(BroadcastMultiplierChangeAfterAnimation());
    }

    IEnumerable<Wait> BroadcastMultiplierChangeAfterAnimation()
    {
        yield return Wait.While(() => IsAnimating);
        OnMultiplierChanged.Raise(TotalMultiplierSum);
    }
}
