using Quorvex.Content.Audio;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.MQL;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Four cards at equal bets with a bonus bet as large as one card's, and a multiplier ball: one of the 20 numbers draws
/// a multiplier for the whole round, which rolls in the top bar and then flashes there and on every card's key.
/// </summary>
public sealed class MQLKenoVariant : HalvaneBoardVariant
{
    static readonly int[] Faces = [2, 3, 4, 5];

    /// <summary>Seconds that the multiplier ball at rest shows each of its two looks.</summary>
    const float PlaceholderFlash = 0.8f;

    /// <summary>With the multiplier ball's average multiplier, over the cards' bets and the bonus bet.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots) => KenoReturns.Percent(MQLKenoMultipliers.AsPlayed(table, spots, Cards));

    internal override KenoExtras Extras()
    {
        var placeholder = new Image(MultiplierArt.Symbol).Named("No multiplier").Fill().With(new ImageFlash { AltImage = MultiplierArt.SymbolLit, Speed = PlaceholderFlash });
        var main = Display("Multiplier").Fill();
        var ball = Row(Space.Small,
            Label.Overline("MULTIPLIER BALL").Colored(Palette.Yellow),
            new Node("Multiplier ball").Sized(KenoSizes.MultiplierBall, KenoSizes.MultiplierBall).Holding(placeholder, main));
        Image[] cards = [.. Enumerable.Range(0, Cards).Select(card => Display($"Card {(char)('A' + card)} multiplier")
            .Sized(KenoSizes.KeyMultiplier, KenoSizes.KeyMultiplier).Floating().At(Anchor.TopRight, 12, -16))];
        return new MQLKenoExtras { TopBar = ball, CardKeyBadges = cards, Placeholder = placeholder, Main = main, Cards = cards };
    }

    internal override KenoGame Round(KenoLayout layout, KenoExtras extras)
    {
        var displays = (MQLKenoExtras)extras;
        return new MQLKenoGame
        {
            NumBoards = Cards,
            MinimumPicks = layout.MinPicks,
            MaximumPicks = layout.MaxPicks,
            MultiplierSpritesWithXGreen = [.. Faces.Select(MultiplierArt.Green)],
            MultiplierSpritesWithXPink = [.. Faces.Select(MultiplierArt.Pink)],
            MultiplierPlaceholder = displays.Placeholder,
            MultiplierFlash = displays.Main,
            MultiplierFlashCards = displays.Cards,
        };
    }

    internal override (BetType One, BetType Max) BetKeys => CardBonusVariant.EqualBetKeys;

    internal override KenoBetManager Bets() => CardBonusVariant.BonusBets(Cards);

    internal override KenoDrawController BallDraw(KenoBallDrawController plain) => new KenoMQLBallDrawController(plain);

    internal override KenoPick PickPanel(KenoPick plain, Node actions)
    {
        Sprite[] faces = [MultiplierArt.Symbol, .. Faces.Select(MultiplierArt.Green)];
        var image = new Image(faces[0]).Sized(KenoSizes.KeyMultiplier, KenoSizes.KeyMultiplier);
        var button = Button.Secondary("").Compact().Named("Force multiplier").Holding(image);
        actions.Add(button).SiblingIndex = 0;
        return new KenoMQLPick(plain, faces, image, button);
    }

    internal override EightCardKenoPaytableBoard PaysBoard(CardRowPays pays) => new MQLKenoPaytableBoard(PlainPays(pays));

    /// <summary>A card's row, whose pay stands at the end of its spots: under a multiplier it reads as the win, the multiplier and what it comes to.</summary>
    protected override EightCardKenoPaytableBoardRow CardRow(int card)
    {
        var (bet, picked, hits) = (Figure(), Figure(), Figure());
        var pays = Label.Heading().WithSize(TypeSize.Label).Colored(Palette.Yellow).Right().Fill();
        var (message, balls) = (RowMessage(), RowBalls());
        var key = RowKey(card);
        var row = new EightCardKenoPaytableBoardRow
        {
            BetLabel = bet, PickedLabel = picked, HitLabel = hits, PaysLabel = pays, MessageLabel = message, DrawBalls = balls,
            SpotsUnderMessage = FadedSpots, SelectBtn = key,
        };
        RowFrame(card, Column(Space.Tiny,
                Row(Space.Small, CardId(card), bet, picked, hits).Sized(height: KenoSizes.PaysHeadHeight + 4),
                Spots(balls, message).Holding(pays))
            .Aligned(Align.Stretch).Fill(), key).Attach(row);
        return row;
    }

    internal override KenoGameAudio Clips() => new KenoFourCardMQLAudio
    {
        Clips = CommonClips,
        MqlRoll = Sounds.MultiplierRoll,
        MqlBonus = Sounds.MultiplierLand,
    };

    /// <summary>A multiplier's face that stands still until its game flashes it; hidden until then.</summary>
    static Image Display(string name) => new Image(MultiplierArt.Green(Faces[0])).Named(name).Inactive().With(new KenoMQLMultiplierFlash());

    sealed class MQLKenoExtras : KenoExtras
    {
        public required Node Placeholder { get; init; }
        public required Image Main { get; init; }
        public required IReadOnlyList<Image> Cards { get; init; }
    }
}
