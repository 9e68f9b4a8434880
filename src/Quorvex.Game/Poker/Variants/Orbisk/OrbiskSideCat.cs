using Quorvex.Game.Poker.Pays.Side;
using SkiaSharp;

namespace Quorvex.Game.Poker.Variants.Orbisk;

/// <summary>A side cell that, at the maximum bet, marks a row whose hands spin the wheel.</summary>
public sealed class OrbiskSideCat : SideCat
{
    public required Node Normal { get; init; }

    public required Node BonusLeft { get; init; }

    public required Node BonusRight { get; init; }

    /// <summary>The pay's colour on a marked row, and on a plain one.</summary>
    public SKColor BonusWinColour { get; init; } = SKColors.White;

    public SKColor PlainWinColour { get; init; } = SKColors.Black;

    public bool IsBonus => BonusLeft.Active || BonusRight.Active;

    public override void Initialise(EvalType eval, bool isProgressiveEval, bool isLeftColumn)
    {
        base.Initialise(eval, isProgressiveEval, isLeftColumn);
        SetBonusSideCat(false);
    }

    public override void SetBet(int bet)
    {
        base.SetBet(bet);
        SetBonusSideCat(false);
    }

    public override void SetMaxBet()
    {
        base.SetMaxBet();
        if (OrbiskBonusManager.IsPotentialBonusEval(Eval))
            SetBonusSideCat(true);
    }

    public void SetBonusSideCat(bool state)
    {
        Normal.Active = !state;
        BonusLeft.Active = state && IsLeftColumn;
        BonusRight.Active = state && !IsLeftColumn;
        WinLabel.Color = state ? BonusWinColour : PlainWinColour;
    }
}
