/*
 * Shows betting and table widgets over a live three-hand table, so that they read real bets rather
 * than sample text. Widgets builds a grid of separate specimens, which the first exhibit works by
 * betting, holding a button and tapping an info target. SplitPays builds a paytable for hands with
 * unequal bets, which the second exhibit puts in place together with its own bet manager. The
 * small factories below them create a label or cell and also hand it to the component that fills
 * it in.
 */
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.Pays.Side;
using Quorvex.Rules.Poker;
using Quorvex.Game.Poker.Multiplier.Badges;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Common;
using Quorvex.Platform.Input;

namespace Quorvex.Workbench.Exhibits;

/// <summary>Table widgets that the title game's tables do not carry, over a three-hand table whose bets they follow.</summary>
sealed class TableWidgetGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("TableWidgets", Profile.Returning(), app =>
        {
            app.SitDown(3).Show(Group("Table widgets", Widgets()));
            // The bets are raised after the widgets are up, so the bet texts have changes to
            // follow.
            app.Tap("BET").Tap("BET");
            // A tap would let go too soon, so the press and the release are sent separately, 1.2
            // seconds apart, at the same pixel. That outlasts the second named on the specimen,
            // and the count goes up.
            var hold = Screen.ToPixels(app.Control("Hold to count").CanvasPosition);
            app.Send(new PointerPressed(hold)).Wait(1.2).Send(new PointerReleased(hold));

            // Only one of the two shows, by the shape of the window.
            app.Tap(app.CanTap("Info (wide screen)") ? "Info (wide screen)" : "Info (tall screen)").Wait(0.3);
        }),

        // The plain multi-hand screens of other families let each hand carry its own bet: BET raises hand 1 first.
        new("SplitBets", Profile.Returning(), app =>
        {
            app.SitDown(3);
            // The table's own bet manager is switched off before the split one is shown, so that
            // two managers do not run the bets together.
            Stage.Find<QVHandBetManager>()!.Enabled = false;
            var cells = app.Show(Group("Split bets", Logic("Bets", new SplitBetManager { BetMaxAutoDeals = false }), SplitPays()));
            // The manager is initialised once it is on the stage, and only then is the paytable
            // given its layout, before the first bet is placed.
            Stage.Find<SplitBetManager>()!.Initialise();
            cells.Find<SideCatController>()!.OnGameTypeChanged(SplitLayout);
            app.Tap("BET ONE").Tap("BET ONE").Tap("BET ONE").Tap("BET ONE").Wait(0.3);
        }),
    ];

    static Node Widgets()
    {
        // Captured by the handler below, so the count lasts as long as the button. It is raised
        // before it is written, so the first hold shows 1.
        var held = 0;
        var count = Label.Heading("0").Colored(Palette.Yellow);
        var holdButton = new HoldButton();
        holdButton.OnHoldPressed.Subscribe(() => count.Text = $"{++held}");

        // Starts hidden and is shown through the area's ShowInfoPopup, to which both targets are
        // wired.
        var info = Label.Strong("Each hand pays on its own").Colored(Palette.Yellow).Setting(node => node.Active = false);
        var area = new InfoTargetArea
        {
            InfoTargetTablet = Button.Secondary("Info (tall screen)").Wide(),
            InfoTargetPhone = Button.Secondary("Info (wide screen)").Wide(),
            Info = info,
        };
        area.InfoTargetTablet.Require<PointerArea>().Clicked.Subscribe(area.ShowInfoPopup);
        area.InfoTargetPhone.Require<PointerArea>().Clicked.Subscribe(area.ShowInfoPopup);

        // Seven specimens in three columns make three rows, the last with a single cell. The info
        // component sits on the column that holds its targets and text.
        return Panels.Panel(Grid(3, new(440, 200), new(Space.Medium),
            Specimen("Total bet", Label.Meter().With(new BetText { Prefix = "BET ", Template = "<totalBet> CREDITS" })),
            Specimen("Bet per hand", Label.Meter().With(new BetPerHandText())),
            Specimen("Hints", Label.Strong().With(new MessageSwitcher
            {
                Messages = ["Bet <maxBet> for multipliers", "Hold what you keep", "Every hand draws its own cards"],
                SwitchingTime = 1.5f,
            })),
            Specimen("Blinking", new Image(BadgeArt.Next(4)).Sized(height: 110).With(new ImageFlash { CyclePeriod = 2, OffPeriod = 0.8f })),
            Specimen("Pulsing", new Image(BadgeArt.Next(8)).Sized(height: 110).With(new MLQTextAnimate { ScaleAmount = 1.25f })),
            Specimen("Info", Column(Space.Small, Group("Targets", area.InfoTargetTablet, area.InfoTargetPhone).Sized(360, 70), info)
                .With(area)),
            Specimen("Times held for a second", Row(Space.Medium, Button.Primary("Hold to count").With(holdButton), count))))
            .At(0, 60);
    }

    /// <summary>
    /// Two lists of four single-size cells, the higher hands first. The exhibit passes this to
    /// OnGameTypeChanged itself, so the cells shown are the ones written here.
    /// </summary>
    static readonly SideCatConfigs.GameTypeConfiguration SplitLayout = new([FamilyType.DoubleDoubleBonus],
        [new(EvalType.RoyalFlush, SideCatConfigs.SideCatSize.Single), new(EvalType.StraightFlush, SideCatConfigs.SideCatSize.Single),
            new(EvalType.FourAces, SideCatConfigs.SideCatSize.Single), new(EvalType.FullHouse, SideCatConfigs.SideCatSize.Single)],
        [new(EvalType.Flush, SideCatConfigs.SideCatSize.Single), new(EvalType.Straight, SideCatConfigs.SideCatSize.Single),
            new(EvalType.ThreeKind, SideCatConfigs.SideCatSize.Single), new(EvalType.TwoPair, SideCatConfigs.SideCatSize.Single)]);

    /// <summary>Two columns of split cells under a header that names the bets they pay at.</summary>
    static Node SplitPays()
    {
        // The rows must be assigned before the labels: the Bet calls inside them create the labels
        // that the later properties receive. Each label is thus both a child of its row and the
        // header's to write to.
        var header = new SplitSideCatBetHeader
        {
            Split = Row(Space.Medium, Label.Overline("Pays at"), Bet(out var lower), Label.Overline("and"), Bet(out var higher)),
            NonSplit = Row(Space.Medium, Label.Overline("Pays at"), Bet(out var single)),
            NonSplitBetLabel = single,
            SplitBetLabelLower = lower,
            SplitBetLabelHigher = higher,
        };
        // Both rows share one group, so the split one starts hidden to keep them from showing
        // together.
        header.Split.Active = false;
        // The two columns begin empty and are passed to the controller to fill. SplitCell is given
        // as a method, not as a node, so a new cell can be made at each call; single and double
        // sizes use the same one.
        return Panels.Panel(Column(Space.Medium,
                Row(Space.Large,
                    Group("Header", header.Split, header.NonSplit).Sized(440, 50).With(header),
                    Button.Primary("Bet one").OnClick(() => BetManager.Current.BetOne()),
                    Button.Secondary("Bet all").OnClick(() => BetManager.Current.BetAllHands())),
                Row(Space.Medium, Column(6).Aligned(Align.Stretch).Sized(560).As(out var left), Column(6).Aligned(Align.Stretch).Sized(560).As(out var right)))
            .Aligned(Align.Center, Align.Start))
            .Sized(1240, 400).At(0, 60)
            .With(new SplitSideCatController
            {
                SingleSideCat = SplitCell,
                DoubleSideCat = SplitCell,
                LeftColumn = left,
                RightColumn = right,
                SmallScale = 0.94f,
                BetHeaders = [header],
            });
    }

    /// <summary>
    /// Assigns and returns the same label, so that one expression can place it in a row and keep it
    /// for a component.
    /// </summary>
    static Label Bet(out Label label) => label = Label.Heading().Colored(Palette.Yellow);

    /// <summary>
    /// Builds one line of the split paytable: a name that takes the spare width, then three
    /// amounts. The component gets the very labels and background laid out here, with two stripes
    /// to choose between for split and equal bets.
    /// </summary>
    static Node SplitCell()
    {
        var name = Label.Strong().Left();
        return new Image(PayArt.Stripe) { Layout = new StackLayout(Axis.Horizontal, Space.Small) }
            .Padded(Insets.Of(12, 0)).Sized(height: 60)
            .As(out var background)
            .Holding(name.Growing(), Pay(out var win), Pay(out var low), Pay(out var high))
            .With(new SplitSideCat
            {
                EvalLabel = name,
                WinLabel = win,
                Background = background,
                SplitBackground = PayArt.BonusOn,
                NonSplitBackground = PayArt.Stripe,
                LowBetLabel = low,
                HighBetLabel = high,
            });
    }

    /// <summary>
    /// The fixed width of 110 keeps the amounts in line from cell to cell, whatever the length of
    /// the name.
    /// </summary>
    static Label Pay(out Label label) => label = Label.Heading().Colored(Palette.Yellow).Right().Sized(110);

    /// <summary>
    /// The caption keeps its own height and the node below grows into the rest of the well, which
    /// gives the widget its space.
    /// </summary>
    static Node Specimen(string name, Node shown) =>
        Panels.Well(Column(Space.Small, Label.Overline(name), new Node().Growing().Holding(shown)).Aligned(Align.Stretch));
}
