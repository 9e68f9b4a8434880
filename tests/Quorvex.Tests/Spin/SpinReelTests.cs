using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.Spin.Reels;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Spin;

/// <summary>Strips of card pictures on an empty stage, each picture named after its card.</summary>
public class SpinReelTests
{
    const float CardHeight = 160;
    const float Speed = 22 * CardHeight * 4;

    static SpinSegment Strip(App app, int images, EasingType easing, SpinConfig config)
    {
        var binding = Binding();
        var strip = new Node("Strip").Sized(100, CardHeight).With(new SpinSegment { Easing = easing, Config = config });
        for (var slot = 0; slot < images; slot++)
            strip.Add(new SpinSegmentImage().Sized(100, CardHeight).At(0, slot * CardHeight));
        app.Show(Group("Reels", Logic("Cards", binding), strip));
        return strip.Require<SpinSegment>();
    }

    /// <summary>A column of one strip of four pictures, the lowest at row 0 and the fourth waiting above row 2, under three covers.</summary>
    static SpinReelSingleSegment Column(App app, SpinConfig config)
    {
        var strip = new Node("Strip").Sized(100, 3 * CardHeight).With(new SpinSegment { Easing = EasingType.Classic });
        for (var slot = 0; slot < 4; slot++)
            strip.Add(new SpinSegmentImage().Sized(100, CardHeight).At(0, (slot - 1) * CardHeight));
        Image[] covers = [.. Enumerable.Range(0, 3).Select(row => new Image().Sized(100, CardHeight).At(0, (row - 1) * CardHeight).With(new SpinReelCardBack()))];
        var column = new Node("Reel").Sized(100, 3 * CardHeight).Holding([strip, .. covers]);
        var reel = column.Attach(new SpinReelSingleSegment { CardBacks = [.. covers.Select(cover => cover.Require<SpinReelCardBack>())], Segment = strip.Require<SpinSegment>() });
        app.Show(Group("Reels", Logic("Cards", Binding()), column));
        reel.Init(config, column: 2);
        return reel;
    }

    static CardSpriteBinding Binding() => new()
    {
        SpritePairs = [.. new Pack(addJoker: false).Cards.Select(card => new CardSpritePair(card.Rank, card.Suit, Named(card), Named(card)))],
    };

    static Sprite Named(Card card) => new(card.ShortName, (_, _) => { });

    static string Shown(SpinSegment strip, int slot) => strip.GetPosition(slot).Sprite?.Name ?? "";

    static readonly Card[] Filler = Card.ParseAll("2c 3c 4c 5c 6c 7c 8c");

    /// <summary>A strip told to start at a turned filler shows the last cards first, and one turned by nothing the first.</summary>
    [Theory]
    [InlineData(2, "7c 8c")]
    [InlineData(0, "2c 3c")]
    [InlineData(9, "7c 8c")]
    public void A_strip_reads_its_filler_turned_by_the_rows_above_it(int turned, string shown) => App.Play(Profile.Bare, app =>
    {
        var strip = Strip(app, 3, EasingType.Lerp, new SpinConfig { NumSpins = 2, ReelSpinSpeed = 10 * CardHeight });
        strip.DrawSpin(Card.Parse("As"), Filler, SpinReelMultiSegment.FirstFiller(Filler.Length, turned));
        Assert.Equal(shown, $"{Shown(strip, 0)} {Shown(strip, 2)}");
    });

    /// <summary>Counts the steps by the picture that stands in the lowest slot, which changes with every step.</summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(4, 12)]
    public void A_strip_of_three_takes_two_steps_a_revolution_and_lands_on_its_target(int extraSpins, int steps) => App.Play(Profile.Bare, app =>
    {
        var strip = Strip(app, 3, EasingType.Lerp, new SpinConfig { NumSpins = 2, ReelSpinSpeed = 10 * CardHeight });
        strip.ExtraSpins = extraSpins;
        var (taken, lowest) = (0, strip.GetPosition(0));
        strip.DrawSpin(Card.ParseAll("As Ks Qs"), Filler);
        while (strip.IsSpinning)
        {
            app.Frames();
            if (strip.GetPosition(0) != lowest)
                (taken, lowest) = (taken + 1, strip.GetPosition(0));
        }
        Assert.Equal(steps, taken);
        Assert.Equal(("As", "Ks", "Qs"), (Shown(strip, 0), Shown(strip, 1), Shown(strip, 2)));
    });

    /// <summary>
    /// A strip that falls behind its curve must hold at the curve's end, not scroll back up until its steps are used: four
    /// images of 160 over seven revolutions take 21 steps, at most one a frame, and this speed ends the curve in 15 frames.
    /// </summary>
    [Fact]
    public void A_classic_strip_that_falls_behind_never_scrolls_backwards() => App.Play(Profile.Bare, app =>
    {
        var strip = Strip(app, 4, EasingType.Classic, new SpinConfig { NumSpins = 7, ReelSpinSpeed = Speed });
        strip.DealSpin(Card.Parse("Ah"), Filler);
        var (image, y) = (strip.GetPosition(0), strip.GetPosition(0).Position.Y);
        var frames = 0;
        while (strip.IsSpinning && frames < 600)
        {
            app.Frames();
            frames++;
            if (strip.GetPosition(0) == image)
                Assert.True(image.Position.Y <= y + 0.001f, $"The strip moved back up at frame {frames}.");
            (image, y) = (strip.GetPosition(0), strip.GetPosition(0).Position.Y);
        }
        Assert.Equal("Ah", Shown(strip, 1));
        Assert.InRange(frames, 21, 15 + 21);
    });

    [Fact]
    public void Stopping_at_once_shows_every_target_and_does_nothing_to_a_strip_at_rest() => App.Play(Profile.Bare, app =>
    {
        var strip = Strip(app, 3, EasingType.Classic, new SpinConfig { NumSpins = 4, ReelSpinSpeed = 10 * CardHeight });
        var landings = 0;
        strip.Landed.Subscribe(() => landings++);
        strip.StopInstantly();
        Assert.Equal(0, landings);

        strip.DrawSpin(Card.ParseAll("Ad Kd Qd"), Filler);
        app.Frames(3);
        strip.StopInstantly();
        Assert.False(strip.IsSpinning);
        Assert.Equal((1, "Ad", "Kd", "Qd"), (landings, Shown(strip, 0), Shown(strip, 1), Shown(strip, 2)));
    });

    /// <summary>A strip follows the time only while it spins: at rest it lets the window rest too.</summary>
    [Fact]
    public void A_strip_keeps_the_window_awake_only_while_it_spins() => App.Play(Profile.Bare, app =>
    {
        var strip = Strip(app, 3, EasingType.Lerp, new SpinConfig { NumSpins = 2, ReelSpinSpeed = 10 * CardHeight });
        app.PaintChanges().Frames(2);
        Assert.True(Engine.SecondsUntilDue > App.FrameSeconds, "A strip at rest keeps the window awake.");

        strip.DrawSpin(Card.ParseAll("As Ks Qs"), Filler);
        app.PaintChanges().Frames();
        Assert.Equal(0, Engine.SecondsUntilDue);

        while (strip.IsSpinning)
            app.PaintChanges().Frames();
        app.PaintChanges().Frames(2);
        Assert.True(Engine.SecondsUntilDue > App.FrameSeconds, "A strip that has landed keeps the window awake.");
    });

    /// <summary>
    /// A reel of one strip for all rows shows row r in slot r: the deal lands its card in the middle slot under the other
    /// rows' covers, the draw lands one card a row, and the picture of a row's card is the one standing on that row.
    /// </summary>
    [Fact]
    public void A_single_strip_reel_lands_the_deal_in_its_middle_slot_and_the_draw_in_slots_0_to_2() => App.Play(Profile.Bare, app =>
    {
        var reel = Column(app, new SpinConfig { NumSpins = 2, ExtraSpinsPerIndex = 1, ReelSpinSpeed = 20 * CardHeight });
        string Row(int row) => reel.GetCardTransform(row).Get<SpinSegmentImage>()?.Sprite?.Name ?? "";
        string Covers() => string.Concat(reel.CardBacks.Select(cover => cover.Current == SpinReelCardBack.State.Closed ? 'X' : '-'));

        reel.DealSpin(Card.Parse("Ah"), Filler);
        Assert.True(reel.IsSpinning);
        Assert.Equal("X-X", Covers());
        for (var frames = 0; reel.IsSpinning; frames++)
        {
            Assert.True(frames < 600, "The deal never landed.");
            app.Frames();
        }
        Assert.Equal("Ah", Row(1));

        reel.DrawSpin(Card.ParseAll("As Ks Qs"), Filler);
        Assert.Equal("---", Covers());
        while (reel.IsSpinning)
            app.Frames();
        Assert.Equal(("As", "Ks", "Qs"), (Row(0), Row(1), Row(2)));
        Assert.All(Enumerable.Range(0, 3), row => Assert.Equal((row - 1) * CardHeight, reel.GetCardTransform(row).Position.Y, 0.01f));

        reel.SetAllCards(Card.Parse("Jd"));
        reel.SetCard(0, Card.Parse("2d"));
        Assert.Equal(("2d", "Jd", "Jd"), (Row(0), Row(1), Row(2)));
    });

    /// <summary>
    /// Triple spin's other hands turn reels of one strip for all rows, which land silently: three hands drawing all five
    /// columns sound five stops, the first hand's, where a stop a reel would sound fifteen.
    /// </summary>
    [Fact]
    public void Only_the_reels_of_a_strip_a_row_sound_their_stops() => App.Play(Profile.Returning(), app =>
    {
        app.Scene("TripleSpin").Tap("HANDS").Tap("HANDS").Deal();
        var views = Dealer.Current.Hands.Select(hand => hand.Node.Get<SpinHandInterface>()!).ToArray();
        Assert.All(views[0].Reels, reel => Assert.IsType<SpinReelMultiSegment>(reel));
        Assert.All(views[1..].SelectMany(view => view.Reels), reel => Assert.IsType<SpinReelSingleSegment>(reel));

        var ear = Ear.Connected();
        app.Draw();
        Assert.Equal(5, ear.TakeClips().Split(' ').Count(clip => clip == "reel-stop"));
    });
}
