using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Effects;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.Variants.Grondak;

/// <summary>The Grondak looks: a number picture for each number, with the badge's marks.</summary>
public class GrondakKenoBoardValueBadgeStyles : KenoBoardValueBadgeStyles
{
    /// <summary>Entry i shows number i + 1.</summary>
    public required IReadOnlyList<Sprite> Numbers { get; init; }

    public static GrondakKenoBoardValueBadgeStyles? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}

/// <summary>A Grondak cell: its number is a picture, a pick is a badge in its place, and an egg on it hides both.</summary>
public class GrondakKenoPickBoardValue : KenoBadgeBoardValue
{
    public required Image NumberImage { get; init; }

    /// <summary>Plays on the badge when a picked number is drawn.</summary>
    public required SceneryAnimation PickBadgeAnimator { get; init; }

    protected override void OnEnabled()
    {
        WhileEnabled(GrondakKenoBallDrawController.OnDrawEgg, HidePickBadgeAndNumberImage);
        WhileEnabled(KenoBetManager.OnBetChanged, ShowPickBadgeAndNumberImage);
        WhileEnabled(GrondakKenoGame.OnGameStart, ShowPickBadgeAndNumberImage);
    }

    public override void SetNumber(int number)
    {
        base.SetNumber(number);
        if (GrondakKenoBoardValueBadgeStyles.Instance?.Numbers is { } numbers && number >= 1 && number <= numbers.Count)
            NumberImage.Sprite = numbers[number - 1];
    }

    /// <summary>The egg covers the cell it is laid on.</summary>
    public void HidePickBadgeAndNumberImage(int i)
    {
        if (Number != GrondakKenoGame.EggPositions[i] + 1)
            return;
        PickBadge.Active = false;
        NumberImage.Active = false;
    }

    public void ShowPickBadgeAndNumberImage()
    {
        PickBadge.Active = IsPicked;
        NumberImage.Active = !IsPicked;
    }

    public override void Pick(bool doPick, bool silent)
    {
        if (!StateManager.IsIn<Pick>())
            return;
        var changed = IsPicked != doPick;
        SetLook(doPick);
        if (!changed)
            return;
        if (!silent)
            AudioController.Get<KenoGameAudio>()?.Pick();
        KenoCardDisplayController.Current.OnPicked(this, silent: false);
    }

    public override void SetPicked(bool picked, KenoBoardStyles? overrideStyles)
    {
        if (picked && overrideStyles is KenoBoardValueBadgeStyles badge)
            PickBadgeImage.Sprite = badge.PickBadge;
        SetLook(picked);
    }

    public override void SetDrawn(bool drawn)
    {
        if (Style is { } style)
            ButtonImage.Tint = drawn ? style.DrawnColor : style.NormalColor;
        IsDrawn = drawn;
        PickBadgeAnimator.Enabled = drawn && IsPicked;
        HitMark?.Active = drawn && IsPicked;
    }

    void SetLook(bool picked)
    {
        IsPicked = picked;
        ShowPicked(picked);
        NumberImage.Active = !picked;
    }
}
