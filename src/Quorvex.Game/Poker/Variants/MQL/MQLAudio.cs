using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>The sounds of an MQL screen: its table's, and the multiplier's roll and landing.</summary>
public class MQLAudio : GameAudio
{
    /// <summary>Longer than a second: the roll takes its length less one second, and the landing follows a second later.</summary>
    public required SoundClip BonusMultiplierRollup { get; init; }

    public required SoundClip BonusMultiplierLanding { get; init; }

    /// <summary>Starts the roll's sound and answers its length in seconds.</summary>
    public float PlayBonusMultiplierRollupWrapper(Action? callBack)
    {
        Run(PlayBonusMultiplierRollup(callBack));
        return BonusMultiplierRollup.Length;
    }

    public void PlayMultiplierLand() => PlayOnce(BonusMultiplierLanding);

    IEnumerable<Wait> PlayBonusMultiplierRollup(Action? callBack)
    {
        PlayOnce(BonusMultiplierRollup);
        var length = BonusMultiplierRollup.Length;
        yield return Wait.Seconds(length - length / 3);
        callBack?.Invoke();
    }
}
