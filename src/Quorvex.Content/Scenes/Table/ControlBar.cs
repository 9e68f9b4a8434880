/*
 * Builds the bar from two rows, the meters and messages above the keys, and attaches to its nodes
 * the behaviours that drive them. The parts that other code needs are exposed as properties: the
 * spin table, for one, hands DealResult to its dealer, DrawResult to its first hand and Coins to
 * the win celebration. Most are made by their initializers, which run before the constructor's
 * body, so the body can place them at once; Speed, Win and Credits are made in the body, and Bets
 * comes from the caller.
 */
using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Scenes.Table;

/// <summary>The meters and the line of messages, over the row of buttons with which a game is played.</summary>
sealed class ControlBar : Image
{
    const float MeterHeight = 70;
    const float ButtonHeight = 100;

    /// <param name="betCaption">Whether the bet meter carries its own caption, for a screen that writes the bet as a bare number.</param>
    public ControlBar(BetControls bets, bool betCaption = false) : base(TableArt.ControlBar)
    {
        Bets = bets;
        // The arrows are captured as the key is put together, so that MultiStageButton can change
        // that same image; its stages are Icons.Speed(1) to Icons.Speed(3), and the key starts
        // with the picture of the first.
        var speed = Button.Secondary("SPEED").Holding(new Image(Icons.Speed(1)) { Tint = Palette.Yellow }.Sized(Sizes.Icon, Sizes.Icon).As(out var arrows));
        Speed = speed.Attach(new MultiStageButton { ButtonImage = arrows, Stages = [.. Enumerable.Range(1, 3).Select(Icons.Speed)] });

        var win = Amount().Colored(Palette.Gold);
        Win = win.Attach(new CreditCounter { Counter = win });
        // Must come before CreditsButton is filled, which takes the caption and the amount from
        // here. The counter then sits on the button itself, so the whole credits meter is one key.
        Credits = new CreditLabelCreditCounter { Counter = Amount().As(out var credits), PrefixText = Label.Overline("CREDITS") };
        CreditsButton.Fill().Holding(Readout(Credits.PrefixText, credits)).With(Credits);

        Layout = new StackLayout(Axis.Vertical, Space.Small) { Across = Align.Stretch };
        // The three wells have fixed widths, 360, 210 and 400, and the messages grow into what is
        // left between them. In the lower row the denomination and play cells are fixed, and the
        // other keys share the remaining width.
        this.Named("Control bar").Padded(new Insets(PokerTable.Edge, 15, PokerTable.Edge, 15)).Holding(
            Row(Space.Small,
                Well(360, Readout(Label.Overline("WIN"), win)).Holding(Coins, MoreGamesHint()),
                Messages().Growing(),
                Well(210, betCaption ? Readout(Label.Overline("BET"), Bet.Right().Growing()) : Bet),
                Well(400, CreditsButton)),
            Row(Space.Small,
            [
                .. new Button[] { MoreGames, SeePays, speed }.Select(Key),
                bets.Denomination.Node.Sized(TableSizes.DenominationWidth, ButtonHeight),
                .. bets.Keys.Select(key => Key(key.Button)),
                new Node("Play").Sized(TableSizes.PlayKeyWidth, ButtonHeight).Holding(DealKey, DrawKey, JamKey),
            ]));
    }

    /// <summary>
    /// The three play keys each fill the same cell, so only one should be active at a time; DRAW
    /// and JAM start inactive, which leaves DEAL showing.
    /// </summary>
    public Button DealKey { get; } = PlayKey(Button.Primary("DEAL"));
    public Button DrawKey { get; } = PlayKey(Button.Primary("DRAW")).Inactive();
    public Button JamKey { get; } = PlayKey(Button.Gold("JAM")).Inactive();
    public Button MoreGames { get; } = Button.Secondary("MORE GAMES");
    public Button SeePays { get; } = Button.Secondary("SEE PAYS");
    public MultiStageButton Speed { get; }
    public BetControls Bets { get; }

    public CreditCounter Win { get; }
    public CreditLabelCreditCounter Credits { get; }
    public Button CreditsButton { get; } = new Button(ButtonLooks.Quiet).Named("Credits");
    /// <summary>
    /// Placed bare or beside a BET caption, as the constructor's betCaption asks; only with the
    /// caption is it aligned right and made to grow.
    /// </summary>
    public Label Bet { get; } = Label.Meter().WithSize(TableSizes.BetType);

    public Label DealResult { get; } = Label.Heading();
    public Label DrawResult { get; } = Label.Heading();
    public Label GameOver { get; } = Label.Caption("GAME OVER").Colored(Palette.Muted).Inactive();

    /// <summary>Springs from the win meter.</summary>
    public ParticleEmitter Coins { get; } = Effects.CoinFountain();

    /// <summary>
    /// Points new arrivals at the lobby, until their first deal: it fills the win meter's empty end, just above MORE GAMES,
    /// and covers neither the key nor the meter's caption.
    /// </summary>
    static Node MoreGamesHint() => new Image(PayArt.NextTag) { BlocksPointer = false }.Named("More games hint")
        .Floating().At(Anchor.Right, x: -Space.Medium).Sized(height: TableSizes.OtherGameTagHeight).Padded(Insets.Of(Space.Medium, 0))
        .Holding(new Label(TypeScale.Caption with { Size = TypeSize.Detail, LineHeight = 1, Fill = Palette.Navy, Shadow = default }, "TRY ANOTHER GAME"))
        .With(Entrance.Throb(), new MoreGamesIndicator());

    static Label Amount() => Label.Meter().WithSize(TableSizes.AmountType).Right().Growing().Sized(height: MeterHeight);

    /// <summary>
    /// The amount comes from Amount with its growth and right alignment set, so it takes the width
    /// that the caption leaves and its digits end at the well's right inset.
    /// </summary>
    static Node Readout(Label caption, Label amount) => Row(Space.Small, caption, amount).Fill(Insets.Of(Space.Medium, 0));

    static Image Well(float width, Node content) => new Image(TableArt.MeterWell).Sized(width, MeterHeight).Holding(content);

    static Button Key(Button button) => button.Sized(height: ButtonHeight).Padded(Insets.Of(Space.Small, 0)).CaptionSize(TypeSize.Callout).Growing();

    static Button PlayKey(Button button) => button.CaptionSize(TableSizes.PlayKeyType).Fill();

    Node Messages()
    {
        // The label starts inactive, so the IdleWinText that writes it is put on the row of
        // messages and not on the label itself.
        var idleWin = Label.Heading().WithSize(TableSizes.IdleWinType).Colored(Palette.Yellow).Inactive().With(Entrance.Pop());
        return Row(Space.Large,
                new Node().Holding(DealResult, DrawResult),
                Label.Caption("HOLD CARDS, THEN DRAW").With(new DrawText()),
                idleWin,
                GameOver)
            .Named("Messages").With(new IdleWinText { Text = idleWin, Template = "WIN <win>" });
    }
}
