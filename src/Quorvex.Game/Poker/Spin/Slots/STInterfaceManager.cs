using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Spin.Slots;

/// <summary>The settings of a slot-reel scene: how fast, how long and in what order its reels spin and land.</summary>
public class STInterfaceManager : Singleton<STInterfaceManager>
{
    /// <summary>Canvas units moved in each sixtieth of a second of spinning.</summary>
    public float ReelSpinSpeed { get; set; } = 40;

    /// <summary>Seconds of full-speed spinning.</summary>
    public float ReelSpinTime { get; set; } = 1;

    /// <summary>Seconds of the landing.</summary>
    public float ReelStopTime { get; set; } = 0.5f;

    /// <summary>Whether reels start and stop one after another.</summary>
    public bool DelayedReelSpin { get; set; } = true;

    public float DelayedReelSpinUpTime { get; set; } = 0.1f;

    public float DelayedReelSpinDownTime { get; set; } = 0.2f;

    /// <summary>How many symbols there are: one for each card code.</summary>
    public int SymbolCount { get; init; } = Card.JokerEval;

    public virtual Sprite GetSymbolSprite(int index) => CardSpriteBinding.Current.GetCardSprite(new Card(index), miniCard: false);

    public IEnumerable<Sprite> GetSymbolSprites() => Enumerable.Range(0, SymbolCount).Select(GetSymbolSprite);
}
