using Quorvex.Game.Poker.States;

namespace Quorvex.Game.Poker.Spin.Lumidra;

// The Lumidra scene lists these in place of the spin deal, the hold and the spin draw.

/// <summary>Rolls the trigger and puts the bonus pack in the main hand before its first card.</summary>
public class LumidraDeal : SpinDealState
{
    Pack? bonusPack;

    public override void OnStart()
    {
        // A kept game that returns is dealt its own cards again, never a new bonus; one that had the bonus keeps it.
        if (Dealer.Current.IsResuming)
            LumidraBonusBehaviour.Instance?.ResumeKept();
        var bonus = Dealer.Current.IsResuming ? null : LumidraBonusBehaviour.Instance;
        bonusPack = bonus?.ShallTrigger() == true ? bonus.GetBonusPack() : null;
        base.OnStart();
    }

    protected override void PrepareDeal()
    {
        var pack = bonusPack;
        bonusPack = null;
        if (LumidraDealer.LumidraInstance is not { } dealer)
            return;
        dealer.Main.SetBonusPack(pack);
        dealer.ShallTriggerBonus = pack is not null;
    }
}

/// <summary>A triggered game's hold offers the fifth card's steps.</summary>
public class LumidraHold : Hold
{
    public override void OnStart()
    {
        base.OnStart();
        if (LumidraBonusBehaviour.Instance is { LumidraActive: true })
            LumidraBonusUIController.Instance?.SetLumidraSelectionEnabled();
    }
}

/// <summary>A triggered game's draw ends the stepping first.</summary>
public class LumidraDraw : SpinDrawState
{
    public override void OnStart()
    {
        if (LumidraBonusBehaviour.Instance is { LumidraActive: true })
        {
            LumidraDealer.LumidraInstance?.OnPreDrawState();
            LumidraBonusUIController.Instance?.SetLumidraEnabled();
        }
        base.OnStart();
    }
}
