using Quorvex.Game.Keno.Board;

namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>
/// A cell of the Nevrin board, which wears the Nevrin ball's badge in place of the pick's on a number the ball drew:
/// with the card's letter on that card and on the merged board, or the mark of several cards.
/// </summary>
public class NevrinKenoBadgeBoardValue : KenoBadgeBoardValue
{
    /// <summary>The Nevrin ball's badge, which carries its <see cref="NevrinLogo"/>.</summary>
    public required Node NevrinBadge { get; init; }

    public bool IsNevrin { get; private set; }

    /// <summary>The card whose Nevrin ball drew the number: 0 to 3, 4 for several cards, 5 for none.</summary>
    public int NevrinCard { get; set; } = KenoNevrinCardDisplayController.NoCard;

    NevrinLogo? Logo => NevrinBadge.Get<NevrinLogo>();

    protected override void OnCreated()
    {
        base.OnCreated();
        NevrinBadge.Active = false;
    }

    public override void SetDrawn(bool drawn)
    {
        base.SetDrawn(drawn);
        ShowNevrin();
    }

    /// <summary>A pick shown again, on a card or merged, stays under the Nevrin ball's badge.</summary>
    public override void SetPicked(bool picked, KenoBoardStyles? overrideStyles)
    {
        base.SetPicked(picked, overrideStyles);
        ShowNevrin();
    }

    public void SetNevrin(bool nevrin)
    {
        IsNevrin = nevrin;
        if (nevrin)
            return;
        if (NevrinBadge.Active)
            ShowPicked(IsPicked);
        NevrinBadge.Active = false;
    }

    public void SetCardNevrin(bool active)
    {
        if (IsNevrin)
            NevrinBadge.Active = active;
    }

    // Only the card whose ball drew it, or the merged board, shows the badge.
    void ShowNevrin()
    {
        if (!IsNevrin || !IsDrawn || KenoGame.Instance?.ActiveCard is { } card && card.Index != NevrinCard)
            return;
        PickBadge.Active = false;
        NumberLabel.Active = false;
        NevrinBadge.Active = true;
        Logo?.Letter = NevrinCard;
        if (Style is { } style)
            ButtonImage.Tint = style.DrawnColor;
    }
}
