/*
 * Puts the small interface animations on one sheet, plays the coin shower over the lobby, and
 * exercises the coin display of the HUD. The sheet needs no game around it, as each specimen
 * carries the component that moves it. The shower and the HUD need the lobby first, and the HUD
 * stage adds a button whose taps spawn a fly-off text and raise the displayed amount.
 */
using Quorvex.Game.Shell.Effects;
using Quorvex.Game.Shell.Hud;

namespace Quorvex.Workbench.Exhibits;

sealed class EffectsGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("UIEffects", Profile.Bare, app =>
        {
            app.Show(Group("UIEffects", Panels.Backdrop(), Specimens()));
            app.Wait(1.2);
        }),
        new("CoinShower", Profile.Returning(), app =>
        {
            app.UntilLobby();
            CoinShower.PlayOneShot();
            app.Wait(1);
        }),
        new("Hud", Profile.Returning(), app =>
        {
            app.UntilLobby().Show(HudStage());
            // The coin HUD must be current before the taps, because the button looks up its coin
            // display there.
            ZyUIManager.Current.SwitchHUD(HudWidgets.CoinHud);
            // The taps show 250 and then 500. The first fly-off is given a time of 2 and is about
            // 1.4 seconds old at the end, so both are still in view.
            app.Tap("Win 250").Wait(0.3).Tap("Win 250").Wait(1.1);
        }),
    ];

    /// <summary>
    /// The sheen starts at -260, to the left of its button, and the button clips its children, so
    /// the halo shows only while it crosses.
    /// </summary>
    static Node Specimens() => Grid(3, new(580, 320), new(Space.Medium),
        Specimen("Frames", new Image().Sized(height: 200).With(new FrameAnimator
        {
            Frames = [.. Enumerable.Range(0, 13).Select(CardArt.Face)],
            FrameTime = 0.2f,
            EnablingStartsAnimator = true,
            Loop = true,
            LoopDelay = 1,
        })),
        Specimen("Sparkle", new Image(CoinArt.Coin).Sized(150, 150).Holding(
            new Image(CoinArt.Spark).Sized(110, 110).At(45, 45).With(new SparkleAnimation { FirstTime = 0.2f }))),
        Specimen("Bounce", new Image(Icons.Pointer) { Tint = Palette.Yellow }.Sized(110, 110).At(0, -25).With(new BouncyGraphic())),
        Specimen("Sheen", Button.Gold("Collect").Wide().Setting(button => button.ClipsChildren = true)
            .Holding(new Image(Surfaces.Halo).Floating().Sized(110, 260).Rotated(-20).At(-260, 0).As(out var sheen))
            .With(new ButtonSheen { Sheen = sheen })),
        Specimen("Call to action", Button.Primary("Play").Wide().With(new CTAButton { Interval = 1, OriginalScalepunchScale = 1.1f })),
        Specimen("Back and forth", Group("Track", new Node().At(-180, 0).As(out var a), new Node().At(180, 0).As(out var b),
            new Image(Icons.Play).Sized(80, 80).With(new PingPongMove { A = a, B = b, FaceMovementDirection = true }))),
        Specimen("Flashing sprite", new Image(BadgeArt.Next(12)).Sized(height: 140).With(new FlashSprite { StartState = false })),
        Specimen("Flashing text", Label.Title("Game over").With(new FlashText { Delay = 0.5f, Interval = 0.5f })),
        Specimen("Coin group", Heap()));

    static Node Specimen(string name, Node moving) =>
        Panels.Panel(Column(Space.Small, Label.Overline(name), new Node().Growing().Holding(moving)).Aligned(Align.Stretch));

    static Node Heap()
    {
        Node[] stacks = [.. Enumerable.Range(0, 4).Select(size => new Image(CoinArt.Pile(size)).Sized(130))];
        // The group and the row share the same four nodes: the group switches them, the row lays
        // them out.
        var group = new CoinGroup { Coins = stacks };
        var step = 0;
        // Passes 0, 1, 2, 3 and then 0 again, one step each half second.
        group.Every(0.5f, () => group.SetCoinGroup(step++ % stacks.Length), firstAfter: 0);
        return Row(0, stacks).With(group);
    }

    static Node HudStage()
    {
        var flyOffs = HudWidgets.FlyOffs();
        // Counts from zero rather than from the profile's coins, and is kept between taps by the
        // click handler.
        var total = 0;
        return Group("HUD stage", Panels.Backdrop(), flyOffs,
            new Node().At(-1100, -300).As(out var left),
            new Node().At(600, -300).As(out var right),
            new Image(ChipArt.Chip(25)).Sized(150, 150).With(new PingPongMove { A = left, B = right, Speed = 0.25f }).As(out var chip),
            new Node().Holding(Label.Heading("Followed")).With(new ZyUIFollowTarget { Target = chip, Offset = new(0, 0.75f) }),
            Button.Primary("Win 250").Wide().OnClick(() =>
            {
                flyOffs.Require<ZyFlyOffTextManager>().SpawnText("+250", new(0, 300), time: 2, Palette.Yellow);
                // If no HUD or coin display is found, the argument is not evaluated either, so the
                // total stays as it was.
                ZyUIManager.Current.CurrentHud?.GetHudDisplayForResourceName(HudWidgets.Coins)?.SetDisplayAmount(total += 250);
            })).OnLayer(Layers.Masthead);
    }
}
