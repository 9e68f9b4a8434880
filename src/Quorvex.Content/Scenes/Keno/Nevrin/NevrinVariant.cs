using Quorvex.Content.Audio;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.Nevrin;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno.Nevrin;

/// <summary>
/// Nevrin keno: four cards on the Halvane board under a night of aurora, at equal bets with a bonus bet as large as
/// the cards', and the Nevrin ball, which sleeps in its cradle beside the draw and in about one round in ten flies to
/// every card with a bet and draws one of the spots the 20 balls missed.
/// </summary>
sealed class NevrinVariant : HalvaneBoardVariant
{
    /// <summary>The bonus bet matches the cards': a round costs twice their bets, which the Nevrin ball's hits pay back.</summary>
    const int Charge = 2;

    static BallTray Balls { get; } = BallTray.Classic with
    {
        Ball = NevrinArt.Ball, BallGlow = NevrinArt.BallGlow, Slot = NevrinArt.Slot, Machine = KenoArt.StartRest,
    };

    internal override Sprite Felt => NevrinArt.Felt;
    internal override Sprite Tray => NevrinArt.Tray;
    internal override Sprite LitRow => NevrinArt.LitRow;
    internal override Sprite TitleBadge => NevrinArt.TitleBadge;
    internal override bool HasLesson => false;

    /// <summary>With the Nevrin ball's extra hit in its share of the rounds, over the cards' bets and the bonus bet.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots)
    {
        var (pays, ways) = KenoFeatureReturns.WithExtraHit(table, spots, (KenoNevrinGame.NevrinWays, KenoNevrinGame.NevrinOf));
        return KenoReturns.Percent((pays, ways * Charge));
    }

    internal override KenoGame Round(KenoLayout layout) => new KenoNevrinGame
    {
        NumBoards = Cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
    };

    internal override (BetType One, BetType Max) BetKeys => CardBonusVariant.EqualBetKeys;

    internal override KenoBetManager Bets() => new() { BonusMode = KenoBetManager.BonusBetMode.MatchBet, InitialCards = Cards, BetOneResetsBetAtMax = true };

    internal override KenoCardsController CardsController() => new NevrinKenoCardsController();

    internal override KenoBetNag Nag(KenoBetNag plain) => new NevrinKenoBetNag(plain);

    protected override Sprite BoardFrame => NevrinArt.BoardFrame;

    protected override KenoBoardValueBadgeStyles CellStyle(Sprite badge) =>
        new() { PickBadge = badge, NormalColor = NevrinArt.CellRest, DrawnColor = NevrinArt.CellDrawn };

    protected override KenoBadgeBoardValue BoardCell(Vector2 size)
    {
        var badge = new Image(NevrinArt.Badge(0)[0]).Named("Nevrin badge").Sized(size.Y, size.Y);
        badge.With(new NevrinLogo
        {
            AnimatedImagesA = NevrinArt.Badge(0),
            AnimatedImagesB = NevrinArt.Badge(1),
            AnimatedImagesC = NevrinArt.Badge(2),
            AnimatedImagesD = NevrinArt.Badge(3),
            AnimatedImagesS = NevrinArt.Badge(4),
        });
        return KenoCells.Build(size, parts => new NevrinKenoBadgeBoardValue
        {
            NumberLabel = parts.Number, BadgeLabel = parts.BadgeNumber, PickBadge = parts.Badge, ButtonImage = parts.Cell,
            PickBadgeImage = parts.BadgeImage, HitMark = parts.Ring, NevrinBadge = badge,
        }, badge);
    }

    internal override FourAndEightCardKenoDisplayController Controller(SeveralBoardParts parts, QVKenoCardDisplayController plain) => new KenoNevrinCardDisplayController(plain);

    /// <summary>The tray of the drawn balls, with the Nevrin ball's cradle where the machine would be: the balls come from behind the sleeping ball.</summary>
    internal override Node SideBottom(KenoSide side)
    {
        var tray = side.BallTrayOf(Balls, NevrinArt.Tray);
        tray.Add(new NevrinCradle(Balls.MachineAt));
        return tray;
    }

    /// <summary>The plain draw into the tray, and the flight of the Nevrin ball over the whole screen.</summary>
    internal override Node DrawController(KenoSide side)
    {
        var cradle = side.Find<NevrinCradle>(includeInactive: true) ?? throw new InvalidOperationException("The tray has no cradle.");
        var flight = new NevrinFlight();
        return flight.Node.With(new KenoNevrinDrawController(side.PlainDraw(Balls), new NevrinBall(flight.Ball, flight.Sparkle, flight.Logo, cradle.Start, cradle.Resting)));
    }

    internal override KenoPick PickPanel(KenoPick plain, Node actions)
    {
        var image = new Image(NevrinArt.SwitchOff).Sized(NevrinSizes.SwitchFace, NevrinSizes.SwitchFace);
        var button = Button.Secondary("").Compact().Named("Force Nevrin").Holding(image);
        actions.Add(button).SiblingIndex = 0;
        return new KenoPickNevrin(plain, button, image, NevrinArt.Orb, NevrinArt.SwitchOff);
    }

    internal override KenoGameAudio Clips() => new KenoNevrinGameAudio
    {
        Clips = CommonClips,
        NevrinClip = Sounds.NevrinWake,
        NevrinWhooshClip = Sounds.NevrinWhoosh,
        NevrinWinClip = Sounds.NevrinWin,
    };
}
