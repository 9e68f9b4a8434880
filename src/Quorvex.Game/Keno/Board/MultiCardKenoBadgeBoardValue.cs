using Quorvex.Game.Keno.Variants.MultiCard;
using Quorvex.Game.Shell.Audio;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Board;

/// <summary>A cell of the multi-card board: a spot shows a round badge in its card's colour with the card's letter.</summary>
public class MultiCardKenoBadgeBoardValue : KenoBoardValue
{
    public const float NormalFontSize = 50;
    public const float AsterixFontSize = 65;

    public required Label PickBadgeText { get; init; }
    public required Node NumberCircle { get; init; }
    public required Image CircleImg { get; init; }
    public required Image ButtonImage { get; init; }

    MultiCardKenoBoardStyles? pickStyle;

    public MultiCardKenoBoardStyles? Style => ActiveStyles as MultiCardKenoBoardStyles;

    /// <summary>The look whose colour the badge wears: the card's that marked it, which the merged board passes in.</summary>
    MultiCardKenoBoardStyles? BadgeStyle => pickStyle ?? Style;

    protected override void OnCreated() => ShowBadge(IsPicked);

    /// <summary>On a board that takes no spots now, the banner asks for a card instead.</summary>
    public override void OnButtonPressed()
    {
        if (!KenoCardDisplayController.Current.IsPickingEnabled)
        {
            MultiCardKenoGameInterface.Instance?.BetNag.SetStateToTheSelectACardState(true);
            return;
        }
        base.OnButtonPressed();
    }

    public override void LoadData(KenoCard.KenoCardValue value)
    {
        NumberLabel.Active = true;
        base.LoadData(value);
    }

    public override void Pick(bool doPick, bool silent)
    {
        var changed = IsPicked != doPick;
        IsPicked = doPick;
        if (doPick && Style is { } style)
        {
            pickStyle = style;
            CircleImg.Tint = style.PickedColor;
            PickBadgeText.Color = style.PickBadgeTextColor;
            SetPickBadge(style.PickBadgeLabel);
        }
        ShowBadge(doPick);
        if (!changed)
            return;
        if (!silent)
            AudioController.Get<KenoGameAudio>()?.Pick();
        KenoCardDisplayController.Current.OnPicked(this, silent: false);
    }

    public void SetPickBadge(string text)
    {
        PickBadgeText.Text = text;
        PickBadgeText.FontSize = text == "*" ? AsterixFontSize : NormalFontSize;
    }

    /// <summary>The look of a spot already on a card: in the given look's colour and letter, else in the cell's own.</summary>
    public override void SetPicked(bool picked, KenoBoardStyles? overrideStyles)
    {
        IsPicked = picked;
        if (picked)
        {
            if ((overrideStyles as MultiCardKenoBoardStyles ?? Style) is { } style)
            {
                pickStyle = style;
                PickBadgeText.Color = style.PickBadgeTextColor;
                SetPickBadge(style.PickBadgeLabel);
                CircleImg.Tint = IsDrawn ? style.HitColor : style.PickedColor;
            }
            else
            {
                Log.Error($"NUMBER {Number} NO STYLES");
            }
        }
        ShowBadge(picked);
    }

    public override void SetDrawn(bool drawn)
    {
        IsDrawn = drawn;
        if (Style is not { } style)
            return;
        ButtonImage.Sprite = !drawn ? style.NormalTile : IsPicked ? style.HitTile : style.DrawnTile;
        if (IsPicked && BadgeStyle is { } badge)
            CircleImg.Tint = drawn ? badge.HitColor : badge.PickedColor;
    }

    /// <summary>One step of a win's flash: the badge with that text, or the plain number.</summary>
    public void WinFlashCycle(bool on, string text)
    {
        if (on)
            SetPickBadge(text);
        ShowBadge(on);
    }

    void ShowBadge(bool shown)
    {
        NumberLabel.Active = !shown;
        PickBadgeText.Active = shown;
        NumberCircle.Active = shown;
    }
}
