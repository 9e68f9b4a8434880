using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Grondak.FourCard;

/// <summary>
/// The four-card Grondak pays: each card's row counts its eggs in coloured slots and shows its pay with the multiplier
/// they earn; the card shown colours the large board's numbers.
/// </summary>
/// <remarks>It takes the views, rows and labels of a plain panel, and an egg slot's looks: not yet counted, and counted towards x2, x6 and x12.</remarks>
[method: SetsRequiredMembers]
public class FourCardGrondakKenoPaytableBoard(EightCardKenoPaytableBoard parts, Sprite greyEgg, Sprite blueEgg, Sprite redEgg, Sprite goldEgg)
    : EightCardKenoPaytableBoard(parts)
{
    public Sprite GreyEgg { get; } = greyEgg;
    public Sprite BlueEgg { get; } = blueEgg;
    public Sprite RedEgg { get; } = redEgg;
    public Sprite GoldEgg { get; } = goldEgg;

    public static new FourCardGrondakKenoPaytableBoard? Instance => EightCardKenoPaytableBoard.Instance as FourCardGrondakKenoPaytableBoard;

    /// <summary>Two counted eggs pay twice, three six times and four twelve times; one pays as the table does.</summary>
    public static int GetMultiplier(int eggsHit)
    {
        switch (eggsHit)
        {
            case 1:
                return 1;
            case 2:
                return 2;
            case 3:
                return 6;
            case 4:
                return 12;
            default:
                Log.Error($"{eggsHit} eggs is not accounted for in the switch statement, returning a multiplier of 1.");
                return 1;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(FourCardGrondakGame.PostOnDraw, PostOnDraw);
    }

    public void PostOnDraw(int drawNumber) => UpdateDisplayAll();

    public override void OnDisplayCard(KenoCard card)
    {
        base.OnDisplayCard(card);
        if (KenoCardDisplayController.Instance is FourCardGrondakKenoCardDisplayController board
            && board.Styles[card.Index % board.Styles.Count] is FourCardGrondakKenoBoardValueBadgeStyles style)
            board.SetValueTextColours(style.TextColor);
    }

    public override void OnDisplayOverview()
    {
        base.OnDisplayOverview();
        FourCardGrondakKenoCardDisplayController.Instance?.SetValueTextColours(null);
    }
}

/// <summary>
/// A card's row of the four-card Grondak pays: four egg slots, each with the number of one of the card's eggs, which
/// fill in the order the eggs' numbers are drawn; a counted egg colours its slot, blue towards x2, then every counted
/// slot red at x6 and gold at x12.
/// </summary>
public class FourCardGrondakPayTableRow : EightCardKenoPaytableBoardRow
{
    public const int EggsToAchieveFirstMultiplier = 2;

    readonly List<Image> activeEggs = [];
    int eggCounter;

    public required int BoardIndex { get; init; }

    /// <summary>One slot for each of the card's eggs.</summary>
    public required IReadOnlyList<Image> Eggs { get; init; }

    /// <summary>The number inside each slot.</summary>
    public required IReadOnlyList<Label> EggsText { get; init; }

    public int AmountOfEggsHit => FourCardGrondakGame.Instance is { } game && BoardIndex < game.AmountOfEggsHit.Count ? game.AmountOfEggsHit[BoardIndex] : 0;

    public int EggCounter => eggCounter;

    static FourCardGrondakKenoPaytableBoard? Board => FourCardGrondakKenoPaytableBoard.Instance;

    public Sprite? GreyEgg => Board?.GreyEgg;
    public Sprite? BlueEgg => Board?.BlueEgg;
    public Sprite? RedEgg => Board?.RedEgg;
    public Sprite? GoldEgg => Board?.GoldEgg;

    protected override void OnCreated()
    {
        base.OnCreated();
        ResetEggText();
    }

    protected override void OnEnabled()
    {
        WhileEnabled(FourCardGrondakGame.PostOnDraw, PostOnDraw);
        WhileEnabled(GrondakKenoBallDrawController.OnDrawEgg, OnDrawEgg);
    }

    protected override void OnFirstFrame() => ResetEggSprites();

    public void OnDrawEgg(int eggNumber)
    {
        var eggs = FourCardGrondakGame.EggsOf(BoardIndex);
        if (eggNumber < eggs.Count && eggNumber < EggsText.Count && eggs[eggNumber] >= 0)
            EggsText[eggNumber].Text = $"{eggs[eggNumber] + 1}";
    }

    public void PostOnDraw(int drawnNumber)
    {
        if (FourCardGrondakGame.Instance is not { } game || !game.IsNumberOnAnEgg(BoardIndex, drawnNumber) || eggCounter >= Eggs.Count)
            return;
        eggCounter++;
        if (!game.IsHit(BoardIndex, drawnNumber))
            return;
        var slot = Eggs[eggCounter - 1];
        slot.Sprite = GetEggColourAndChangeExisting(AmountOfEggsHit);
        activeEggs.Add(slot);
    }

    /// <summary>The colour of the egg just counted, which the slots counted before take too once the count reaches x6.</summary>
    public Sprite? GetEggColourAndChangeExisting(int amountOfEggs)
    {
        if (amountOfEggs == Eggs.Count)
        {
            ChangeEggColours(GoldEgg);
            return GoldEgg;
        }
        if (amountOfEggs <= EggsToAchieveFirstMultiplier)
            return BlueEgg;
        ChangeEggColours(RedEgg);
        return RedEgg;
    }

    public void ChangeEggColours(Sprite? sprite)
    {
        foreach (var egg in activeEggs)
            egg.Sprite = sprite;
    }

    /// <summary>With a multiplier, the pay at the table and what it comes to.</summary>
    public override void UpdatePays(int pays)
    {
        base.UpdatePays(pays);
        var multiplier = FourCardGrondakGame.Instance?.MultiplierOf(BoardIndex) ?? 1;
        if (multiplier > 1)
            PaysLabel.Text = $"PAYS: {pays / multiplier} X {multiplier} = {pays}";
    }

    public override void ClearLastGame()
    {
        base.ClearLastGame();
        ResetEggs();
    }

    public void ResetEggs()
    {
        eggCounter = 0;
        activeEggs.Clear();
        ResetEggSprites();
        ResetEggText();
    }

    public void ResetEggSprites()
    {
        foreach (var egg in Eggs)
            egg.Sprite = GreyEgg;
    }

    public void ResetEggText()
    {
        foreach (var text in EggsText)
            text.Text = "";
    }
}
