using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.Board;

/// <summary>A cell that marks a pick with a badge in place of the number, and is tinted while its number is drawn.</summary>
public class KenoBadgeBoardValue : KenoBoardValue
{
    public required Node PickBadge { get; init; }
    public required Image ButtonImage { get; init; }
    public required Image PickBadgeImage { get; init; }

    /// <summary>Lit while a picked number is drawn.</summary>
    public Node? HitMark { get; init; }

    /// <summary>The number again, on the badge, for a look that carries it there.</summary>
    public Label? BadgeLabel { get; init; }

    public KenoBoardValueBadgeStyles? Style => ActiveStyles as KenoBoardValueBadgeStyles;

    // A cell given its card before it came to life (on a page not yet shown) keeps what it was given.
    protected override void OnCreated() => ShowPicked(IsPicked);

    public override void SetNumber(int number)
    {
        base.SetNumber(number);
        BadgeLabel?.Text = $"{number}";
    }

    public override void LoadStyles(KenoBoardStyles styles)
    {
        base.LoadStyles(styles);
        if (Style is { } style)
            PickBadgeImage.Sprite = style.PickBadge;
    }

    /// <summary>Only in the pick phase; elsewhere the cell keeps its look and its mark.</summary>
    public override void Pick(bool doPick, bool silent)
    {
        if (!StateManager.IsIn<Pick>())
            return;
        var changed = IsPicked != doPick;
        IsPicked = doPick;
        ShowPicked(doPick);
        if (!changed)
            return;
        if (!silent)
            AudioController.Get<KenoGameAudio>()?.Pick();
        KenoCardDisplayController.Current.OnPicked(this, silent: false);
    }

    public override void SetPicked(bool picked, KenoBoardStyles? overrideStyles)
    {
        IsPicked = picked;
        if (picked && overrideStyles is KenoBoardValueBadgeStyles badge)
            PickBadgeImage.Sprite = badge.PickBadge;
        ShowPicked(picked);
    }

    public override void SetDrawn(bool drawn)
    {
        if (Style is { } style)
            ButtonImage.Tint = drawn ? style.DrawnColor : style.NormalColor;
        IsDrawn = drawn;
        HitMark?.Active = drawn && IsPicked;
    }

    protected void ShowPicked(bool picked)
    {
        PickBadge.Active = picked;
        NumberLabel.Active = !picked;
        HitMark?.Active = picked && IsDrawn;
    }
}
