/*
 * Builds the daily bonus screen and hands its nodes to the two components that run it. Build fills
 * the wheel component first, then lays out the award cards, the mounted wheel and the backdrop,
 * and at last gives the shared references to DailyBonusController. WheelShow sits on the backdrop
 * and shares the wheel, counter and fountain with the controller's side. The helpers return nodes
 * and pass the labels or parts that are changed later through out parameters.
 */
using Quorvex.Content.Audio;
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Scenes.DailyBonus;

/// <summary>The daily bonus: the wheel on the left, and on the right the three awards that add up to the prize.</summary>
public static class DailyBonusScene
{
    /// <summary>
    /// Sizes the wheel and places its edge pieces, with y growing upwards from the centre: the
    /// pointer lands at 940 / 2 - 12 = 458 and the swipe hint at -470 + 14 = -456.
    /// </summary>
    const float Diameter = 940;
    /// <summary>
    /// Times both the emitters and the pause of the celebration's tween, so the trigger's animation
    /// lasts as long as the effects are played.
    /// </summary>
    const float FireworksSeconds = 1.5f;

    /// <summary>
    /// Used for the wheel's place and for drawing the backdrop, so that the two stay aligned when
    /// it changes.
    /// </summary>
    static readonly Vector2 WheelCentre = new(-400, -24);

    public static IEnumerable<Node> Build()
    {
        // Comes first because its initializer declares the counter, fountain and message labels
        // used below. The face sorts the wins by segment number, so the table's row order does not
        // matter, while the segment count and the spotlight both follow the table's length.
        var wheel = new DailyBonusWheel
        {
            NumberSegments = WheelSegmentData.Table.Count,
            Easing = Ease.OutQuad,
            Face = new Image(WheelArt.Face([.. WheelSegmentData.Table.OrderBy(row => row.Segment).Select(row => row.Win)])).Fill(),
            Pointer = new Image(WheelArt.Pointer) { Pivot = WheelArt.PointerPivot }.Sized(DailyBonusSizes.PointerWidth, DailyBonusSizes.PointerHeight).At(0, Diameter / 2 - 12),
            FireworksGroup = new Image(WheelArt.Spotlight(WheelSegmentData.Table.Count)).Fill().Faded(0),
            FireworksHandler = Celebration(),
            HelpMessage = SwipeHint(),
            OverlayGroup = Total(out var counter, out var fountain),
            ReturnMessage = Label.Overline().As(out var perDay),
            FriendMessage = Label.Overline().As(out var perFriend),
        };
        // The same nodes are laid out in the column and given to the controller as SpinBenefits,
        // so their order here is the order in both.
        Node[] awards =
        [
            Award(EmblemArt.Wheel, Palette.Red, Heading("Wheel spin"), Label.Overline("A free spin\nevery day"), out var wheelWin),
            Award(EmblemArt.Calendar, Palette.Teal, Streak(out var days), perDay, out var returnWin),
            Award(EmblemArt.Friends, Palette.Violet, Heading("Friends"), perFriend, out var friendWin),
        ];

        var container = Group("Panel",
            Mounted(wheel, out var bulbs).Holding(fountain).As(out var mounted),
            Column(Space.Medium, [new Image(DailyBonusArt.Title).Sized(height: DailyBonusSizes.TitleHeight), .. awards]).At(520, 14),
            wheel.FireworksHandler.Node);
        // Starts inactive and carries WheelShow, whose entrance and chasing lights start when it
        // is enabled; activating the backdrop is therefore what sets them going.
        var backdrop = new Image(DailyBonusArt.Backdrop(WheelCentre)) { IsOpaque = true }.Named("Backdrop").Fill().Blocking().Inactive()
            .With(new WheelShow { Wheel = wheel, Mounted = mounted, Bulbs = bulbs, Counter = counter, Fountain = fountain });
        var screen = Group("Screen", backdrop, new Node("Panel position").As(out var marker), container).Faded(0);
        // Together with the zero fade, this keeps the waiting screen from showing or taking input.
        // The controller holds the same node as CanvasGrp.
        screen.BlocksPointer = screen.Interactable = false;

        return
        [
            Group("Daily bonus", screen).OnLayer(Layers.DailyBonus).With(new SoundSource().As(out var source), new DailyBonusController
            {
                CanvasGrp = screen,
                Container = container,
                MoveToPos = marker,
                RaycastBlocker = backdrop,
                Wheel = wheel,
                RollupCounter = counter,
                SpinBenefits = awards,
                WheelAwardValue = wheelWin,
                ReturnStreakValue = days,
                ReturnAwardValue = returnWin,
                FriendAwardValue = friendWin,
                WheelSource = source,
                SpinSound = Sounds.WheelSpin,
                SpinStop = Sounds.WheelWin,
                RollupSound = Sounds.PrizeRollupLoop,
                RollupEndSound = Sounds.PrizeRollupEnd,
            }),
        ];
    }

    /// <summary>
    /// Reads the parts off the wheel component, which must be filled in beforehand. An empty node
    /// stands in when there is no fireworks group, and the lit bulbs go out separately because
    /// WheelShow turns them alone.
    /// </summary>
    static Node Mounted(DailyBonusWheel wheel, out Node bulbs) => new Node("Wheel").Sized(Diameter, Diameter).At(WheelCentre.X, WheelCentre.Y)
        .With(wheel).Holding(
            wheel.Face,
            wheel.FireworksGroup ?? new Node(),
            new Image(WheelArt.Rim).Fill(),
            bulbs = new Image(WheelArt.LitBulbs).Fill(),
            new Image(WheelArt.Hub).Sized(DailyBonusSizes.Hub, DailyBonusSizes.Hub),
            wheel.Pointer,
            wheel.HelpMessage,
            wheel.OverlayGroup);

    /// <summary>
    /// Returns the handler rather than its node; Build places the celebration through the handler's
    /// Node property.
    /// </summary>
    static AnimationHandler Celebration()
    {
        var (fireworks, confetti) = (Effects.Fireworks(), Effects.Confetti());
        // As captures the node earlier in the chain, so the trigger's callback can run its tween
        // on it.
        Group("Celebration", confetti, fireworks).As(out var node).With(new Animator().OnTrigger(AnimationHandler.Trigger, () =>
        {
            fireworks.Play(FireworksSeconds);
            confetti.Play(FireworksSeconds);
            return Tween.Sequence(node).Pause(FireworksSeconds);
        }), new AnimationHandler().As(out var handler));
        return handler;
    }

    static Node SwipeHint() => new Image(DailyBonusArt.Plaque).Sized(DailyBonusSizes.SwipeWidth, DailyBonusSizes.SwipeHeight).At(0, -Diameter / 2 + 14).Holding(Row(Space.Medium,
        new Image(Icons.Left) { Tint = Palette.Trim }.Sized(Sizes.LineIcon, Sizes.LineIcon),
        Label.Caption("SWIPE TO SPIN").WithSize(DailyBonusSizes.SwipeType),
        new Image(Icons.Right) { Tint = Palette.Trim }.Sized(Sizes.LineIcon, Sizes.LineIcon)));

    /// <summary>Over the lower half of the wheel, so that the winning segment stays in view.</summary>
    static Node Total(out CreditCounter counter, out ParticleEmitter fountain)
    {
        // Handed out instead of being added to the group below, which starts faded out; Build puts
        // it on the mounted wheel.
        fountain = Effects.CoinFountain().At(0, -60);
        return Group("Total",
            Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 1), DailyBonusSizes.WinSpotlight).At(0, -50),
            new Image(DailyBonusArt.Plaque).Sized(DailyBonusSizes.WinPlaqueWidth, DailyBonusSizes.WinPlaqueHeight).At(0, -280).Holding(Column(0,
                Label.Caption("You win").WithSize(TypeSize.Lead),
                Label.Hero().Counting(out counter).Sized(DailyBonusSizes.WinWidth, DailyBonusSizes.WinHeight)))).Faded(0);
    }

    /// <summary>
    /// Only the text column grows, while emblem and meter have fixed widths, so the meters line up
    /// from card to card whatever the note's length. The coin label goes out for the controller to
    /// fill.
    /// </summary>
    static Node Award(Sprite emblem, Gradient accent, Node heading, Label note, out Label coins) =>
        new Image(LobbyArt.Card(accent.Top)) { Layout = new StackLayout(Axis.Horizontal, Space.Medium) }
            .Sized(DailyBonusSizes.AwardWidth, DailyBonusSizes.AwardHeight).Padded(new Insets(Left: Space.Medium, Right: Space.Large)).Holding(
                new Image(emblem).Sized(DailyBonusSizes.AwardEmblem, DailyBonusSizes.AwardEmblem),
                Column(Space.Tiny, heading, note.Left().Colored(Palette.Text)).Aligned(Align.Start).Growing(),
                Panels.CoinMeter(Label.Meter().As(out coins).Growing()).Sized(DailyBonusSizes.AwardMeterWidth, Sizes.Row));

    static Label Heading(string text) => Label.Heading(text).WithSize(DailyBonusSizes.HeadingType);

    /// <summary>
    /// The number is a label of its own, empty at first, so the controller can set it without
    /// touching the words beside it.
    /// </summary>
    static Node Streak(out Label days) => Row(Space.Small, Heading("").Colored(Palette.White).As(out days), Heading("day streak"));
}
