using Quorvex.Game.Poker.Pays.Side;

namespace Quorvex.Game.Poker.Multiplier.Tables;

/// <summary>A side cell that also shows the badge its hand earns, for screens without room for the multiplier table.</summary>
public sealed class QVSideCat : SideCat
{
    public required Image Badge { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(QVBaseBonusController<int>.OnMultiplierMapChanged, _ => ShowBadge());
        WhileEnabled(QVBaseBonusController.OnActiveStatusChanged, _ => ShowBadge());
    }

    void ShowBadge()
    {
        if (QVSingleBonusController.Instance is not { } bonus || !bonus.MultiplierMap.TryGetValue(Eval, out var earned))
            return;
        var sprites = QVMultiplierSprites.Current;
        Badge.Sprite = bonus.IsActive ? sprites.GetNextMultiplierSpriteFor(earned) : sprites.GetInActiveSpriteFor(earned);
    }
}
