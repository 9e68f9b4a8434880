using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Effects;

namespace Quorvex.Game.Keno.Variants.Grondak.FourCard;

/// <summary>
/// The four-card Grondak scenery: the valley's volcano and creatures at every game start, and the multiplier
/// pterodactyl, which fidgets on its perch and, after a draw in which cards earn a multiplier, flies over the cards and
/// drops on each an egg that hatches into its multiplier. There is no fly-by every minute on this screen.
/// </summary>
public class FourCardGrondakAnimationController : GrondakAnimationController
{
    public const float TimeBeforeEggDrop = 1;
    public const float TimeAfterEggDrop = 3;
    public const float EggFallTime = 1;
    public const float PterodactylResetTime = 0.5f;
    public const float PterodactylRotationTime = 0.3f;
    public const float PterodactylFidgetTime = 4;
    public const float WaitPointOneSeconds = 0.1f;
    public const float PterodactylFlightRotation = 0;

    readonly List<FourCardGrondakMultiplierEgg> eggsInScene = [];
    Routine? flight;

    public static FourCardGrondakAnimationController? Instance { get; private set; }

    /// <summary>The multiplier pterodactyl, which the flight moves and turns.</summary>
    public required Node MultiplierPterodactyl { get; init; }

    /// <summary>Its little shuffle on the perch.</summary>
    public required SceneryAnimation Fidget { get; init; }

    /// <summary>Spreads or folds its wings: true for the whole of a flight.</summary>
    public required Action<bool> Fly { get; init; }

    /// <summary>Where it hovers to drop the eggs, where it comes back in from, where it perches, and where it flies off to.</summary>
    public required Node PterodactylEggDropPosition { get; init; }
    public required Node PterodactylStartPoint { get; init; }
    public required Node PterodactylStationaryPoint { get; init; }
    public required Node PterodactylEndPoint { get; init; }

    /// <summary>Where each card's egg comes to rest, in card order.</summary>
    public required IReadOnlyList<Node> PterodactylEggLandingPositions { get; init; }

    public required Func<FourCardGrondakMultiplierEgg> MultiplierEggTemplate { get; init; }

    /// <summary>The multipliers' pictures: x2, x6, x12.</summary>
    public required IReadOnlyList<Sprite> MultiplierSprites { get; init; }

    /// <summary>The angle of the pterodactyl on its perch.</summary>
    public float PterodactylStationaryRotation { get; init; }

    /// <summary>The eggs dropped in the last flight, which stay until the next game starts.</summary>
    public IReadOnlyList<FourCardGrondakMultiplierEgg> EggsInScene => eggsInScene;

    /// <summary>From the start of a flight to the next game start.</summary>
    public bool PterodactylFlightActive { get; private set; }

    /// <summary>From the start of a flight to its end.</summary>
    public bool PterodactylFlying { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The pterodactyl starts on its perch.</summary>
    protected override void OnFirstFrame()
    {
        MultiplierPterodactyl.CanvasPosition = PterodactylStationaryPoint.CanvasPosition;
        MultiplierPterodactyl.Rotation = PterodactylStationaryRotation;
        Run(PterodactylFidget());
    }

    // Not the single-card game's start, nor the game menu: this screen has no fly-by.
    protected override void OnEnabled() => WhileEnabled(FourCardGrondakGame.OnGameStart, OnGameStart);

    public override void OnGameStart()
    {
        base.OnGameStart();
        if (PterodactylFlightActive)
            ResetPterodactylFlightAnimation();
    }

    /// <summary>Drops an egg on each card whose multiplier is above 1, the last card's first, and then calls back.</summary>
    public void StartPterodactylFlight(IReadOnlyList<int> multipliers, Action callback)
    {
        PterodactylFlightActive = true;
        flight?.Stop();
        flight = Run(PterodactylFlight(GetEggInformation(multipliers), callback));
    }

    /// <summary>The card and multiplier of every card at more than 1, the highest card first.</summary>
    public static List<(int Card, int Multiplier)> GetEggInformation(IReadOnlyList<int> multipliers)
    {
        var eggs = multipliers.Select((multiplier, card) => (card, multiplier)).Where(egg => egg.multiplier != 1).ToList();
        eggs.Reverse();
        return eggs;
    }

    IEnumerable<Wait> PterodactylFlight(List<(int Card, int Multiplier)> eggs, Action callback)
    {
        PterodactylFlying = true;
        Fly(true);
        AudioController.Get<FourCardGrondakAudioManager>()?.PlayPterodactyl(eggs.Count - 1);
        yield return Wait.For(MoveTo(PterodactylEggDropPosition, TimeBeforeEggDrop, Ease.InOutQuad));
        yield return Wait.For(MultiplierPterodactyl.RotateTo(PterodactylFlightRotation, PterodactylRotationTime));
        foreach (var wait in PterodactylDropEggs(eggs))
            yield return wait;
        yield return Wait.For(MoveTo(PterodactylEndPoint, TimeAfterEggDrop, Ease.InQuad));
        Fly(false);
        PterodactylFlying = false;
        flight = null;
        callback();
    }

    IEnumerable<Wait> PterodactylDropEggs(List<(int Card, int Multiplier)> eggs)
    {
        foreach (var (card, multiplier) in eggs)
        {
            var landed = false;
            PterodactylDropEgg(card, multiplier, () => landed = true);
            yield return Wait.Until(() => landed);
        }
    }

    /// <summary>An egg from under the pterodactyl falls onto the card's landing place and hatches there.</summary>
    public void PterodactylDropEgg(int landingIndex, int multiplierValue, Action callback)
    {
        if (landingIndex < 0 || landingIndex >= PterodactylEggLandingPositions.Count)
        {
            callback();
            return;
        }
        var egg = MultiplierEggTemplate();
        PterodactylEggLandingPositions[landingIndex].Add(egg.Node);
        egg.Node.Position = egg.Node.PositionAt(PterodactylEggDropPosition.CanvasPosition);
        egg.SetMultiplierDisplay(MultiplierSprites[GetMultiplierSpriteIndexFromValue(multiplierValue)]);
        eggsInScene.Add(egg);
        AudioController.Get<GrondakAudioManager>()?.PlayEggDraw();
        egg.Node.MoveTo(Vector2.Zero, EggFallTime).Eased(Ease.InQuad).Then(() =>
        {
            egg.EggLanded();
            callback();
        });
    }

    public static int GetMultiplierSpriteIndexFromValue(int value)
    {
        switch (value)
        {
            case 2:
                return 0;
            case 6:
                return 1;
            case 12:
                return 2;
            default:
                Log.Error($"A multiplier value of {value} is not accounted for in this switch statement. Returning 2");
                return 0;
        }
    }

    /// <summary>The dropped eggs go, and the pterodactyl comes back in to its perch.</summary>
    public void ResetPterodactylFlightAnimation()
    {
        ResetEggs();
        ResetPterodactylPosition();
        PterodactylMoveBackToStartPosition();
        PterodactylFlightActive = false;
    }

    public void ResetEggs()
    {
        foreach (var egg in eggsInScene)
            egg.Node.Destroy();
        eggsInScene.Clear();
    }

    public void ResetPterodactylPosition()
    {
        MultiplierPterodactyl.CanvasPosition = PterodactylStartPoint.CanvasPosition;
        MultiplierPterodactyl.Rotation = PterodactylStationaryRotation;
    }

    public void PterodactylMoveBackToStartPosition() => MoveTo(PterodactylStationaryPoint, PterodactylResetTime, Ease.OutQuad);

    /// <summary>Every four seconds on its perch, a fidget; never while it flies.</summary>
    public IEnumerable<Wait> PterodactylFidget()
    {
        while (true)
        {
            yield return Wait.Until(() => !PterodactylFlying);
            yield return Wait.Seconds(PterodactylFidgetTime);
            if (!PterodactylFlying && !PterodactylFlightActive)
                Fidget.Enabled = true;
            yield return Wait.Seconds(WaitPointOneSeconds);
        }
    }

    Tween MoveTo(Node point, float seconds, Ease ease) =>
        MultiplierPterodactyl.MoveTo(MultiplierPterodactyl.PositionAt(point.CanvasPosition), seconds).Eased(ease);
}

/// <summary>The egg the pterodactyl drops: it lands, hatches, and shows the card's multiplier in its place.</summary>
public class FourCardGrondakMultiplierEgg : Component
{
    Routine? hatching;

    /// <summary>The multiplier's picture, hidden until the egg has hatched.</summary>
    public required Image MultiplierDisplay { get; init; }

    /// <summary>The egg itself, which goes once it has hatched.</summary>
    public required Node EggImage { get; init; }

    /// <summary>The hatch, which plays once when switched on.</summary>
    public required SceneryAnimation EggHatchAnimator { get; init; }

    public bool Hatched { get; private set; }

    public void SetMultiplierDisplay(Sprite multiplier)
    {
        MultiplierDisplay.Sprite = multiplier;
        MultiplierDisplay.Active = false;
    }

    public void EggLanded()
    {
        EggHatchAnimator.Enabled = true;
        hatching = Run(AfterHatch());
    }

    IEnumerable<Wait> AfterHatch()
    {
        yield return Wait.Until(() => !EggHatchAnimator.IsPlaying);
        EggHatched();
    }

    public void EggHatched()
    {
        hatching?.Stop();
        hatching = null;
        EggHatchAnimator.Enabled = false;
        EggImage.Active = false;
        MultiplierDisplay.Active = true;
        Hatched = true;
    }
}
