using Quorvex.Game.Poker.Multiplier;

namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>On an image: says whether the bet now earns the lines their multipliers.</summary>
public sealed class QVBonusActiveToggleImage : Component
{
    public required Sprite ActiveSprite { get; init; }

    public required Sprite InactiveSprite { get; init; }

    protected override void OnEnabled() => WhileEnabled(QVBaseBonusController.OnActiveStatusChanged, Show);

    protected override void OnFirstFrame() => Show(QVBaseBonusController.Instance?.IsActive == true);

    void Show(bool active) => Node.Require<Image>().Sprite = active ? ActiveSprite : InactiveSprite;
}
