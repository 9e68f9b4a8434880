using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States.Keeping;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>
/// Four cards with a multiplier ball: one of the round's 20 numbers, drawn at random, draws a multiplier of 1 to 5 for
/// the whole round when it comes out. Above 1 the draw waits for a short roll of faces, then the multiplier flashes on
/// the main display and on every card's.
/// </summary>
public class MQLKenoGame : EightCardKenoGame, IKeptPart
{
    /// <summary>Seconds that each face of a landed multiplier shows, the green then the pink, in turn.</summary>
    public static IReadOnlyList<float> FlashTimes { get; } = [0.5f, 0.5f];

    public static new MQLKenoGame? Instance => KenoGame.Instance as MQLKenoGame;

    /// <summary>The face of multiplier m, sign and all, is at m - 2: green, and its pink look beside.</summary>
    public required IReadOnlyList<Sprite> MultiplierSpritesWithXGreen { get; init; }
    public required IReadOnlyList<Sprite> MultiplierSpritesWithXPink { get; init; }

    /// <summary>Shown while no multiplier flashes.</summary>
    public Node? MultiplierPlaceholder { get; init; }

    /// <summary>The main display, and one for each card in card order.</summary>
    public Image? MultiplierFlash { get; init; }
    public IReadOnlyList<Image> MultiplierFlashCards { get; init; } = [];

    public int RollSpinAmount { get; init; } = 10;
    public float TimeBetweenRolls { get; init; } = 0.5f;

    /// <summary>The multiplier ball has drawn a multiplier above 1 and the roll has not yet shown it.</summary>
    public bool GetBonus { get; private set; }

    /// <summary>Forced by the tester's panel for the next multiplier ball; 0 when none is.</summary>
    public int DebugMultiplier { get; set; }

    /// <summary>Forced by the workbench for the next round: the draw position of its multiplier ball; -1 when none is.</summary>
    public int DebugMultiplierIndex { get; set; } = -1;

    /// <summary>The draw position of this round's multiplier ball.</summary>
    public int MultiplyOnIndex { get; private set; }

    /// <summary>What this round's multiplier ball draws when it comes out, decided as the draw starts.</summary>
    public int BallMultiplier { get; private set; } = 1;

    // A kept round's ball and multiplier, from its return until its draw starts.
    int[]? takenBack;

    public string KeptName => "multiplier ball";

    public int[]? Keep() => [MultiplyOnIndex, BallMultiplier];

    public bool Fits(int[]? kept) => kept is null || (kept is [>= 0 and < NumDrawnNumbers, >= 1 and var multiplier] && multiplier <= MQLKenoMultipliers.Of(MQLKenoMultipliers.Ways));

    public void TakeBack(int[]? kept) => takenBack = kept;

    IEnumerable<KenoMQLMultiplierFlash> Flashes =>
        new[] { MultiplierFlash }.Concat(MultiplierFlashCards).OfType<Image>().Select(image => image.Get<KenoMQLMultiplierFlash>()).OfType<KenoMQLMultiplierFlash>();

    /// <summary>The multiplier ball and what it draws are decided with the numbers, so that a kept round keeps them.</summary>
    public override void StartDraw()
    {
        EnableFlash(-1, false);
        base.StartDraw();
        if (takenBack is [var index, var multiplier])
            (MultiplyOnIndex, BallMultiplier) = (index, multiplier);
        else
        {
            MultiplyOnIndex = DebugMultiplierIndex is >= 0 and < NumDrawnNumbers ? DebugMultiplierIndex : Rng.Range(0, NumDrawnNumbers);
            BallMultiplier = GetMultiplier();
        }
        (takenBack, DebugMultiplierIndex) = (null, -1);
        MultiplyOnBall = CurrentDrawBag.Chosen[MultiplyOnIndex];
    }

    /// <summary>
    /// The multiplier ball sets the round's multiplier before the number is marked, and the card rows are refreshed only
    /// after both, so that a multiplier ball drawn last still shows every card's pay at the multiplier the wallet gets.
    /// A multiplier that is still to roll waits for its roll to end before the pays show it.
    /// </summary>
    public override void OnDraw(int number)
    {
        if (number == MultiplyOnBall)
        {
            GetBonus = BallMultiplier > 1;
            Multiplier = BallMultiplier;
        }
        base.OnDraw(number);
        if (!GetBonus)
            MQLKenoPaytableBoard.Instance?.UpdateDisplayAll();
    }

    /// <summary>The tester's forced multiplier once, else a fresh draw.</summary>
    public int GetMultiplier()
    {
        if (DebugMultiplier > 0)
        {
            var forced = DebugMultiplier;
            DebugMultiplier = 0;
            return forced;
        }
        return MQLKenoMultipliers.Of(Rng.Range(1, MQLKenoMultipliers.Ways + 1));
    }

    /// <summary>A roll of faces, never the same twice running, on the main display; then the landed multiplier flashes.</summary>
    public IEnumerable<Wait> BonusSpin()
    {
        var audio = AudioController.Get<KenoFourCardMQLAudio>();
        audio?.PlayMQLRoll();
        MultiplierFlash?.Active = true;
        MultiplierPlaceholder?.Active = false;
        var main = MultiplierFlash?.Get<KenoMQLMultiplierFlash>();
        main?.StopFlash();
        var previous = -1;
        for (var roll = 0; roll < RollSpinAmount; roll++)
        {
            var face = previous;
            while (face == previous)
                face = Rng.Range(0, MultiplierSpritesWithXGreen.Count);
            main?.SetVariables(MultiplierSpritesWithXGreen[face], MultiplierSpritesWithXPink[face], FlashTimes[0], FlashTimes[1]);
            main?.UpdateSprite();
            previous = face;
            yield return Wait.Seconds(TimeBetweenRolls);
        }
        if (Multiplier > 1)
        {
            EnableFlash(Multiplier - 2, true);
            audio?.PlayMQLBonus();
        }
        GetBonus = false;
        MQLKenoPaytableBoard.Instance?.ShowMultiplier(Multiplier);
    }

    /// <summary>Shows the displays with the face of <paramref name="multiplierIndex"/> flashing, or the placeholder alone; -1 only shows or hides.</summary>
    public void EnableFlash(int multiplierIndex, bool state)
    {
        MultiplierPlaceholder?.Active = !state;
        if (MultiplierFlash is null)
            return;
        MultiplierFlash.Active = state;
        foreach (var card in MultiplierFlashCards)
            card.Active = state;
        if (multiplierIndex < 0)
            return;
        foreach (var flash in Flashes)
        {
            flash.SetVariables(MultiplierSpritesWithXGreen[multiplierIndex], MultiplierSpritesWithXPink[multiplierIndex], FlashTimes[0], FlashTimes[1]);
            flash.StartFlash();
        }
    }
}
