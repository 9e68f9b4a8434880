using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The Sethara pays, with a scarab between games and, after a bonus, what the bonus won.</summary>
public class SetharaPaytableBoard : SingleKenoPaytableBoard
{
    bool firstGame = true;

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
        HighlightActiveWinRow();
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
