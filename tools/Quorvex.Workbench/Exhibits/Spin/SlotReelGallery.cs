/*
 * Builds a working slot-reel table from parts and photographs it spinning, landed, turned to card
 * backs and with one row turned again. Cabinet makes the hands, reels and keys, shows them, deals
 * the fixed cards, hands them to the reel system and wires the keys; the scripts then work it by
 * the keys' captions. Landed comes between a spin and whatever needs the reels at rest. The hands
 * given to the reel manager are the same objects that are dealt and mapped to symbols, so the
 * reels and the logic nodes share one set of cards.
 */
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Spin.Slots;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Exhibits.Spin;

/// <summary>
/// The slot-reel template, which no game places, in a spin table's dress: five reels of three stacked strips that show
/// three hands, one a row, worked by the keys below them.
/// </summary>
sealed class SlotReelGallery : Gallery
{
    /// <summary>
    /// One cell of the window. A strip clips to this size and stacks its images by this height, so
    /// the grid, the strips and the row tags follow when it changes.
    /// </summary>
    static readonly Vector2 CardSize = new(140, 196);
    const float Gap = 10;

    // Hand 1 lands on the middle row, hand 2 on the bottom one and hand 3 on the top one.
    static readonly string[] Hands = ["Ah Kh Qh Jh Th", "9s 9c 9d 4h 4s", "2c 5d 8h Js Kc"];
    /// <summary>
    /// Indices into Hands from the top row down, so the tags read 3, 1, 2. It only labels the rows:
    /// changing it moves no cards.
    /// </summary>
    static readonly int[] RowHands = [2, 0, 1];

    /// <summary>
    /// SlotReels.MiddleRow lands twice: the inner call lets the full spin finish before the backs
    /// go up, and the outer one waits for the middle row's own turn.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("SlotReels.Spinning", Profile.Bare, app => Cabinet(app).Tap("SPIN").Wait(0.6)),
        new("SlotReels", Profile.Bare, app => Landed(Cabinet(app).Tap("SPIN")).Wait(0.5)),
        new("SlotReels.Backs", Profile.Bare, app => Landed(Cabinet(app).Tap("SPIN")).Tap("CARD BACKS").Wait(0.3)),
        new("SlotReels.MiddleRow", Profile.Bare, app => Landed(Landed(Cabinet(app).Tap("SPIN")).Tap("CARD BACKS").Tap("MIDDLE ROW")).Wait(0.5)),
    ];

    // The stop is told in the frame after the one that finds every reel at rest.
    static App Landed(App app) => app.Until(() => !STReelsManager.Current.AreReelsSpinning, "the reels to stop").Frames(2);

    static App Cabinet(App app)
    {
        Hand[] hands = [.. Enumerable.Range(0, Hands.Length).Select(_ => new Hand())];
        STReel[] reels = [.. Enumerable.Range(0, 5).Select(column => new STReel { Reel = column })];
        var message = Label.Heading("PRESS SPIN").Colored(Palette.Yellow);
        var spin = Button.Primary("SPIN");
        var stop = Button.Gold("STOP").Inactive();
        var middle = Button.Secondary("MIDDLE ROW");
        var backs = Button.Secondary("CARD BACKS");
        var order = Button.Secondary("ONE BY ONE");
        // Five columns and three rows of card and gap, less the gap after the last: 5 × 150 − 10 =
        // 740 wide and 3 × 206 − 10 = 608 high.
        var gridSize = new Vector2(5 * (CardSize.X + Gap) - Gap, 3 * (CardSize.Y + Gap) - Gap);
        var felt = Row(Space.Medium, Tags(right: false), SpinCabinet.Window(gridSize, Row(Gap, [.. reels.Select(Reel)])), Tags(right: true));
        // Kept in a local because the meters read the spin time and symbol count from it, and the
        // order key changes it later.
        var settings = new STInterfaceManager { ReelSpinTime = 0.8f };

        app.Show(Group("Slot reels",
            Logic("Cards", SpinCabinet.Cards()),
            Logic("Slots", settings, new STExtendedSystemManager(), new STExtendedReelManager { Reels = reels, Hands = hands }),
            Logic("Hands").Holding([.. hands.Select((hand, index) => Logic($"Hand {index + 1}", hand))]),
            SpinCabinet.Build("SLOT REELS", "REEL TEMPLATE", felt,
                new("HANDS", SpinCabinet.Amount($"{Hands.Length}")),
                message,
                [new("SPIN", SpinCabinet.Amount($"{settings.ReelSpinTime:0.0} S")), new("SYMBOLS", SpinCabinet.Amount($"{settings.SymbolCount}"))],
                [backs, middle, order], [spin, stop])));

        // A hand is initialised before its slots are filled, and SetSymbolMap comes after the loop
        // because it is given the dealt hands. Hands[1], for one, puts 9s in slot 0 and 4s in slot
        // 4.
        foreach (var (index, hand) in hands.Index())
        {
            hand.Initialise(index);
            foreach (var (slot, card) in Card.ParseAll(Hands[index]).Index())
                hand.Cards[slot] = card;
        }
        var manager = STReelsManager.Current;
        manager.InitializeReels();
        STSlotSystemManager.Current.SetSymbolMap(hands);

        spin.OnClick(() => Turn(manager.SpinReels, "ALL THREE ROWS TURN"));
        middle.OnClick(() => Turn(manager.SpinMiddleRow, "THE MIDDLE ROW TURNS"));
        stop.OnClick(manager.SkipReelsSpinEarly);
        order.OnClick(() =>
        {
            settings.DelayedReelSpin = !settings.DelayedReelSpin;
            order.Caption!.Text = settings.DelayedReelSpin ? "ONE BY ONE" : "ALL AT ONCE";
        });
        backs.OnClick(() =>
        {
            manager.ResetSegments();
            message.Text = "CARD BACKS IN EVERY ROW";
        });
        // Undoes what Turn did to the keys: SPIN comes back in the place that STOP held.
        STReelsManager.SpinStop.Subscribe(() =>
        {
            (spin.Active, stop.Active) = (true, false);
            message.Text = "THE REELS HAVE LANDED";
        });
        return app;

        // Swaps the keys and sets the message before starting the reels, so that a stop told
        // during the start would still have the last word.
        void Turn(Action start, string what)
        {
            (spin.Active, stop.Active) = (false, true);
            message.Text = what;
            start();
        }
    }

    /// <summary>
    /// Three strips in a column, with three card backs in each. The backs sit at offsets 196, 0 and
    /// −196, so at rest the clip leaves only the middle one in view.
    /// </summary>
    static Node Reel(STReel reel, int column) => new Node($"Reel {column + 1}").With(reel).Holding(Column(Gap,
    [
        .. Enumerable.Range(0, 3).Select(_ => new Node("Strip") { ClipsChildren = true }.Sized(CardSize).With(new STExtendedSegment())
            .Holding([.. Enumerable.Range(0, 3).Select(position => new Image(CardArt.Back).Sized(CardSize).At(0, (1 - position) * CardSize.Y))])),
    ]));

    /// <summary>Which hand each row shows, beside the window as a spin table's line markers.</summary>
    static Node Tags(bool right) => Column(Gap,
    [
        .. RowHands.Select(hand => new Node().Sized(120, CardSize.Y).Holding(
            Column(Space.Tiny, Label.Overline("HAND").Colored(Palette.Trim), Label.Heading($"{hand + 1}").Colored(Palette.Yellow))
                .At(right ? Anchor.Left : Anchor.Right))),
    ]);
}
