using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>
/// The random multiplier of an MQL game: it picks the card over which a multiplier may appear, draws it, rolls it up over
/// that card and lands it in its resting place, where it stays until the next deal.
/// </summary>
public partial class MQLManager : Singleton<MQLManager>
{
    const int RollupFrames = 10;
    const float LandingDelaySeconds = 1;
    const float SecondsPerUnit = 0.0005f;
    const float HideFlightSeconds = 0.8f;
    const float HideDistance = 250;

    /// <summary>The seconds of the landed multiplier's first and second face.</summary>
    public static IReadOnlyList<float> FlashTimes { get; } = [0.5f, 0.5f];

    /// <summary>The current game's multiplier; 1 when it has none.</summary>
    public int Multiplier { get; protected set; } = 1;

    /// <summary>From the moment a multiplier of 2 or more appears until it has landed.</summary>
    public bool IsAnimating { get; protected set; }

    public int ChosenCardIndex { get; protected set; }

    /// <summary>The roll-up display, which moves over the chosen card.</summary>
    public required Node MultiplierObject { get; init; }

    /// <summary>The faces of the roll, by multiplier index. The roll runs through all of them.</summary>
    public required IReadOnlyList<Sprite> MultiplierSprites { get; init; }

    /// <summary>The same faces with a sign, in the two colours between which the landed multiplier flashes.</summary>
    public required IReadOnlyList<Sprite> MultiplierSpritesWithXGreen { get; init; }

    public IReadOnlyList<Sprite> MultiplierSpritesWithXPink { get; init; } = [];

    /// <summary>One anchor over each card of the main hand.</summary>
    public required IReadOnlyList<Node> MultiplierPositions { get; init; }

    /// <summary>The face inside <see cref="MultiplierObject"/>.</summary>
    public required Image MultiplierImageInHand { get; init; }

    /// <summary>The plain face shown while there is no multiplier.</summary>
    public required Sprite MultiplicationSymbol { get; init; }

    public Image? MultiplierPlaceHolder { get; init; }

    public Image? MultiplierImageInLogo { get; init; }

    /// <summary>When set, the landed multiplier flashes in place; otherwise it flies to <see cref="MultiplierEndPoint"/>.</summary>
    public Node? MultiplierFlash { get; init; }

    public Node? MultiplierEndPoint { get; init; }

    /// <summary>Off screen, where the logo's multiplier goes once the landed one has arrived.</summary>
    public Node? MultiplierHidePoint { get; init; }

    protected static MQLAudio? Audio => AudioController.Get<MQLAudio>();

    MQLMultiplierFlash? FlashScript => MultiplierFlash?.Get<MQLMultiplierFlash>();

    /// <summary>Chooses the card of the main hand over which this game's multiplier may appear.</summary>
    public int SetMultiplierCard() => ChosenCardIndex = Dealer.Current.Choices.Take(static () => Rng.Range(0, Hand.Size));

    /// <summary>The chosen card is about to be dealt: this game's multiplier is drawn, or forced by the tester's picker.</summary>
    public void OnChosenCardDealt(int index) => CreateMultiplier(Dealer.Current.Choices.Take(static () =>
        MQLPick.Instance?.PickedMultiplier is > 1 and var forced ? forced : MQLMultiplierWeights.ReturnMultiplier()), index);

    /// <summary>For the developers' controls.</summary>
    public void GaffMultiplier(int index, int value) => CreateMultiplier(value, index);

    public void OnDraw() => MultiplierObject.Active = false;

    public virtual void ResetMultiplier()
    {
        Multiplier = 1;
        MultiplierImageInLogo?.Sprite = MultiplicationSymbol;
        if (MultiplierFlash is not null)
        {
            EnableFlash(-1, false);
            return;
        }
        if (MultiplierImageInLogo is { } logo)
        {
            logo.KillTweens();
            logo.Position = Vector2.Zero;
            MultiplierImageInHand.Sprite = MultiplicationSymbol;
        }
        MultiplierPlaceHolder?.Sprite = MultiplicationSymbol;
    }

    public virtual void CreateMultiplier(int value, int index)
    {
        Multiplier = 1;
        if (value < 2)
            return;
        (Multiplier, IsAnimating) = (value, true);
        ShowOver(index);
        RollupMultiplier(Multiplier);
    }

    public virtual void RollupMultiplier(int multiplier)
    {
        var multiplierIndex = ConvertMultiplierToIndex(multiplier);
        var length = Audio?.PlayBonusMultiplierRollupWrapper(null) ?? 0;
        MultiplierImageInHand.Sprite = MultiplierSprites[0];
        Tween.Number(MultiplierImageInHand, 0, RollupFrames, Math.Max(0, length - LandingDelaySeconds),
                frame => MultiplierImageInHand.Sprite = MultiplierSprites[GetFrameIndexFromTarget((int)frame)])
            .Eased(Ease.OutQuad)
            .Then(() =>
            {
                MultiplierImageInHand.Sprite = MultiplierSprites[multiplierIndex];
                Run(CompleteMultiplierSequence(multiplierIndex, LandingDelaySeconds));
            });
    }

    public virtual void OnRollupMultiplierEnd(int multiplierIndex)
    {
        MultiplierImageInHand.Sprite = MultiplierSprites[multiplierIndex];
        Audio?.PlayMultiplierLand();
        if (MultiplierFlash is null)
        {
            MoveMultiplier(multiplierIndex);
            return;
        }
        EnableFlash(multiplierIndex, true);
        MultiplierImageInLogo?.Sprite = MultiplierSpritesWithXGreen[multiplierIndex];
        IsAnimating = false;
        Run(HideMultiplierObject());
    }

    public virtual int GetFrameIndexFromTarget(int targetNum) => targetNum % MultiplierSprites.Count;

    /// <summary>Flies the landed face to its resting place, at a pace set by the distance.</summary>
    public virtual void MoveMultiplier(int multiplierIndex) => FlyToRest(MultiplierSprites[multiplierIndex]);

    public virtual int ConvertMultiplierToIndex(int multiplierValue)
    {
        if (Array.IndexOf(IndexedValues, multiplierValue) is >= 0 and var index)
            return index;
        Log.Error("No index for multiplier: " + multiplierValue);
        return 0;
    }

    /// <summary>The multiplier value of each index of the faces.</summary>
    protected virtual int[] IndexedValues => [2, 3, 4, 5, 8, 10];

    protected void ShowOver(int index)
    {
        MultiplierImageInHand.KillTweens();
        MultiplierImageInHand.Position = Vector2.Zero;
        MultiplierObject.Active = true;
        MultiplierObject.CanvasPosition = MultiplierPositions[index].CanvasPosition;
    }

    protected void FlyToRest(Sprite finalFace)
    {
        if (MultiplierEndPoint is not { } end)
        {
            LandInPlace(finalFace);
            return;
        }
        var seconds = GetMultiplierMoveDuration(ChosenCardIndex);
        MultiplierImageInHand.MoveTo(MultiplierImageInHand.PositionAt(end.CanvasPosition), seconds).Then(() => LandInPlace(finalFace));
    }

    protected void CompleteMultiplierObjectSequence()
    {
        IsAnimating = false;
        Run(HideMultiplierObject());
    }

    protected IEnumerable<Wait> CompleteMultiplierSequence(int multiplierIndex, float delay)
    {
        yield return Wait.Seconds(delay);
        OnRollupMultiplierEnd(multiplierIndex);
    }

    protected float GetMultiplierMoveDuration(int cardIndex) => MultiplierEndPoint is { } end
        ? Math.Abs(MultiplierPositions[cardIndex].CanvasPosition.X - end.CanvasPosition.X) * SecondsPerUnit
        : 0;

    protected void EnableFlash(int multiplierIndex, bool state)
    {
        MultiplierPlaceHolder?.Active = !state;
        if (MultiplierFlash is null)
            return;
        MultiplierFlash.Active = state;
        if (multiplierIndex == -1 || FlashScript is not { } flash)
            return;
        var alternative = MultiplierSpritesWithXPink.ElementAtOrDefault(multiplierIndex) ?? MultiplierSpritesWithXGreen[multiplierIndex];
        flash.SetVariables(MultiplierSpritesWithXGreen[multiplierIndex], alternative, FlashTimes[0], FlashTimes[^1]);
        flash.StartFlash();
    }

    protected override void OnCreated() => MultiplierObject.Active = false;

    protected override void OnFirstFrame()
    {
        PlaceMultiplierHidePosition();
        ResetMultiplier();
    }

    void LandInPlace(Sprite finalFace)
    {
        if (MultiplierPlaceHolder is { } rest)
            (rest.Sprite, rest.Active) = (finalFace, true);
        CompleteMultiplierObjectSequence();
        if (MultiplierImageInLogo is { } logo && MultiplierHidePoint is { } hide)
            logo.MoveTo(logo.PositionAt(hide.CanvasPosition), HideFlightSeconds);
    }

    void PlaceMultiplierHidePosition()
    {
        if (MultiplierHidePoint is { } hide)
            hide.Position = hide.Position with { X = hide.PositionAt(new(Screen.Canvas.Min.X - HideDistance, 0)).X };
    }

    /// <summary>Three frames later, so that the landed face is drawn in its place before the roll's display goes.</summary>
    IEnumerable<Wait> HideMultiplierObject()
    {
        for (var frame = 0; frame < 3; frame++)
            yield return Wait.Frame;
        MultiplierObject.Active = false;
        MultiplierImageInHand.Position = Vector2.Zero;
    }
}

/// <summary>The manager of a multi-hand MQL screen, whose hands all share its one multiplier.</summary>
public sealed class MQLMultiHandManager : MQLManager;
