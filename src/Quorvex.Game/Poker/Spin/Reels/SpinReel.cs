using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Spin.Reels;

/// <summary>
/// One column of a spin hand. It knows nothing of poker: it is told which card lands in which row, and which filler
/// cards pass meanwhile. Rows are counted from the bottom; row 1 is the dealt hand's.
/// </summary>
public abstract class SpinReel : Component
{
    public enum CardBackState { Showing, ShowingMiddle, Hidden }

    public const int MiddleRow = 1;

    public int ReelSize { get; init; } = 3;

    /// <summary>One for each row, the lowest first.</summary>
    public required IReadOnlyList<SpinReelCardBack> CardBacks { get; init; }

    public SpinConfig? Config { get; private set; }

    public int Column { get; private set; }

    public abstract bool IsSpinning { get; }

    public abstract void DealSpin(Card target, IReadOnlyList<Card> filler);

    /// <summary>One target a row, the lowest first.</summary>
    public abstract void DrawSpin(IReadOnlyList<Card> targets, IReadOnlyList<Card> filler);

    public abstract void SetAllCards(Card card);

    public abstract void SetCard(int row, Card card);

    public abstract void SetMiddleReel(Card card);

    /// <summary>The picture that shows a row's card.</summary>
    public abstract Node GetCardTransform(int row);

    public abstract void StopInstantly();

    public void Init(SpinConfig config, int column)
    {
        (Config, Column) = (config, column);
        foreach (var segment in Segments)
            (segment.Config, segment.ExtraSpins) = (config, column * config.ExtraSpinsPerIndex);
    }

    public void SetCardBacks(bool show)
    {
        foreach (var cover in CardBacks)
            cover.SetCardBack(show);
    }

    public void SetCardBacks(CardBackState state)
    {
        if (state == CardBackState.ShowingMiddle)
            ShowMiddleReel();
        else
            SetCardBacks(state == CardBackState.Showing);
    }

    /// <summary>Uncovers the middle row alone.</summary>
    public void ShowMiddleReel()
    {
        for (var row = 0; row < CardBacks.Count; row++)
            CardBacks[row].SetCardBack(row != MiddleRow);
    }

    public void SetHeldCard(Card card, bool held)
    {
        if (!held)
        {
            ShowMiddleReel();
            return;
        }
        SetAllCards(card);
        SetCardBacks(false);
    }

    public void SetActive(bool active)
    {
        foreach (var cover in CardBacks)
            cover.SetActive(active);
    }

    protected IEnumerable<SpinSegment> Segments => Node.FindAll<SpinSegment>(includeInactive: true);

    // Every face that can pass is painted at the reel's size before a spin needs it, on other threads, and again at a new
    // window size, which lets all art go: a spin that met each face first would paint it in the frame it shows.
    protected override void OnFirstFrame()
    {
        PaintFacesAhead();
        WhileAlive(Screen.Resized, PaintFacesAhead);
    }

    void PaintFacesAhead()
    {
        if (CardSpriteBinding.Instance is not { } binding)
            return;
        foreach (var segment in Segments)
        {
            for (var slot = 0; slot < segment.ImageCount; slot++)
            {
                var image = segment.GetPosition(slot);
                foreach (var face in binding.AllSprites(image.UsesMiniCards))
                    image.PaintAhead(face);
            }
        }
    }

    /// <summary>Waits for the reel to land, and then sounds its stop.</summary>
    protected IEnumerable<Wait> SoundStop()
    {
        yield return Wait.While(() => IsSpinning);
        AudioController.Get<SpinAudio>()?.PlayReelStop();
    }
}
