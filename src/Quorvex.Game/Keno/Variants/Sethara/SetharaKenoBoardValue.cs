using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States;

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
public class SetharaKenoBoardValue : KenoBoardValue
{
    public required Node Scarab { get; init; }
    public required Image BoardImg { get; init; }

    public bool IsScarab { get; private set; }
    public bool IsBonus { get; private set; }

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
            LoadStyle((IsDrawn, IsPicked) switch
            {
                (true, true) => styles.GetHit(),
                (true, false) => styles.GetDrawn(),
                (false, true) => styles.GetPicked(),
                _ => styles.GetDefault(),
            });
        }
        if (!IsDrawn && Scarab.Active)
            Scarab.Active = false;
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

    /// <summary>The scarab goes for the bonus, but the cell remembers it.</summary>
    public void SetBonusStyles()
    {
        if (Styles is { } styles)
            LoadStyle(IsPicked ? styles.GetPicked() : styles.GetDefault());
        Scarab.Active = false;
    }

    /// <summary>Only in the pick phase: behind the bonus doors the spots stay as the bonus plays them.</summary>
    public override void Pick(bool doPick, bool silent)
    {
        if (!StateManager.IsIn<Pick>())
            return;
        var changed = IsPicked != doPick;
        IsPicked = doPick;
        UpdateStyle();
        if (!changed)
            return;
        if (!silent)
            AudioController.Get<KenoGameAudio>()?.Pick();
        KenoCardDisplayController.Current.OnPicked(this, silent: false);
    }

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

    public void AddScarab(bool silent)
    {
        if (!silent)
            AudioController.Get<SetharaAudio>()?.ScarabHit();
        IsScarab = true;
        Scarab.Active = true;
    }

    public void DisableScarab()
    {
        IsScarab = false;
        Scarab.Active = false;
    }

    public void LoadState(BoardValueState state)
    {
        IsDrawn = state.IsHit;
        IsPicked = state.IsPicked;
        IsScarab = state.IsScarab;
        UpdateStyle();
        if (IsScarab)
        {
            Log.Info($"{Number} is scarab");
            AddScarab(silent: true);
        }
        else
            DisableScarab();
    }
}
