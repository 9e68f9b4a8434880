using Quorvex.Game.Keno;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The meters, over the row of buttons with which a round is played.</summary>
sealed class KenoControls : Image
{
    const float MeterHeight = 66;
    const float ButtonHeight = 96;

    /// <param name="holdsToAutoPlay">Whether holding the start key plays on by itself; otherwise it is a plain key.</param>
    /// <param name="betKeys">What the one-step and the maximum bet keys do.</param>
    /// <param name="betsEveryCard">Whether there are keys between them that raise every card's bet and that bring in one more card.</param>
    public KenoControls(bool holdsToAutoPlay, (BetType One, BetType Max) betKeys, bool betsEveryCard = false) : base(TableArt.ControlBar)
    {
        KeepsAspect = false;
        var speed = Button.Secondary("SPEED").Holding(new Image(Icons.Speed(1)) { Tint = Palette.Yellow }.Sized(Sizes.Icon, Sizes.Icon).As(out var arrows));
        Speed = speed.Attach(new MultiStageButton { ButtonImage = arrows, Stages = [.. Enumerable.Range(1, 3).Select(Icons.Speed)] });

        var chip = new Image().Sized(KenoSizes.Chip, KenoSizes.Chip);
        Denomination = new Button(ButtonLooks.Secondary).Named("Denomination").Holding(chip)
            .Attach(new BetDenomPickerButton { Image = chip, DenomImages = ChipArt.All });

        var win = Amount().Colored(Palette.Gold);
        Win = win.Attach(new CreditCounter { Counter = win });
        Credits = new CreditLabelCreditCounter { Counter = Amount().As(out var credits), PrefixText = Label.Overline("CREDITS") };
        CreditsButton.Fill().Holding(Readout(Credits.PrefixText, credits)).With(Credits);

        if (holdsToAutoPlay)
        {
            Start.Attach(new KenoHoldStartButton { HandleLongPress = true, StopCaption = "STOP", HoldToAutoLabel = HoldHint });
            // The caption stands a step smaller above the hint, which runs along the key's foot.
            Start.Add(HoldHint);
            Start.Padded(new Insets(Space.Large, 0, Space.Large, KenoSizes.HoldHintHeight));
        }
        BetOne.Attach(new KenoBetButton { BetType = betKeys.One });
        BetMax.Attach(new KenoBetButton { BetType = betKeys.Max });
        Button[] keys = betsEveryCard
            ? [BetOne, Counting("BET ALL", BetType.KenoIncrementBetPerCard), Counting("CARDS", BetType.KenoIncrementCards), BetMax]
            : [BetOne, BetMax];
        Bets = [.. keys.Select(key => key.Require<KenoBetButton>())];

        Layout = new StackLayout(Axis.Vertical, Space.Small) { Across = Align.Stretch };
        this.Named("Control bar").Padded(new Insets(KenoTable.Edge, 12, KenoTable.Edge, 12)).Holding(
            Row(Space.Small,
                Well(360, Readout(Label.Overline("WIN"), win)),
                Row(Space.Large, GameOver).Growing(),
                Well(230, Bet),
                Well(420, CreditsButton)),
            Row(Space.Small,
            [
                .. new Button[] { MoreGames, Pays, speed }.Select(button => Key(button)),
                Denomination.Node.Sized(KenoSizes.DenominationWidth, ButtonHeight),
                .. new Button[] { Erase, QuickPick }.Concat(keys).Select(button => Key(button, betsEveryCard ? RoundKeyShare : 1)),
                Start.Sized(betsEveryCard ? KenoSizes.CardsBarStartWidth : KenoSizes.StartWidth, ButtonHeight).CaptionSize(holdsToAutoPlay ? TypeSize.Figure : TypeSize.Meter),
            ]));
    }

    /// <summary>
    /// A bar with keys for every card holds two keys more than the plain bar. Its more games, pays and speed keys keep
    /// the plain bar's width on the reference canvas, so that they read alike on every keno screen; the round's keys
    /// share the rest beside a narrower start key, in this share of one of those three.
    /// </summary>
    static float RoundKeyShare
    {
        get
        {
            // The plain bar: three shared keys, erase, quick pick and two bet keys grow beside the chip and start key.
            const int shared = 3, plainKeys = 7, cardsKeys = plainKeys + 2;
            var row = Screen.ReferenceSize.X - 2 * KenoTable.Edge;
            var plain = (row - KenoSizes.DenominationWidth - KenoSizes.StartWidth - (plainKeys + 1) * Space.Small) / plainKeys;
            var spare = row - KenoSizes.DenominationWidth - KenoSizes.CardsBarStartWidth - (cardsKeys + 1) * Space.Small;
            return (spare / plain - shared) / (cardsKeys - shared);
        }
    }

    public Button Start { get; } = Button.Primary("START");
    public Button Erase { get; } = Button.Secondary("ERASE");
    public Button QuickPick { get; } = Button.Secondary("QUICK PICK");
    public Button BetOne { get; } = Button.Secondary("BET ONE");
    public Button BetMax { get; } = Button.Danger("BET MAX");
    public Button MoreGames { get; } = Button.Secondary("MORE GAMES");
    public Button Pays { get; } = Button.Secondary("PAYS");

    /// <summary>The developers' button that opens the forced-draw panel; hidden until the panel shows it.</summary>
    public Button Pick { get; } = Button.Gold("PICK").Compact().Inactive();

    public MultiStageButton Speed { get; }
    public BetDenomPickerButton Denomination { get; }
    public IReadOnlyList<BetButton> Bets { get; }

    public CreditCounter Win { get; }
    public CreditLabelCreditCounter Credits { get; }
    public Button CreditsButton { get; } = new Button(ButtonLooks.Quiet).Named("Credits");
    public Label Bet { get; } = Label.Meter("BET 1").WithSize(TypeSize.Lead);
    public Label GameOver { get; } = Label.Caption("GAME OVER").Colored(Palette.Muted).Inactive();

    /// <summary>A tag along the start key's foot, under its caption and inside its rim, clear of the meters above.</summary>
    Node HoldHint { get; } = new Image(Surfaces.Pill) { KeepsAspect = false }.Named("Hold hint").Floating().Sized(KenoSizes.HoldHintWidth, KenoSizes.HoldHintHeight).At(Anchor.Bottom, 0, KenoSizes.HoldHintHeight / 2 + 2)
        .Holding(Label.Overline("HOLD FOR AUTO PLAY").WithSize(KenoSizes.HoldHintType).Colored(Palette.Yellow).Fill()).Inactive();

    /// <summary>A bet key that shows, beside its caption, the number it steps.</summary>
    static Button Counting(string caption, BetType type)
    {
        var number = Label.Caption().WithSize(KenoSizes.CountingKeyType).Colored(Palette.Yellow).Floating().At(Anchor.TopRight, -Space.Small, -Space.Tiny);
        var key = Button.Secondary(caption).Holding(number);
        key.Attach(new KenoBetButton { BetType = type, Label = number });
        return key;
    }

    static Label Amount() => Label.Meter().WithSize(KenoSizes.AmountType).Right().Growing().Sized(height: MeterHeight);

    static Node Readout(Label caption, Label amount) => Row(Space.Small, caption, amount).Fill(Insets.Of(Space.Medium, 0));

    static Image Well(float width, Node content) => new Image(TableArt.MeterWell).Sized(width, MeterHeight).Holding(content);

    static Button Key(Button button, float share = 1) =>
        button.Sized(height: ButtonHeight).Padded(Insets.Of(Space.Small, 0)).CaptionSize(TypeSize.Caption).Growing(share);
}
