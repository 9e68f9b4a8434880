using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.States;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Poker.Pays.Side;
using Quorvex.Game.Poker.Picking;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Game.Poker.Variants.DMQL;

/// <summary>A side cell whose pay shows the game's total multiplier.</summary>
public sealed class DMQLSideCat : MQLSideCat
{
    public void UpdateMultiplier(int bet, int multiplier) => WinLabel.Text = $"{WinAmountHelper.GetWinFor(bet, Eval) * multiplier}";
}

/// <summary>Side cells that follow the multipliers as they land, besides the bet.</summary>
public sealed class DMQLSideCatController : SideCatController
{
    public void OnMultiplierChanged(int multi)
    {
        var bet = BetManager.Instance is { Initialised: true } bets && bets.Bets.Length > 0 ? bets.GetBetForHand(0) : 1;
        foreach (var cell in SideCats.OfType<DMQLSideCat>())
            cell.UpdateMultiplier(bet, multi);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(DMQLBonusManager.OnMultiplierChanged, OnMultiplierChanged);
    }
}

/// <summary>The last game's two multipliers, shown after a game that won both, until the bet changes or the next deal.</summary>
public sealed class DMQLRoundMultiplierInfo : Component
{
    public required Label DealLabel { get; init; }

    public required Label DrawLabel { get; init; }

    public bool IsShown => Node.Alpha > 0;

    public void Show(int dealMultiplier, int drawMultiplier)
    {
        DealLabel.Text = $"{dealMultiplier}X";
        DrawLabel.Text = $"{drawMultiplier}X";
        Node.Alpha = 1;
    }

    public void Hide() => Node.Alpha = 0;

    protected override void OnCreated() => Hide();

    protected override void OnEnabled() => WhileEnabled(BetManager.OnBetChanged, Hide);
}

/// <summary>
/// Asks for the bonus bet, shows which level is placed, and after a game with a multiplier shows what it paid, until the
/// next deal or change of bet.
/// </summary>
public sealed class DMQLBetNag : MQLBetNag
{
    public required Node LastGamePaid { get; init; }

    public required Image LastGamePaidMultiplier { get; init; }

    /// <summary>A single hand's sign of the first level; the bet-max display stands for the second.</summary>
    public Node? SingleBonusBox { get; init; }

    public static bool SingleHand => Dealer.Current.NumHands == 1;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
    }

    protected override void OnBetChanged()
    {
        LastGamePaid.Active = false;
        var level = BetManager.Instance?.GetBonusBetForHand(0) ?? 0;
        BetNag.Active = level <= 0;
        BetMaxDisplay.Active = level > 0 && (!SingleHand || level == 2);
        SingleBonusBox?.Active = SingleHand && level == 1;
    }

    void OnStateBegins(State state)
    {
        if (state is Deal)
        {
            OnBetChanged();
            return;
        }
        if (state is not Rollup || DMQLBonusManager.Instance is not { TotalMultiplierSum: >= 2 } bonus)
            return;
        LastGamePaidMultiplier.Sprite = bonus.GetLastGamePaidSprite();
        LastGamePaid.Active = true;
        BetNag.Active = BetMaxDisplay.Active = false;
        SingleBonusBox?.Active = false;
    }
}

/// <summary>The tester's picker of a DMQL screen, which can force the draw's multiplier too.</summary>
public sealed class DMQLPick : MQLPick
{
    [SetsRequiredMembers]
    public DMQLPick(Pick parts, MQLPickMultiplier dealMultiplier, MQLPickMultiplier drawMultiplier) : base(parts, dealMultiplier) =>
        DrawMultiplier = drawMultiplier;

    public static new DMQLPick? Instance => Pick.Instance as DMQLPick;

    public MQLPickMultiplier DrawMultiplier { get; }

    public int PickedDrawMultiplier => DrawMultiplier.SelectedMultiplier;

    /// <summary>While the player holds, the draw's choice stays: the tester may just have made it.</summary>
    public override void Reset()
    {
        base.Reset();
        if (!StateManager.IsIn<Hold>())
            DrawMultiplier.Reset();
    }
}
