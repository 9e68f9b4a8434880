using Quorvex.Game.Poker.Spin.Triple;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>
/// Deals the Lumidra game: on a triggered deal the main hand's last reel lands on a stand-in, the award plays, and the
/// map's card takes its place. During that game's Hold the player may step the fifth card through the 48 others.
/// </summary>
public class LumidraDealer : TripleSpinDealer
{
    public static LumidraDealer? LumidraInstance => Instance as LumidraDealer;

    /// <summary>This deal brings the bonus card.</summary>
    public bool ShallTriggerBonus { get; set; }

    /// <summary>The cards that the fifth may be stepped through: every card but the main hand's first four, in code order.</summary>
    public Pack? SelectionPack { get; private set; }

    /// <summary>The fifth card's place in <see cref="SelectionPack"/>; -1 until it is looked up.</summary>
    public int LumidraCardIndex { get; private set; } = -1;

    public LumidraHand Main => MainHand as LumidraHand ?? throw new InvalidOperationException("The Lumidra game's main hand is a Lumidra hand.");

    public static int GetCardIndex(Pack? pack, Card card)
    {
        if (pack is null)
        {
            Log.Error("Pack is null");
            return -1;
        }
        var index = pack.Cards.FindIndex(candidate => candidate.Eval == card.Eval);
        if (index < 0)
            Log.Error($"Index not found for card {card}");
        return index;
    }

    public override void ResetHands()
    {
        base.ResetHands();
        LumidraBonusUIController.Instance?.SetLumidraDisabled();
    }

    /// <summary>Steps the fifth card of every hand by one, either way, wrapping at the ends. Only in the Hold of a triggered game.</summary>
    public void SetLumidra(int increment)
    {
        if (LumidraBonusBehaviour.Instance is not { LumidraActive: true } || !StateManager.IsIn<Hold>())
            return;
        var first = Main.Cards.Take(LumidraHand.LumidraSlot).OfType<Card>().ToArray();
        SelectionPack ??= new([.. new Pack(addJoker: false).Cards.Where(card => first.All(dealt => dealt.Eval != card.Eval))]);
        if (LumidraCardIndex == -1)
            LumidraCardIndex = GetCardIndex(SelectionPack, Main.CardAt(LumidraHand.LumidraSlot));

        var last = SelectionPack.Cards.Count - 1;
        var next = LumidraCardIndex + increment;
        next = next > last ? 0 : next < 0 ? last : next;
        Main.Interface.HideEvaluation();
        foreach (var hand in Hands.Take(HandsBet).OfType<LumidraHand>())
            hand.SwapCard(LumidraHand.LumidraSlot, SelectionPack.Cards[next]);
        LumidraCardIndex = next;
        DealHandLabel?.Text = EvalLabels.GetHandLabel(Main.GetEval());
    }

    /// <summary>Before the draw of a triggered game: the packs are shuffled, and the stepping is over.</summary>
    public void OnPreDrawState()
    {
        foreach (var hand in Hands)
            hand.Pack.Shuffle(Rng.Source);
        SelectionPack = null;
        LumidraCardIndex = -1;
    }

    protected override IEnumerable<Wait> DealMainHandCard(int index, Card? picked) =>
        index == LumidraHand.LumidraSlot && ShallTriggerBonus ? DealLumidra(Main) : base.DealMainHandCard(index, picked);

    /// <summary>The stand-in lands, the award plays to its end, and the map's card takes the stand-in's place.</summary>
    public IEnumerable<Wait> DealLumidra(LumidraHand mainHand)
    {
        LumidraCardIndex = -1;
        mainHand.DealLumidra();
        var view = mainHand.Interface as LumidraHandInterface;
        view?.StopPaylineCycle();
        yield return Wait.While(() => view?.IsSpinning == true);

        ShallTriggerBonus = false;
        var awarded = false;
        if (view is null)
            awarded = true;
        else
            view.OnLumidraAwarded(() => awarded = true);
        Shell.Audio.AudioController.Get<LumidraAudio>()?.PlayLumidraAwarded();
        yield return Wait.Until(() => awarded);
        mainHand.ReplaceLumidraWithRealCard();
    }
}
