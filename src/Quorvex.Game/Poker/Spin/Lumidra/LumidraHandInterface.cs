namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>A spin hand's view that plays the bonus card's award and shows a card on one reel without a spin.</summary>
public class LumidraHandInterface : SpinHandInterface
{
    public LumidraBonusAnimationBehaviour? LumidraAnimator { get; init; }

    /// <summary>Calls back once the award has played; at once where this view has none to play.</summary>
    public void OnLumidraAwarded(Action completeCallback)
    {
        if (LumidraAnimator is not { IsMainHand: true } animator)
        {
            completeCallback();
            return;
        }
        animator.Play(null, completeCallback);
    }

    public void SetVisibleCardSprite(int index, Card card) => Reels[index].SetMiddleReel(card);

    public void SetAllCardSprites(int index, Card card) => Reels[index].SetAllCards(card);

    protected override void OnCreated()
    {
        base.OnCreated();
        LumidraAnimator?.Hide();
    }
}
