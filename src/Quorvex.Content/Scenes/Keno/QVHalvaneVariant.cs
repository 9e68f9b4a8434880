using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Several;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// QV keno on the Halvane board: four cards at equal bets with a bonus bet as large beside them, each of which earns a
/// multiplier for its next game from its hits. Every card's row on the pays carries its spots, its hits and pays, the
/// multiplier in force on a socket and, under "NEXT GAME", the one waiting, which slides onto the socket as the next
/// draw starts.
/// </summary>
public sealed class QVHalvaneVariant : HalvaneBoardVariant
{
    /// <summary>Every card plays from the start: the player chooses one to mark.</summary>
    public override string PreBetText => "CHOOSE A CARD TO MARK ITS SPOTS";

    /// <summary>With the multiplier each game earns for the next, over the card's bet and the bonus bet beside it.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots) => KenoReturns.Percent(QVKenoReturns.AsPlayed(table, spots));

    internal override (BetType One, BetType Max) BetKeys => CardBonusVariant.EqualBetKeys;

    internal override KenoGame Round(KenoLayout layout) => new QVHalvaneGame
    {
        NumBoards = Cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
    };

    internal override KenoCardsController CardsController() => new QVKenoCardsController();

    internal override KenoBetManager Bets() => new() { InitialCards = Cards, BonusMode = KenoBetManager.BonusBetMode.MatchBet };

    internal override State[] States() => [new Pick(), new QVKenoDraw(), new Rollup()];

    internal override KenoGameAudio Clips() => QVKenoVariant.Audio();

    internal override KenoGameInterface Finish(KenoGameInterface screen, KenoScene scene) =>
        new FourCardQVKenoGameInterface((MultiHalvaneGameInterface)screen);

    /// <summary>Every card plays from the start: the panel never asks to bring one in.</summary>
    internal override EightCardKenoPaytableBoard PaysBoard(CardRowPays pays) => new QVHalvanePaytableBoard(PlainPays(pays)) { AddCardNag = null };

    /// <summary>
    /// A card's row: its letter, spots marked, hits and pays over its spots as small balls and the multiplier it earned
    /// under its tag; at the end the multiplier in force on its socket. The bets are equal, and the bet meter shows them.
    /// </summary>
    protected override EightCardKenoPaytableBoardRow CardRow(int card)
    {
        var (picked, hits) = (Figure(Palette.White), Figure(Palette.White));
        var pays = Figure(Palette.Yellow).Right().Growing();
        var message = RowMessage();
        var balls = RowBalls();
        var (tag, next, current) = QVKenoVariant.MultiplierLabels();
        var key = RowKey(card);
        var row = new QVHalvanePaytableBoardOverviewRow
        {
            PickedLabel = picked, HitLabel = hits, PaysLabel = pays, MessageLabel = message, DrawBalls = balls,
            SpotsUnderMessage = FadedSpots, SelectBtn = key, NextGame = tag, NextMulti = next, CurrMulti = current,
        };
        // The socket lies beneath the line of figures, so that the earned figure slides over it.
        RowFrame(card, Group("Card row",
                QVKenoVariant.Socket(current).At(Anchor.Right),
                Row(Space.Small,
                    Column(Space.Tiny,
                        Row(Space.Small, CardId(card).Sized(QVHalvaneSizes.CardId), picked, hits, pays).Sized(height: KenoSizes.PaysHeadHeight + 4),
                        Row(Space.Small, Spots(balls, message).Growing(), Row(Space.Tiny, tag, next).Sized(height: KenoSizes.RowBall)))
                        .Aligned(Align.Stretch).Growing(),
                    new Node("Socket's room").Sized(KenoSizes.MultiplierSocket)).Aligned(Align.Center).Fill()), key)
            .Attach(row);
        return row;

        static Label Figure(SkiaSharp.SKColor color) => Label.Heading().WithSize(TypeSize.Label).Colored(color);
    }
}
