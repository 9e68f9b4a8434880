/*
 * Paints one board cell from two marks, drawn and picked, and passes the drawn mark on to the
 * scarab resting on it. Every change of mark goes through UpdateStyle, which asks the active
 * styles for one of four looks. The styles hold the bonus switch, so the same marks give another
 * look once it is on. Turning the switch repaints nothing by itself.
 */
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>Looks of a cell that change while a bonus plays: with the bonus switch on, each look is its bonus one.</summary>
public class KenoBoardBonusValueStyles : KenoBoardValueStyles
{
    public required BoardValueStyle BonusDefault { get; init; }
    public required BoardValueStyle BonusPicked { get; init; }
    public required BoardValueStyle BonusDrawn { get; init; }
    public required BoardValueStyle BonusHit { get; init; }

    public bool IsBonus { get; set; }

    public override BoardValueStyle GetDefault() => IsBonus ? BonusDefault : base.GetDefault();
    public override BoardValueStyle GetPicked() => IsBonus ? BonusPicked : base.GetPicked();
    public override BoardValueStyle GetDrawn() => IsBonus ? BonusDrawn : base.GetDrawn();
    public override BoardValueStyle GetHit() => IsBonus ? BonusHit : base.GetHit();
}

/// <summary>A Sethara cell: its look follows its marks, and a scarab can rest on it.</summary>
public class SetharaKenoBoardValue : KenoBoardValue, ISetharaCell
{
    public required Node Scarab { get; init; }
    public required Image BoardImg { get; init; }

    /// <summary>
    /// Built on first use, since Scarab is set only by the object initialiser, then kept for the
    /// cell's life.
    /// </summary>
    SetharaScarab ScarabOn => field ??= new(Scarab);

    public bool IsScarab => ScarabOn.IsOn;
    public bool IsBonus { get; private set; }

    /// <summary>
    /// Null when the active styles have no bonus looks; the cell then keeps its picture, but its
    /// scarab still follows the draw.
    /// </summary>
    public KenoBoardBonusValueStyles? Styles => ActiveStyles as KenoBoardBonusValueStyles;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        DisableScarab();
    }

    public override void LoadStyles(KenoBoardStyles styles)
    {
        base.LoadStyles(styles);
        UpdateStyle();
    }

    public void UpdateStyle()
    {
        if (Styles is { } styles)
        {
            // A picked number that is drawn goes from (false, true), picked, to (true, true), hit.
            LoadStyle((IsDrawn, IsPicked) switch
            {
                (true, true) => styles.GetHit(),
                (true, false) => styles.GetDrawn(),
                (false, true) => styles.GetPicked(),
                _ => styles.GetDefault(),
            });
        }
        ScarabOn.Follow(IsDrawn);
    }

    public void LoadStyle(KenoBoardValueStyles.BoardValueStyle look)
    {
        BoardImg.Sprite = look.Sprite;
        NumberLabel.Color = look.TextColor;
    }

    public void SetBonusRoundEnabled(bool enabled)
    {
        IsBonus = enabled;
        Styles?.IsBonus = enabled;
    }

    /// <summary>
    /// Passes over the drawn mark without clearing it, so a hit cell shows as merely picked until
    /// the next UpdateStyle.
    /// </summary>
    public void SetBonusStyles()
    {
        if (Styles is { } styles)
            LoadStyle(IsPicked ? styles.GetPicked() : styles.GetDefault());
        ScarabOn.Hide();
    }

    public override void Pick(bool doPick, bool silent)
    {
        if (!SetharaScarab.MayPick)
            return;
        var changed = IsPicked != doPick;
        IsPicked = doPick;
        UpdateStyle();
        // Picking a picked cell again repaints it but makes no sound and reports nothing to the
        // card.
        if (!changed)
            return;
        if (!silent)
            AudioController.Get<KenoGameAudio>()?.Pick();
        KenoCardDisplayController.Current.OnPicked(this, silent: false);
    }

    /// <summary>
    /// Sets the mark without the MayPick check, the sound or the report to the card that Pick
    /// makes.
    /// </summary>
    public override void SetPicked(bool picked, KenoBoardStyles? overrideStyles)
    {
        IsPicked = picked;
        UpdateStyle();
    }

    public override void SetDrawn(bool drawn)
    {
        base.SetDrawn(drawn);
        UpdateStyle();
    }

    public void AddScarab(bool silent) => ScarabOn.Add(silent);

    public void DisableScarab() => ScarabOn.Remove();

    public void LoadState(BoardValueState state)
    {
        IsDrawn = state.IsHit;
        IsPicked = state.IsPicked;
        UpdateStyle();
        // Comes last because UpdateStyle has just made the scarab follow the drawn mark; the kept
        // scarab state must have the final say.
        ScarabOn.Load(state.IsScarab);
    }
}
