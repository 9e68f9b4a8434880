/*
 * Builds the side panel in its three forms: one multiplier, two on a single hand, and two on three
 * hands. Build makes the pictures, lays out the body for the game and returns the pieces that
 * change during play in MultiplierPanelParts, which MultiplierTable gives to its manager. Small
 * helpers make the faces, the bet nag, the last game's figures and the rows of odds. A row of odds
 * shows the total chances divided by the entry's own, rounded: 100 chances in 1500 read as 1 in
 * 15. Multipliers of 1 are left out and the rest are listed in reverse.
 */
using Quorvex.Game.Poker.Variants.DMQL;
using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Content.Scenes.RandomMultiplier;

/// <summary>The parts of a random-multiplier panel that the manager and the nags drive.</summary>
sealed class MultiplierPanelParts
{
    /// <summary>
    /// The face within the socket. The table's manager takes it as its placeholder, except on a
    /// single-hand double game.
    /// </summary>
    public required Image Resting { get; init; }
    /// <summary>
    /// Null except on the single-hand table with one multiplier.
    /// </summary>
    public Image? Flash { get; init; }
    /// <summary>
    /// The small symbol in the heading; null on a double game, which has Logos instead.
    /// </summary>
    public Image? Logo { get; init; }
    /// <summary>
    /// On three hands, the point where the rolling multiplier ends. A single-hand double game does
    /// not lay it out, and the manager there gets no end point.
    /// </summary>
    public required Node Socket { get; init; }
    /// <summary>
    /// Empty, or four faces in a fixed order: deal, draw, total, and the deal's alone.
    /// </summary>
    public IReadOnlyList<Image> Logos { get; init; } = [];
    /// <summary>
    /// Null on a game with one multiplier.
    /// </summary>
    public DMQLRoundMultiplierInfo? RoundInfo { get; init; }
}

/// <summary>
/// The panel on the right of a random-multiplier table: the game's multiplier at rest, what the bonus bet brings, and
/// the odds of each multiplier.
/// </summary>
static class MultiplierPanel
{
    const float SocketSize = 220;

    /// <summary>
    /// The parts and the returned node belong together: the parts are nodes within this panel, so
    /// take both from the same call.
    /// </summary>
    public static Node Build(MultiplierGame game, out MultiplierPanelParts parts)
    {
        var socket = new Node("Multiplier socket").Sized(SocketSize, SocketSize);
        var resting = new Image(MultiplierArt.Symbol).Fill();
        // The negative margin lets the halo reach 30 beyond the socket on each side, 280 across
        // behind a symbol of 220.
        socket.Holding(new Image(Surfaces.Halo) { Tint = game.Look.Accent.WithAlpha(90) }.Fill(-30), resting);

        Image? flash = null;
        // Added after the resting face and filling the same socket, so it covers that face when it
        // shows. The picture for 2 is a first value for the flash to replace.
        if (game is { IsSingle: true, IsDouble: false })
            socket.Add(flash = new Image(MultiplierArt.Green(2)).Fill().Inactive().With(new MQLMultiplierFlash()));

        var head = Row(Space.Small, Label.Caption(game.IsDouble ? "DOUBLE" : "RANDOM").Colored(Palette.Yellow), Label.Caption("MULTIPLIER"));
        Node[] body;
        Image? logo = null;
        IReadOnlyList<Image> logos = [];
        DMQLRoundMultiplierInfo? info = null;
        if (game.IsDouble)
        {
            // The order matters: Sum places these by index, and the table's manager reads them by
            // the same index.
            logos = [Face(), Face(), Face(), Face()];
            // The two labels are made here and laid out by RoundInfo, which also attaches this
            // component, so what it writes shows in the panel.
            info = new DMQLRoundMultiplierInfo { DealLabel = Figure(), DrawLabel = Figure() };
            // A single hand shows the sum of its two multipliers where three hands show the
            // socket.
            body =
            [
                game.IsSingle ? Sum(logos) : Column(Space.Tiny, socket, Label.Overline("THIS GAME")),
                Nag(game, single: game.IsSingle),
                RoundInfo(info),
                Levels(),
            ];
        }
        else
        {
            logo = new Image(MultiplierArt.Symbol).Sized(MultiplierPanelSizes.Logo, MultiplierPanelSizes.Logo);
            // The single argument has no effect here, since Nag returns before reading it on a
            // game with one multiplier.
            body = [Column(Space.Tiny, socket, Label.Overline("THIS GAME")), Nag(game, single: false), Odds()];
            head.Add(logo);
        }

        // The one place where the forms come together: what a form did not make keeps its null or
        // empty start value.
        parts = new MultiplierPanelParts { Resting = resting, Flash = flash, Logo = logo, Socket = socket, Logos = logos, RoundInfo = info };
        return new Image(Surfaces.Panel).Named("Multiplier panel").Padded(Space.Small).Sized(Table.Felt.SideWidth)
            .Holding(Column(Space.Small, [head, Panels.Rule(), .. body]).Aligned(Align.Stretch).Fill());
    }

    static Image Face() => new Image(MultiplierArt.Symbol).Sized(MultiplierPanelSizes.SumFace, MultiplierPanelSizes.SumFace);

    static Label Figure() => Label.Heading().WithSize(MultiplierPanelSizes.FigureType).Colored(Palette.Yellow);

    /// <summary>A single hand's two multipliers, their sum, and beneath them the sign of the deal's alone.</summary>
    static Node Sum(IReadOnlyList<Image> logos) => Column(Space.Tiny,
        Row(0, Labelled(logos[0], "DEAL"), Label.Heading("+"), Labelled(logos[1], "DRAW")),
        Row(Space.Small, Label.Heading("="), Labelled(logos[2], "TOTAL")),
        new Node().Sized(height: 0).Holding(logos[3].Inactive()));

    static Node Labelled(Image face, string caption) => Column(0, face, Label.Overline(caption));

    /// <summary>
    /// Pills that fill one holder, of which one should show at a time. The first to show asks for
    /// the bet; the others start inactive and wait for the nag component to switch them.
    /// </summary>
    static Node Nag(MultiplierGame game, bool single)
    {
        var ask = Pill(PayArt.Nag, game.IsDouble ? "BET MAX FOR TWO MULTIPLIERS" : "BET MAX FOR A MULTIPLIER").With(new MQLPulseAnimation());
        var placed = Pill(PayArt.BonusOn, game.IsDouble ? "BOTH MULTIPLIERS IN PLAY" : "MULTIPLIER IN PLAY").Inactive();
        var holder = new Node("Bet nag").Sized(height: MultiplierPanelSizes.NagHeight).Holding(ask, placed);
        // A game with one multiplier has just two states, asked and placed, so it needs none of
        // the pills below.
        if (!game.IsDouble)
            return holder.With(new MQLBetNag { BetNag = ask, BetMaxDisplay = placed });

        // The state between the two, with the first bonus bet placed and not the second. It is
        // handed to the nag on a single hand; otherwise the nag gets null.
        var one = Pill(PayArt.BonusOn, "DEAL MULTIPLIER IN PLAY").Inactive();
        // Has no picture yet: the nag receives it to show the multiplier that the last game paid.
        var paidFace = new Image().Sized(MultiplierPanelSizes.PaidFace, MultiplierPanelSizes.PaidFace);
        var paid = new Image(PayArt.BonusOn).Fill().Inactive().Padded(Insets.Of(Space.Small, 0))
            .Holding(Row(Space.Small, Label.Caption("LAST GAME PAID").WithSize(MultiplierPanelSizes.PillType), paidFace));
        holder.Add(one);
        holder.Add(paid);
        return holder.With(new DMQLBetNag
        {
            BetNag = ask,
            BetMaxDisplay = placed,
            LastGamePaid = paid,
            LastGamePaidMultiplier = paidFace,
            SingleBonusBox = single ? one : null,
        });
    }

    /// <summary>
    /// Fills its parent, so pills in the same holder overlap exactly.
    /// </summary>
    static Image Pill(Sprite plate, string text) => new Image(plate).Fill().Padded(Insets.Of(Space.Small, 0))
        .Holding(Label.Caption(text).WithSize(MultiplierPanelSizes.PillType).Fill());

    static Node RoundInfo(DMQLRoundMultiplierInfo info) => Panels.Well(Column(0,
            Label.Overline("LAST GAME"),
            Row(Space.Medium, Column(0, Label.Overline("DEAL"), info.DealLabel), Column(0, Label.Overline("DRAW"), info.DrawLabel))))
        .Sized(height: MultiplierPanelSizes.RoundInfoHeight).With(info);

    /// <summary>
    /// The two levels match the double table's limit of two on the bonus bet for each hand; change
    /// them together.
    /// </summary>
    static Node Levels() => Column(Space.Tiny,
        Label.Small("Bonus bet 1: a multiplier on the deal.").Colored(Palette.Text),
        Label.Small("Bonus bet 2: another on the draw, added to it.").Colored(Palette.Text)).Growing();

    /// <summary>How often each multiplier comes, out of the fifteen hundred draws of the table.</summary>
    static Node Odds() => Column(3,
    [
        .. MQLMultiplierWeights.Multipliers.Where(entry => entry.Value > 1).Reverse().Select(entry =>
            new Image(PayArt.Stripe) { Layout = new StackLayout(Axis.Horizontal, Space.Tiny) }.Padded(Insets.Of(10, 0)).Growing()
                .Holding(
                    new Image(MultiplierArt.Green(entry.Value)).Sized(MultiplierPanelSizes.OddsFace, MultiplierPanelSizes.OddsFace),
                    Label.Strong("1 IN").Colored(Palette.Muted).Right().Growing(),
                    Label.Caption($"{MQLMultiplierWeights.TotalChances / (float)entry.Chances:0}").WithSize(MultiplierPanelSizes.OddsType).Colored(Palette.Yellow).Right().Sized(MultiplierPanelSizes.OddsWidth))),
    ]).Aligned(Align.Stretch).Growing();
}
