using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Scenes.Keno.Sethara;

/// <summary>
/// The tablet beside the board: between bonuses it tells how the free games are won, with what the last bonus won over
/// its scarab, clear of the pays' lines; through one it counts them. It fills the place that the screen's layout gives it.
/// </summary>
sealed class SetharaTemple : Image
{
    public SetharaTemple(Node lastBonusWin) : base(SetharaArt.Tablet)
    {
        KeepsAspect = false;
        Standard = Column(Space.Tiny,
            new Node("Emblem").Sized(SetharaSizes.BonusPlate).Holding(new Image(SetharaArt.Scarab).Sized(SetharaSizes.TabletScarab), lastBonusWin),
            Label.Heading("LAST BALL ON A SPOT OF A WIN").WithSize(TypeSize.Subheading).Colored(Palette.White),
            Label.Heading("PLAYS 12 FREE GAMES AT DOUBLE PAY").WithSize(TypeSize.Subheading).Colored(Palette.Yellow))
            .Named("Standard").Fill(Insets.Of(Space.Medium, Space.Small));
        var winLabel = Label.Meter("0").WithSize(KenoSizes.AmountType).Colored(Palette.Gold);
        BonusWin = winLabel.Attach(new CreditCounter { Counter = winLabel });
        Bonus = new Image(SetharaArt.Plate) { KeepsAspect = false }.Named("Bonus").Fill(Insets.Of(Space.Medium, Space.Medium)).Holding(
            new Image(SetharaArt.Scarab).Sized(SetharaSizes.BonusScarab).At(Anchor.Left, 40, 0),
            new Image(SetharaArt.Scarab).Sized(SetharaSizes.BonusScarab).At(Anchor.Right, -40, 0),
            Column(Space.Small,
                Label.Title("FREE GAMES").WithSize(TypeSize.Heading).Colored(Palette.Yellow),
                Row(Space.Huge, Count("PLAYED", Played), Count("LEFT", Remaining)),
                Row(Space.Medium, Label.Overline("BONUS WIN"), winLabel)).Fill()).Inactive();
        this.Named("Temple").Fill().Holding(Standard, Bonus);
    }

    public Node Standard { get; }
    public Node Bonus { get; }
    public Label Played { get; } = Label.Meter("0").WithSize(TypeSize.Heading).Colored(Palette.White);
    public Label Remaining { get; } = Label.Meter("12").WithSize(TypeSize.Heading).Colored(Palette.White);
    public CreditCounter BonusWin { get; }

    static Node Count(string caption, Label count) => Column(0, count, Label.Overline(caption));
}
