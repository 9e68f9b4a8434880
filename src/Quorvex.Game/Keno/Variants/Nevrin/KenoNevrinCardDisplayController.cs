using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Shell.Audio;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>
/// The Halvane board of Nevrin keno. While the Nevrin ball visits, each card it visits is shown alone on the large
/// board, whatever view the round began on, takes no spots, and wears the ball's badge on the number it draws; no card
/// can be chosen meanwhile.
/// </summary>
/// <remarks>It takes the cells, looks, keys, views and pages of a plain QV board.</remarks>
[method: SetsRequiredMembers]
public class KenoNevrinCardDisplayController(QVKenoCardDisplayController parts) : HalvaneDisplayController(parts)
{
    /// <summary>The index of no card: a cell that no Nevrin ball drew.</summary>
    public const int NoCard = 5;

    /// <summary>Of a cell that the Nevrin balls of several cards drew.</summary>
    public const int SeveralCards = 4;

    IEnumerable<NevrinKenoBadgeBoardValue> NevrinCells => BoardValues.OfType<NevrinKenoBadgeBoardValue>();

    /// <summary>A visit shows the card in the ball's own state, on the large board, without the checks of a card the player chose.</summary>
    public override void LoadSingleCardState(KenoCard card)
    {
        if (!NevrinDrawing)
        {
            base.LoadSingleCardState(card);
            return;
        }
        CurrentDisplayState = DisplayState.DrawBonus;
        ActiveCard = card;
        ShowSingleView();
        var style = Styles[card.Index % Styles.Count];
        for (var i = 0; i < card.Values.Length && i < BoardValues.Count; i++)
        {
            if (BoardValues[i] is NevrinKenoBadgeBoardValue cell)
                cell.SetCardNevrin(card.Values[i] is NevrinCard.NevrinCardValue { IsNevrin: true });
            BoardValues[i].LoadStyles(style);
            BoardValues[i].LoadData(card.Values[i]);
        }
        IsPickingEnabled = false;
    }

    /// <summary>The merged board shows every card's Nevrin badges once no card is shown.</summary>
    public override void LoadDrawState()
    {
        base.LoadDrawState();
        foreach (var cell in NevrinCells.Where(cell => cell.IsNevrin))
            cell.SetDrawn(cell.IsDrawn);
    }

    /// <summary>The keys are shut through the ball's visits, and a press that reaches the board then changes nothing.</summary>
    public override void OnCardSelected(int index)
    {
        if (!NevrinDrawing)
            base.OnCardSelected(index);
    }

    public override void ClearLastGame()
    {
        foreach (var cell in NevrinCells)
        {
            cell.SetDrawn(false);
            cell.SetNevrin(false);
            cell.NevrinCard = NoCard;
        }
        base.ClearLastGame();
    }

    /// <summary>A number that the Nevrin ball draws on the card it visits takes its badge, with the card's letter or, for several cards, the shared one.</summary>
    public override void OnDraw(int number, bool isHit)
    {
        if (CurrentDisplayState != DisplayState.DrawBonus)
        {
            base.OnDraw(number, isHit);
            return;
        }
        if (BoardValues.FirstOrDefault(cell => cell.Number == number) is { } drawn)
        {
            if (drawn is NevrinKenoBadgeBoardValue cell)
            {
                cell.SetNevrin(true);
                cell.NevrinCard = cell.NevrinCard == NoCard ? ActiveCard?.Index ?? SeveralCards : SeveralCards;
            }
            drawn.SetDrawn(true);
        }
        var audio = AudioController.Get<KenoGameAudio>();
        if (isHit)
            audio?.Hit();
        else
            audio?.Miss();
    }
}
