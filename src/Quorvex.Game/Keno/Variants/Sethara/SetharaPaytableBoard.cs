using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The Sethara pays, with a scarab between games and, after a bonus, what the bonus won.</summary>
public class SetharaPaytableBoard : SingleKenoPaytableBoard
{
    bool firstGame = true;

    // The hits of the last game drawn outside a bonus: the one that began it, shown again once the bonus is over.
    int standardHits;

    public required Node Scarab { get; init; }
    public required Node BonusWin { get; init; }
    public required Label BonusWinLabel { get; init; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Scarab.Active = false;
        ShowBonusLabel(false);
    }

    public override void OnStateBegins(State state)
    {
        base.OnStateBegins(state);
        if (state is Pick)
        {
            if (firstGame)
            {
                firstGame = false;
                UpdateLabelDisplays();
            }
            else
                Scarab.Active = true;
        }
        else if (state is SetharaDraw)
        {
            Scarab.Active = false;
            ShowBonusLabel(false);
        }
    }

    public override void OnHit(KenoCard card)
    {
        base.OnHit(card);
        if (SetharaKenoGame.Instance is not { IsBonusRound: true })
            standardHits = Hits;
        HighlightActiveWinRow();
    }

    /// <summary>After the bonus, the game that began it: its hits and its winning line, and what the bonus won.</summary>
    public void ShowStandardGame()
    {
        ShowHits(standardHits);
        HighlightActiveWinRow();
        ShowBonusLabel(true);
    }

    public void ShowBonusLabel(bool enabled)
    {
        if (enabled)
            BonusWinLabel.Text = $"BONUS WIN\n{SetharaKenoGame.Instance?.BonusTotalWinnings ?? 0}";
        BonusWin.Active = enabled;
    }

    public void HighlightActiveWinRow()
    {
        ClearHighlights();
        BoardRows.FirstOrDefault(row => row.Hit == Hits)?.Highlight(true);
    }
}
