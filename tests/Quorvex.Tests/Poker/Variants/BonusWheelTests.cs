using Quorvex.Game.Poker;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Variants.Orbisk;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker.Variants;

/// <summary>The bonus wheel's game: four of a kind at the maximum bet stops the draw for a spin, whose prize joins the hand's win.</summary>
public class BonusWheelTests
{
    const string Scene = "Orbisk";

    static Profile Player => Profile.Returning(coins: 10_000).WithDenomination(5);

    [Fact]
    public void A_drawn_four_of_a_kind_stops_the_draw_at_its_hand_until_the_wheel_has_paid_its_prize_into_that_hand()
    {
        using var installation = new Installation(Player);
        long expected = 0;
        installation.Run(app =>
        {
            app.Scene(Scene).NextCards("2c 5d 8h Js 3s Ks Kh Kd Kc 4s").Tap("BET MAX").UntilState<Hold>();
            var (others, start) = (Dealer.Current.Hands.Skip(1).Select(hand => hand.GetCards()).ToList(), CreditManager.DenominatedCredits);
            app.Tap("DRAW").Until(() => OrbiskBonusManager.BonusRoundActive, "the bonus round").Frames(30);

            // Four kings pay 25 a credit in bonus poker: 125 at six credits a hand.
            Assert.True(app.Sees("125+Spin"), string.Join(" | ", app.Texts));
            Assert.Equal(others, Dealer.Current.Hands.Skip(1).Select(hand => hand.GetCards()));
            app.Wait(3);
            Assert.True(StateManager.IsIn<Draw>());

            // The workbench stops it on a prize of its choosing.
            app.NextWheelPrize(800).Tap("SPIN");
            var main = (OrbiskHand)Dealer.Current.MainHand;
            app.Until(() => main.BonusWinnings > 0, "the prize");
            Assert.Equal(800, main.BonusWinnings);
            Assert.True(app.Sees($"125 + {main.BonusWinnings}"), string.Join(" | ", app.Texts));
            Assert.Equal(others, Dealer.Current.Hands.Skip(1).Select(hand => hand.GetCards()));

            app.Until(() => !OrbiskBonusManager.BonusRoundActive, "the wheel to slide away", seconds: 30).UntilState<Idle>();
            Assert.Equal(125 + main.BonusWinnings, main.Win);
            Assert.NotEqual(others, Dealer.Current.Hands.Skip(1).Select(hand => hand.GetCards()));
            expected = start + Dealer.TotalWin;
            Assert.Equal(expected, CreditManager.DenominatedCredits);
        }).Run(_ => Assert.Equal(expected, CreditManager.DenominatedCredits));
    }

    /// <summary>
    /// At rest the face shows a picture painted upright at its angle, for one turned each frame: it must be the turned face,
    /// segment for segment, at the wheel's reset angle and at the prize it stopped on, and the window painted where it changed
    /// must show what it would painted whole.
    /// </summary>
    [Fact]
    public void The_wheel_at_rest_shows_the_face_at_the_angle_it_turned_to() => App.Play(Player, app =>
    {
        app.Scene(Scene).PaintChanges().NextCards("2c 5d 8h Js 3s Ks Kh Kd Kc 4s").Tap("BET MAX").UntilState<Hold>();
        app.Tap("DRAW").Until(() => app.CanTap("SPIN"), "the spin").Tap("SPIN");

        // The wheel slides up in two seconds, and turns a second later.
        app.Wait(2.5);
        AssertShowsTurnedFace(app, "before it turns");
        app.Until(() => Stage.Find("Firework") is not null, "the wheel to stop").Frames(2);
        Assert.NotEqual(0, Stage.Find("Wheel face")!.Rotation);
        AssertShowsTurnedFace(app, "on its prize");
    });

    static void AssertShowsTurnedFace(App app, string when)
    {
        app.PaintedAsWhole(when);
        var face = Stage.Find("Wheel face")!;
        var art = Assert.IsType<Image>(face.Children[0]);
        var resting = app.Pixels();
        var (sprite, rotation) = (art.Sprite, art.Rotation);
        var prizes = WheelWeights.WheelWins.Select(segment => segment.WinValue).ToList();
        (art.Sprite, art.Rotation) = (Quorvex.Content.Art.WheelArt.Face(prizes), -180f / prizes.Count);
        var turned = app.Pixels();
        art.Rotation += 360f / prizes.Count;
        var segmentOn = app.Pixels();
        (art.Sprite, art.Rotation) = (sprite, rotation);

        // A segment on must show, or the wheel is not in sight.
        Assert.NotSame(Quorvex.Content.Art.WheelArt.Face(prizes), sprite);
        var faceArea = Math.PI * Math.Pow(face.Size.X / 2 * Screen.PixelsPerUnit, 2);
        Assert.True(Differing(turned, segmentOn) > faceArea * 0.2, $"{when}: the wheel is not in sight.");
        var differing = Differing(resting, turned);
        Assert.True(differing < faceArea * 0.01, $"{when}: {differing} of the face's {faceArea:0} pixels differ from the turned face.");
    }

    static int Differing(uint[] some, uint[] others) => some.Zip(others).Count(pair => Distance(pair.First, pair.Second) > 96);

    static int Distance(uint a, uint b) =>
        Enumerable.Range(0, 3).Max(channel => Math.Abs((int)(a >> (8 * channel) & 0xFF) - (int)(b >> (8 * channel) & 0xFF)));

    [Fact]
    public void Below_the_maximum_bet_four_of_a_kind_is_paid_plainly_and_the_side_cells_mark_nothing() => App.Play(Player, app =>
    {
        app.Scene(Scene);
        app.Until<OrbiskSideCat>();
        Assert.DoesNotContain(Stage.Find("UI")!.FindAll<OrbiskSideCat>(), cell => cell.IsBonus);
        app.Deal("Ks Kh Kd Kc 4s").HoldAll().Tap("DRAW").UntilState<Idle>();
        Assert.False(OrbiskBonusManager.BonusRoundActive);
        Assert.Equal(25, Dealer.Current.MainHand.Win);
        Assert.Equal(2000 - 1 + 25, CreditManager.DenominatedCredits);

        app.Tap("BET MAX").UntilState<Hold>();
        var marked = Stage.Find("UI")!.FindAll<OrbiskSideCat>().Where(cell => cell.IsBonus).Select(cell => cell.Eval);
        Assert.Equal([EvalType.FourAces, EvalType.Four234s, EvalType.Four5thruKs], marked.Order());
    });

    [Theory]
    [InlineData(FamilyType.DeucesWildBonus, new[] { EvalType.FourTwos_AceKicker, EvalType.FourWilds, EvalType.FiveKind_Aces, EvalType.FiveKind_3thru5s, EvalType.FiveKind_6thruKs, EvalType.FourKind })]
    [InlineData(FamilyType.DoubleDoubleBonus, new[] { EvalType.FourAces_234Kicker, EvalType.Four234s_A234Kicker, EvalType.FourAces, EvalType.Four234s, EvalType.Four5thruKs })]
    public void The_rows_that_can_spin_the_wheel_include_every_four_of_a_kind_the_table_can_make(FamilyType family, EvalType[] rows) =>
        App.Play(Player, app =>
        {
            app.Scene(Scene);
            Quorvex.Game.Shell.Menu.PokerGameMenu.Instance?.LoadDefaultPaytable(family, hideMenu: true);
            app.UntilState<Idle>().Frames(2);
            Assert.Equal(rows.Order(), PaytableController.InPlay.PaytableItems.Select(row => row.Eval).Where(OrbiskBonusManager.IsPotentialBonusEval).Order());
        });
}
