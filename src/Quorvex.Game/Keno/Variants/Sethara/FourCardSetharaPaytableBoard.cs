using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.States;
using SkiaSharp;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>A card row's marks, kept while the free games write theirs over it.</summary>
public readonly record struct CachedCards(IReadOnlyList<SKColor> Balls, string HitLabel, string PaysLabel);

/// <summary>The four-card Sethara pays: the card rows keep the game's hits and pays through a bonus, and a scarab lies on them.</summary>
/// <remarks>It takes the views, rows and labels of a plain panel.</remarks>
[method: SetsRequiredMembers]
public class FourCardSetharaPaytableBoard(EightCardKenoPaytableBoard parts, Node scarab) : HalvanePaytableBoard(parts)
{
    readonly List<CachedCards> cachedCards = [];
    bool firstGame = true;

    public Node Scarab { get; } = scarab;

    public static new FourCardSetharaPaytableBoard? Instance => EightCardKenoPaytableBoard.Instance as FourCardSetharaPaytableBoard;

    public IReadOnlyList<CachedCards> CachedRows => cachedCards;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Scarab.Active = false;
    }

    public override void OnStateBegins(State state)
    {
        base.OnStateBegins(state);
        if (state is Pick && firstGame)
        {
            firstGame = false;
            UpdateLabelDisplays();
        }
    }

    public void CacheStandardBoardState()
    {
        cachedCards.Clear();
        foreach (var row in CardRows)
            cachedCards.Add(new([.. row.DrawBalls.Select(ball => ball.BallImg.Tint)], row.HitLabel.Text, row.PaysLabel.Text));
    }

    public void LoadCachedStandardBoardState()
    {
        for (var i = 0; i < cachedCards.Count && i < CardRows.Count; i++)
        {
            var (row, cached) = (CardRows[i], cachedCards[i]);
            if (i < Cards.Count)
            {
                row.UpdateBet(Cards[i].Bet);
                row.UpdatePicked(Cards[i].Picked, Cards[i]);
            }
            row.HitLabel.Text = cached.HitLabel;
            row.PaysLabel.Text = cached.PaysLabel;
            for (var j = 0; j < cached.Balls.Count && j < row.DrawBalls.Count; j++)
                row.DrawBalls[j].BallImg.Tint = cached.Balls[j];
        }
        cachedCards.Clear();
    }
}
