using Quorvex.Game.Shell.Audio;
using SkiaSharp;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>
/// The presentation of a bonus game's multiplier: the strip of multipliers cycles while the roll plays, then climbs to
/// the game's, whose face rides the multiplier's reel; it lands, holds three seconds, and the row shows its cards.
/// </summary>
public sealed class MQLSpinBonusAnimationManager : Singleton<MQLSpinBonusAnimationManager>
{
    public const float TimeBetweenTransitions = 0.1f;
    public const float HoldSeconds = 3;
    public const float StatFlashSeconds = 0.5f;

    static readonly SKColor Grey = new(128, 128, 128, 128);

    bool animating;
    int mainBonusBackgroundReelIndex;
    Node? reelMultiplierObject;

    /// <summary>By multiplier index, 1 at index 0.</summary>
    public required IReadOnlyList<Sprite> MultiplierSprites { get; init; }

    public required IReadOnlyList<Sprite> AlternativeMultiplierSprites { get; init; }

    /// <summary>The strip: image k - 1 stands for the multiplier of index k, each with its flash.</summary>
    public required IReadOnlyList<Image> MultiplierImages { get; init; }

    /// <summary>Shown while the presentation plays, in place of <see cref="Logo"/>.</summary>
    public required Node LogoAnimation { get; init; }

    public required Node Logo { get; init; }

    /// <summary>Makes the face that rides the multiplier's reel: the image at its root shows the strip's face.</summary>
    public required Func<Image> MultiplierTemplate { get; init; }

    /// <summary>One for each reel.</summary>
    public required IReadOnlyList<Node> MultiplierSpawnPositions { get; init; }

    /// <summary>Shows the last bonus game's multiplier while it is paid.</summary>
    public required Node GameStats { get; init; }

    public required Image MultiplierStat { get; init; }

    public static bool IsAnimating() => Instance?.animating == true;

    /// <summary>Where the multiplier's reel is, as its mask is drawn.</summary>
    public static void SetBonusAnimationPosition(int reelIndex) => Instance?.mainBonusBackgroundReelIndex = reelIndex;

    static MQLSpinAudio? Audio => AudioController.Get<MQLSpinAudio>();

    /// <summary>Half the masked card's landing, spread over the steps of the climb.</summary>
    public static float ReturnWaitTime(int multiplierIndex) => (Audio?.BonusCardLandingSound.Length ?? 0) * 0.5f / multiplierIndex;

    public void EnterDealState() => GameStats.Active = false;

    public void EnterRollUpState()
    {
        PlayLogoAnimation(false);
        SetPreviousGameStats(true);
    }

    public void PlayLogoAnimation(bool animated) => (LogoAnimation.Active, Logo.Active) = (animated, !animated);

    public void SetPreviousGameStats(bool shown)
    {
        if (!MQLSpinBonusManager.BonusActive)
            return;
        var index = MQLSpinBonusManager.ReturnCurrentMultiplierAsIndex();
        GameStats.Active = shown;
        MultiplierStat.Sprite = MultiplierSprites[index];
        var flash = MultiplierStat.Require<MQLSpinMultiplierFlash>();
        flash.SetVariables(MultiplierSprites[index], AlternativeMultiplierSprites[index], StatFlashSeconds, StatFlashSeconds);
        flash.Enabled = true;
        flash.StartFlash();
    }

    public void GreyOutAllMultiplierImages()
    {
        foreach (var image in MultiplierImages)
            image.Tint = Grey;
    }

    public void ResetMultiplierFlash()
    {
        foreach (var image in MultiplierImages)
            image.Require<MQLSpinMultiplierFlash>().Enabled = false;
    }

    protected override void OnEnabled()
    {
        WhileEnabled(MQLSpinBonusManager.OnBonusStart, PlayBonusAnimation);
        WhileEnabled(MQLSpinBonusManager.OnBonusEnd, OnAnimationEnd);
    }

    protected override void OnCreated()
    {
        ResetMultiplierFlash();
        PlayLogoAnimation(false);
        GameStats.Active = false;
    }

    void PlayBonusAnimation()
    {
        if (!MQLSpinBonusManager.BonusActive)
            return;
        animating = true;
        ResetMultiplierFlash();
        PlayLogoAnimation(true);
        reelMultiplierObject?.Destroy();
        var face = MultiplierTemplate();
        reelMultiplierObject = MultiplierSpawnPositions[mainBonusBackgroundReelIndex].Add(face);
        Run(Present(face, MQLSpinBonusManager.ReturnCurrentMultiplierAsIndex()));
    }

    IEnumerable<Wait> Present(Image face, int multiplierIndex)
    {
        var rolling = true;
        Audio?.PlayBonusMultiplierRollupWrapper(() => rolling = false);
        var interval = TimeBetweenTransitions;
        do
        {
            for (var image = 0; image < MultiplierImages.Count; image++)
            {
                yield return Wait.Seconds(interval);
                Light(face, image);
            }
            interval += interval / 10;
        }
        while (rolling);

        for (var image = 0; image < multiplierIndex; image++)
        {
            yield return Wait.Seconds(ReturnWaitTime(multiplierIndex));
            Light(face, image);
            if (image == multiplierIndex - 1)
                MultiplierImages[image].Require<MQLSpinMultiplierFlash>().Enabled = true;
        }
        Audio?.PlayMultiplierLand();
        yield return Wait.Seconds(HoldSeconds);
        MQLSpinBonusManager.OnBonusEnd.Raise();
    }

    void Light(Image face, int image)
    {
        GreyOutAllMultiplierImages();
        MultiplierImages[image].Tint = SKColors.White;
        face.Sprite = MultiplierImages[image].Sprite;
    }

    void OnAnimationEnd()
    {
        reelMultiplierObject?.Destroy();
        reelMultiplierObject = null;
        animating = false;
    }
}
