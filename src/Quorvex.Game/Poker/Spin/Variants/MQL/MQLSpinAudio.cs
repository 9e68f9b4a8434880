using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>The spin screen's sounds, with the bonus game's: its masked cards landing, the multiplier's roll and its landing.</summary>
public sealed class MQLSpinAudio : SpinAudio
{
    /// <summary>The presentation's strip cycles until two seconds before its end.</summary>
    public required SoundClip BonusMultiplierRollup { get; init; }

    public required SoundClip BonusMultiplierLanding { get; init; }

    /// <summary>A masked card landing; half its length is the multiplier's climb.</summary>
    public required SoundClip BonusCardLandingSound { get; init; }

    [SetsRequiredMembers]
    public MQLSpinAudio(SpinAudio parts, SoundClip rollup, SoundClip landing, SoundClip cardLanding) : base(parts) =>
        (BonusMultiplierRollup, BonusMultiplierLanding, BonusCardLandingSound) = (rollup, landing, cardLanding);

    public override void PlayReelStop()
    {
        if (SpinDealer.SpinInstance?.InstantSpin == true)
            return;
        // The last reel of a bonus deal sounds its stop once the hold has begun, which its landing lets start.
        if (MQLSpinBonusManager.BonusActive && (StateManager.IsIn<Deal>() || StateManager.IsIn<Hold>()))
            PlayOnce(BonusCardLandingSound);
        else
            base.PlayReelStop();
    }

    public void PlayMultiplierLand() => PlayOnce(BonusMultiplierLanding);

    public void PlayBonusMultiplierRollupWrapper(Action? callback) => Run(PlayBonusMultiplierRollup(callback));

    IEnumerable<Wait> PlayBonusMultiplierRollup(Action? callback)
    {
        PlayOnce(BonusMultiplierRollup);
        yield return Wait.Seconds(BonusMultiplierRollup.Length - 2);
        callback?.Invoke();
    }
}
