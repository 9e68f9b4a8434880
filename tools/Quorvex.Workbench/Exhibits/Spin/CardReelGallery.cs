/*
 * Builds a small spin table with two hands of reels and poses it dealt, drawing, landed and
 * covered. Cabinet makes the reels, keys and counters, shows them and wires the keys; Landed then
 * waits for the reels between taps. DEAL and DRAW take turns: a spin turns both off and STOP on,
 * and Meters turns the next key on once the reels are at rest. The order of the hands is shared by
 * Rows, the captions and the reel configurations, so it must change in all of them together.
 */
using Quorvex.Content.Scenes.Spin;
using Quorvex.Game.Poker.Spin.Reels;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Workbench.Exhibits.Spin;

/// <summary>
/// The two kinds of card reel side by side in a spin table's dress, as the spin hands deal and draw on them: a strip a
/// row, as on every first hand, and one strip a column, as on triple spin's other hands.
/// </summary>
sealed class CardReelGallery : Gallery
{
    static readonly GridMetrics Grid = new(128, 8, Vector2.Zero);

    // Each hand's rows, the lowest first: the deal lands the middle one, and the draw all three.
    static readonly string[][] Rows =
    [
        ["9s 9c 9d 4h 4s", "Ah Kh Qh Jh Th", "2c 5d 8h Js Kc"],
        ["3d 3h 7c 7s Qc", "Kd Ks Kc 6h 2s", "Tc Jd 5s 8d Ad"],
    ];

    /// <summary>
    /// Each draw follows a Landed, because DRAW stays inactive until the dealt reels are at rest.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("CardReels", Profile.Bare, app => Landed(Landed(Cabinet(app).Tap("DEAL")).Tap("DRAW")).Wait(0.4)),
        new("CardReels.Spinning", Profile.Bare, app => Landed(Cabinet(app).Tap("DEAL")).Tap("DRAW").Wait(0.3)),
        new("CardReels.Covered", Profile.Bare, app => Landed(Landed(Cabinet(app).Tap("DEAL")).Tap("DRAW")).Tap("COVER ROWS").Wait(0.4)),
        new("CardReels.Middle", Profile.Bare, app => Landed(Cabinet(app).Tap("DEAL")).Wait(0.4)),
    ];

    /// <summary>
    /// Passes at once when nothing is spinning, so it belongs straight after the tap that sets the
    /// reels going.
    /// </summary>
    static App Landed(App app) => app.Until(() => !Stage.FindAll<SpinReel>().Any(reel => reel.IsSpinning), "the reels to land");

    static App Cabinet(App app)
    {
        // The arrays matter: a lazy query would build new views each time it was read, and the
        // reels on show would not be the ones being spun.
        var hands = new[] { ReelStrips.OneARow, ReelStrips.OneForAll }.Select(strips =>
            Enumerable.Range(0, SpinGrid.Columns).Select(column => new SpinReelView(Grid, column, strips)).ToArray()).ToArray();
        // One flat list over both hands, for what treats the reels alike: the cover keys, STOP and
        // the counters.
        var reels = hands.SelectMany(hand => hand.Select(view => view.Reel)).ToArray();
        var message = Label.Heading("PRESS DEAL").Colored(Palette.Yellow);
        var (landed, covered) = (SpinCabinet.Amount(), SpinCabinet.Amount());
        var (deal, draw, stop) = (Button.Primary("DEAL"), Button.Primary("DRAW").Inactive(), Button.Gold("STOP").Inactive());
        (string Caption, SpinReel.CardBackState State, string Said)[] covers =
        [
            ("COVER ROWS", SpinReel.CardBackState.Showing, "EVERY ROW COVERED"),
            ("MIDDLE ONLY", SpinReel.CardBackState.ShowingMiddle, "THE DEALT ROW ALONE SHOWS"),
            ("UNCOVER", SpinReel.CardBackState.Hidden, "NO ROW COVERED"),
        ];
        var coverKeys = covers.Select(cover => Button.Secondary(cover.Caption).OnClick(() =>
        {
            foreach (var reel in reels)
                reel.SetCardBacks(cover.State);
            message.Text = cover.Said;
        })).ToArray();
        var felt = Row(Space.Huge, Hand("A STRIP A ROW", "EACH REEL SOUNDS ITS STOP", hands[0]), Hand("ONE STRIP A COLUMN", "IT LANDS SILENTLY", hands[1]));

        app.Show(Group("Card reels",
            Logic("Cards", SpinCabinet.Cards()),
            SpinCabinet.Build("CARD REELS", "REEL KINDS", felt, new("LANDED", landed), message, [new("COVERED", covered)], coverKeys, [deal, draw, stop])
                .With(new Meters { Reels = reels, Landed = landed, Covered = covered }.As(out var meters))));
        // The reels are set up after the cabinet is shown and before a key can be tapped. Hand 0
        // takes the row strips and hand 1 the column strips, to match the views made above.
        foreach (var (index, hand) in hands.Index())
        {
            var config = index == 0 ? SpinTable.RowStripSpin(Grid) : SpinTable.ColumnStripSpin(Grid);
            foreach (var (column, view) in hand.Index())
                view.Reel.Init(config, column);
        }

        deal.OnClick(() => Spin(draw, "THE DEALT ROW LANDS", (reel, cards, filler) => reel.DealSpin(cards[SpinGrid.DealRow], filler)));
        draw.OnClick(() => Spin(deal, "EVERY ROW LANDS", (reel, cards, filler) => reel.DrawSpin(cards, filler)));
        // Stops the reels without touching the keys; Meters finds them at rest on a later frame
        // and hands the turn on.
        stop.OnClick(() =>
        {
            foreach (var reel in reels)
                reel.StopInstantly();
        });
        return app;

        void Spin(Button next, string what, Action<SpinReel, Card[], IReadOnlyList<Card>> spin)
        {
            (deal.Active, draw.Active, stop.Active) = (false, false, true);
            message.Text = what;
            foreach (var (index, hand) in hands.Index())
            {
                foreach (var (column, view) in hand.Index())
                {
                    // Every reel gets a freshly shuffled pack of its own to run past, so
                    // neighbouring reels do not show the same cards.
                    var filler = new Pack(addJoker: false);
                    filler.Shuffle(Rng.Source);
                    // Takes one column out of the hand's rows, the lowest first: column 0 of the
                    // first hand gives 9s, Ah and 2c. The deal uses the middle one, Ah, and the
                    // draw all three.
                    spin(view.Reel, [.. Rows[index].Select(row => Card.ParseAll(row)[column])], filler.Cards);
                }
            }
            // Set once the reels have been started; with none spinning, the next frame would end
            // the turn at once.
            meters.WhenLanded = () => (next.Active, stop.Active) = (true, false);
        }
    }

    static Node Hand(string title, string note, SpinReelView[] reels)
    {
        var grid = new Node("Reels");
        // Only the column's X is taken from the grid, as a reel holds its rows itself and sits at
        // height 0.
        foreach (var (column, reel) in reels.Index())
            grid.Add(reel).At(Grid.CardCentre(SpinGrid.DealRow, column).X, 0);
        return Column(Space.Small,
            Label.Heading(title).Colored(Palette.Yellow),
            SpinCabinet.Window(Grid.GridSize, grid),
            Label.Overline(note).Colored(Palette.Trim));
    }

    /// <summary>How many reels are at rest and how many rows are covered, counted as the reels go.</summary>
    sealed class Meters : Component
    {
        /// <summary>Runs once, in the frame that finds every reel at rest.</summary>
        public Action? WhenLanded { get; set; }

        public required IReadOnlyList<SpinReel> Reels { get; init; }

        public required Label Landed { get; init; }

        public required Label Covered { get; init; }

        protected override void OnFrame()
        {
            // With no turn pending this is skipped, and only the counters are brought up to date.
            if (WhenLanded is { } landed && !Reels.Any(reel => reel.IsSpinning))
            {
                // Cleared before the call, so that it runs once and a new action set by the
                // callback would not be wiped.
                WhenLanded = null;
                landed();
            }
            Landed.Text = $"{Reels.Count(reel => !reel.IsSpinning)} / {Reels.Count}";
            // Counts the covers that have fully closed, so the figure climbs as they shut rather
            // than jumping when the key is tapped.
            Covered.Text = $"{Reels.Sum(reel => reel.CardBacks.Count(cover => cover.Current == SpinReelCardBack.State.Closed))} / {Reels.Sum(reel => reel.ReelSize)}";
        }
    }
}
