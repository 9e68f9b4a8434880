using Quorvex.Game.Contests.Displays;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Common;

namespace Quorvex.Content.Scenes.Table;

/// <summary>The game's name, the player's level, and the buttons that have nothing to do with a bet.</summary>
sealed class TopBar : Image
{
    readonly Node name;

    /// <param name="brand">The game's name on the left: the title game's wordmark unless given.</param>
    public TopBar(Node? brand = null) : base(TableArt.TopBar)
    {
        var volume = Button.Volume(out var stages).Sized(Sizes.SmallButton, Sizes.SmallButton).Padded(14);
        Volume = stages;
        this.Named("Top bar").Sized(height: TableSizes.TopBarHeight).Padded(new Insets(PokerTable.Edge, 0, PokerTable.Edge, 3)).Holding(
            Row(Space.Large, brand ?? new Image(BrandArt.Wordmark).Sized(height: TableSizes.Wordmark)).Named("Name").At(Anchor.Left).As(out name),
            Label.Title().WithSize(TypeSize.Figure).Colored(Palette.White).With(new GameTypeLabel()),
            Row(Space.Small, new Node().Holding(Level).With(new DisableIfInContest()), volume, Round, Buy, Options).At(Anchor.Right));
    }

    /// <summary>Lays a developers' key beside the game's name, which it follows whatever the name's length.</summary>
    public void CarryBesideName(Node key) => name.Add(key);

    /// <summary>A contest round's hands left and its way out, in place of the buy and options buttons.</summary>
    public Node Round { get; } = Row(Space.Small,
            Label.Overline("HANDS LEFT"),
            Label.Heading().WithSize(TypeSize.Heading).Colored(Palette.Yellow).Sized(TableSizes.HandsLeftWidth).As(out var left),
            Button.Danger("CASH OUT").Compact().Wide(TableSizes.CashOutWidth).With(new CashOutButton()))
        .Named("Contest round").With(new ContestOnly(), new CurrentContestSessionDisplay { HandsRemainingText = left });

    public Node Level { get; } = PlayerPanels.XpBar(340).Padded(new Insets(Right: Space.Small));

    public MultiStageButton Volume { get; }

    public Button Buy { get; } = Button.Primary("BUY").Compact().Wide(TableSizes.BuyWidth).With(new DisableIfInContest());

    public Button Options { get; } = Button.Secondary("OPTIONS").Compact().Wide(TableSizes.OptionsWidth).With(new DisableIfInContest());
}
