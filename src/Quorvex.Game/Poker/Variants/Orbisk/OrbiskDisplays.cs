using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Shell.Audio;
using SkiaSharp;

namespace Quorvex.Game.Poker.Variants.Orbisk;

/// <summary>On an image: dims and brightens every second while shown.</summary>
public sealed class OrbiskFlash : Component
{
    static readonly SKColor Grey = new(150, 150, 150);

    Routine? flashing;

    public bool FlashState { get; private set; }

    /// <summary>The picture that flashes: its own node's, unless it lies on a button.</summary>
    public Image Image { get => field ??= Node.Require<Image>(); init; }

    public void StartFlash()
    {
        FlashState = true;
        Image.Tint = SKColors.White;
        flashing = Every(1, Flash);
    }

    public void Flash()
    {
        Image.Tint = FlashState ? Grey : SKColors.White;
        FlashState = !FlashState;
    }

    public void StopFlash() => flashing?.Stop();

    protected override void OnEnabled() => StartFlash();

    protected override void OnDisabled() => StopFlash();
}

/// <summary>Fades a group of images to half and back, a second each way, while shown.</summary>
public sealed class FlashObjects : Component
{
    public required IReadOnlyList<Image> ObjectToFlash { get; init; }

    public static void ChangeAllColours(IEnumerable<Image> images, bool state)
    {
        foreach (var image in images)
            image.Tint = SKColors.White.WithAlpha(state ? (byte)255 : (byte)128);
    }

    protected override void OnEnabled() => Run(Flash());

    IEnumerable<Wait> Flash()
    {
        while (true)
        {
            ChangeAllColours(ObjectToFlash, true);
            yield return Wait.Seconds(1);
            ChangeAllColours(ObjectToFlash, false);
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>Asks for the maximum bet, on which the wheel depends, until it is placed.</summary>
public sealed class WheelBetNag : Component
{
    public required Image BetNagImage { get; init; }

    public required Sprite NagSprite { get; init; }

    public required Sprite BetMaxSprite { get; init; }

    public void ChangeSprite() => BetNagImage.Sprite =
        BetManager.Instance is { } bets && bets.GetTotalBet() == bets.GetMaximumTotalBet() ? BetMaxSprite : NagSprite;

    protected override void OnEnabled() => WhileEnabled(BetManager.OnBetChanged, ChangeSprite);
}

/// <summary>The sounds of an Orbisk screen: its table's, the loop of a spin that waits, and the wheel's.</summary>
public sealed class WheelAudio : GameAudio
{
    public required SoundClip IdleBonus { get; init; }

    public required SoundClip WheelSpinning { get; init; }

    public required SoundClip WheelStop { get; init; }

    public void PlayWheelSpinning() => PlayOnce(WheelSpinning);

    public void PlayWheelStop()
    {
        AudioSourcePool.StopClipIfPlaying(WheelSpinning);
        PlayOnce(WheelStop);
    }

    public void PlayIdleBonus() => AudioSourcePool.PlayClip(IdleBonus, loop: true);

    public void StopIdleBonus() => AudioSourcePool.StopClipIfPlaying(IdleBonus);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopIdleBonus();
    }
}
