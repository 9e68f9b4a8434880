/*
 * Assembles a random-multiplier table from its MultiplierGame. Build makes the hands, bars, panel,
 * felt and rolling face first, since later parts refer to earlier ones, then yields the scene's
 * nodes, from the backdrop to the logic, states and sounds. IsDouble picks the matching set of
 * hands, dealer, bet manager and states, which must change together. Manager connects the rolling
 * face and the panel's parts to the component that runs them, and Picker adds forced multipliers
 * for debug builds.
 */
using Quorvex.Content.Audio;
using Quorvex.Content.Scenes.Lesson;
using Quorvex.Content.Scenes.Table;
using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Variants.DMQL;
using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Content.Scenes.RandomMultiplier;

/// <summary>
/// The random-multiplier tables, one builder for the four: the title game's bars and hands, a multiplier that rolls up
/// over a card of the main hand, and a panel where it comes to rest.
/// </summary>
static class MultiplierTable
{
    const float RollSize = 170;

    /// <summary>
    /// An iterator: its body runs as the result is enumerated, and a second enumeration builds the
    /// whole table again.
    /// </summary>
    public static IEnumerable<Node> Build(MultiplierGame game)
    {
        var layout = game.Layout;
        // One dress serves all the hands. Its delegates make a new indicator and a new interface
        // whenever they are called, so the hands share no state through it.
        var dress = new HandDress
        {
            Indicator = banner => new MQLHandIndicator
            {
                Container = banner.Plate,
                Background = banner.Plate,
                EvalLabel = banner.Eval,
                WinLabel = banner.Win,
                ShowMultiplierMaths = true,
            },
            Interface = parts => game.IsDouble ? new DMQLHandInterface
            {
                SwipeableCardsArea = parts.Cards,
                HeldIndicators = parts.HeldIndicators,
                HandIndicator = parts.Indicator,
                BetIndicator = parts.Bet,
                UsesMiniCards = parts.UsesMiniCards,
            } : HandDress.Plain(parts),
        };
        // The first hand takes the main metrics and is the one whose cards the multiplier rolls
        // over. The kind of hand must match the dealer chosen below.
        HandView[] hands =
        [
            .. Enumerable.Range(0, layout.Hands).Select(i =>
                new HandView(i, i == 0 ? layout.Main : layout.Others, game.IsDouble ? new DMQLHand() : new MQLHand(), dress)),
        ];
        var paytables = TableLogic.Paytables();
        var (top, controls) = (new TopBar(game.Look.Brand()), new ControlBar(new BetControls(layout.Hands), betCaption: true));
        var celebration = new WinCelebration { Fountain = controls.Coins };
        // Comes before the felt, which lays the panel out, and before the manager, which takes its
        // parts.
        var side = MultiplierPanel.Build(game, out var panel);
        var felt = Felt.Build(layout, hands, paytables.GameConfigs, side, SidePays(game));
        var roll = RollDisplay(game, out var rollFace);
        // The lesson is offered on the single hand with one multiplier. Elsewhere it is null, and
        // both the controls and the screen go without it.
        var lesson = game is { IsSingle: true, IsDouble: false } ? SingleHandLessonOverlay.Build(layout.Main, felt, controls.DealKey, roll) : null;
        var screen = PokerTable.Screen(top, felt, controls, new MQLGameInterface(PokerTable.Controls(top, controls, lesson, celebration: celebration)));
        // Added last, after the felt and the bars, so that the lesson lies over what it explains.
        if (lesson is not null)
            screen.Add(lesson.Node);

        yield return game.Look.Backdrop();
        yield return screen;
        yield return celebration.Build();
        // Yielded after the screen, so the face shows above the cards. The group does not block
        // the pointer, so presses still reach the cards beneath it.
        yield return Group("Multiplier roll", roll).Setting(group => group.BlocksPointer = false);
        // The limits on the bonus bet follow the number of multipliers: two for each hand on a
        // double game, one otherwise. The manager is given the first hand, the same object that
        // the dealer holds first.
        yield return Logic("Game",
            new GameConfig { Game = game.Game },
            paytables,
            TableLogic.CardSprites(),
            new MQLColours { ColourPairs = MultiplierGame.RankColours },
            game.IsDouble ? new DMQLHandsBetManager { MaximumBonusBetPerHand = 2 } : new MQLHandsBetManager { MaximumBonusBetPerHand = 1 },
            Manager(game, hands[0], roll, rollFace, panel),
            game.IsDouble
                ? new DMQLDealer { Hands = [.. hands.Select(view => view.Hand)], DealHandLabel = controls.DealResult, DrawHandLabel = controls.DrawResult }
                : new MQLDealer { Hands = [.. hands.Select(view => view.Hand)], DealHandLabel = controls.DealResult, DrawHandLabel = controls.DrawResult });
        // A double game has its own deal and rollup; the other states are the same in both lists,
        // including the hold.
        yield return TableLogic.States(game.IsDouble
            ? [new Idle(), new DMQLDeal(), new MQLHold(), new Draw(), new Evaluate(), new DMQLRollup()]
            : [new Idle(), new Deal(), new MQLHold(), new Draw(), new Evaluate(), new Rollup()]);
        yield return SoundNodes.RandomMultiplier();
        if (Device.IsDebugBuild)
            yield return Picker(top, game.IsDouble);
    }

    /// <summary>The face that rolls over the chosen card, on a glow of the game's colour.</summary>
    static Node RollDisplay(MultiplierGame game, out Image face)
    {
        // The picture for 2 is a first value. The manager receives this same image and changes it
        // as the multiplier rolls.
        face = new Image(MultiplierArt.Roll(2)).Sized(RollSize, RollSize);
        // Inactive until a multiplier rolls. The halo reaches 50 beyond the face on each side, 270
        // across behind a face of 170.
        return new Node("Multiplier over the card").Sized(RollSize, RollSize).Floating().Inactive().Holding(
            new Image(Surfaces.Halo) { Tint = game.Look.Accent.WithAlpha(160) }.Fill(-50), face);
    }

    /// <summary>
    /// Returns one of three managers: one multiplier on one hand, one on several hands, or two
    /// multipliers on either layout.
    /// </summary>
    static MQLManager Manager(MultiplierGame game, HandView main, Node roll, Image rollFace, MultiplierPanelParts panel)
    {
        // The values that can be rolled, in the order of their pictures. On a game with one
        // multiplier the green and pink lists come from this same array, so a position means the
        // same value in each: index 4 is 8 in all three.
        int[] rolled = game.IsDouble ? [2, 3, 4, 5, 8, 10, 20] : [2, 3, 4, 5, 8, 10];
        var sprites = rolled.Select(MultiplierArt.Roll).ToList();
        if (!game.IsDouble)
        {
            var flies = game.IsSingle ? null : panel.Socket;
            // The single hand has pink pictures, a logo and a flash to drive. Three hands have an
            // end point instead, the panel's socket.
            return game.IsSingle
                ? new MQLManager
                {
                    MultiplierObject = roll, MultiplierSprites = sprites, MultiplierImageInHand = rollFace,
                    MultiplierSpritesWithXGreen = [.. rolled.Select(MultiplierArt.Green)],
                    MultiplierSpritesWithXPink = [.. rolled.Select(MultiplierArt.Pink)],
                    MultiplierPositions = main.CardNodes, MultiplicationSymbol = MultiplierArt.Symbol,
                    MultiplierPlaceHolder = panel.Resting, MultiplierImageInLogo = panel.Logo, MultiplierFlash = panel.Flash,
                }
                : new MQLMultiHandManager
                {
                    MultiplierObject = roll, MultiplierSprites = sprites, MultiplierImageInHand = rollFace,
                    MultiplierSpritesWithXGreen = [.. rolled.Select(MultiplierArt.Green)],
                    MultiplierPositions = main.CardNodes, MultiplicationSymbol = MultiplierArt.Symbol,
                    MultiplierPlaceHolder = panel.Resting, MultiplierEndPoint = flies,
                };
        }
        // Two multipliers are added, so a total such as 3 + 8 = 11 needs a picture though 11 is
        // never rolled. The green list therefore runs from 2 to 20 without gaps, and the static
        // one from 1 to 20: 11 is at index 9 in the first and 10 in the second. Neither lines up
        // with the rolled pictures, where 8 is at index 4 but at 6 in the green list. A logo that
        // the panel did not make arrives as null.
        return new DMQLBonusManager
        {
            MultiplierObject = roll, MultiplierSprites = sprites, MultiplierImageInHand = rollFace,
            MultiplierSpritesWithXGreen = [.. Enumerable.Range(2, 19).Select(MultiplierArt.Green)],
            StaticSprites = [.. Enumerable.Range(1, 20).Select(MultiplierArt.Resting)],
            MultiplierPositions = main.CardNodes, MultiplicationSymbol = MultiplierArt.Symbol,
            MultiplierPlaceHolder = game.IsSingle ? null : panel.Resting,
            MultiplierEndPoint = game.IsSingle ? null : panel.Socket,
            RoundMultiplierInfo = panel.RoundInfo,
            MqlLogoMultiplier = panel.Logos.ElementAtOrDefault(0),
            DmqlLogoMultiplier = panel.Logos.ElementAtOrDefault(1),
            TotalLogoMultiplier = panel.Logos.ElementAtOrDefault(2),
            SingleMqlLogoMultiplier = panel.Logos.ElementAtOrDefault(3),
        };
    }

    /// <summary>The side cells in the colours of their ranks; a double game's pays show its multipliers as they land.</summary>
    static SidePayDress SidePays(MultiplierGame game) => new()
    {
        Stripe = Surfaces.Plate,
        Cell = parts => game.IsDouble
            ? new DMQLSideCat { EvalLabel = parts.Name, WinLabel = parts.Pay, Background = parts.Stripe }
            : new MQLSideCat { EvalLabel = parts.Name, WinLabel = parts.Pay, Background = parts.Stripe },
        Controller = columns => game.IsDouble
            ? new DMQLSideCatController
            {
                SingleSideCat = columns.Single, DoubleSideCat = columns.Double, LeftColumn = columns.Left, RightColumn = columns.Right, SmallScale = 0.94f,
            }
            : SidePayDress.Plain(columns),
    };

    /// <summary>The testers' picker, with the multipliers that they can force: the deal's, and on a double game the draw's.</summary>
    internal static Node Picker(TopBar top, bool isDouble)
    {
        // Both choosers are built for either game, so that both choices are assigned before the
        // lambda below captures them. The draw's is laid out and used on a double game alone.
        var deal = Chooser("DEAL MULTIPLIER", "Deal multiplier", out var dealChoice);
        var draw = Chooser("DRAW MULTIPLIER", "Draw multiplier", out var drawChoice);
        // The cast gives the empty branch a type, without which the conditional expression would
        // not compile.
        var extra = Row(Space.Large, [deal, .. isDouble ? [draw] : (Node[])[]]);
        // Wraps the panel's own pick together with the chosen multipliers. The choice components
        // are passed whole, so the pick can read what is selected at the time it is used.
        return PickPanel.Build(top,
            pick => isDouble ? new DMQLPick(pick, dealChoice, drawChoice) : new MQLPick(pick, dealChoice),
            extra);
    }

    /// <summary>
    /// Returns the row to lay out, and through choice the component that holds the selected value.
    /// </summary>
    static Node Chooser(string caption, string name, out MQLPickMultiplier choice)
    {
        var face = new Image(MultiplierArt.Symbol).Sized(MultiplierPanelSizes.ChoiceFace, MultiplierPanelSizes.ChoiceFace);
        var button = new Button(ButtonLooks.Quiet).Named(name).Sized(MultiplierPanelSizes.ChoiceKey, MultiplierPanelSizes.ChoiceKey).Holding(face);
        // Each value is stored beside its picture, so the order of the list cannot mismatch them.
        // The first entry is 1, which shows the plain symbol that the face also starts with.
        choice = new MQLPickMultiplier
        {
            Image = face,
            Multipliers = [(1, MultiplierArt.Symbol), .. new[] { 2, 3, 4, 5, 8, 10 }.Select(value => (value, MultiplierArt.Green(value)))],
        };
        button.With(choice);
        return Row(Space.Small, Label.Caption(caption).WithSize(MultiplierPanelSizes.ChoiceType), button);
    }
}
