/*
 * Checks the overlay pieces of the HUD: texts that fly off, the manager's switch between HUDs and
 * a node that follows a target. Each case shows the pieces alone on a bare profile and compares
 * positions on the canvas, where Y grows upwards.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Content.Scenes;
using Quorvex.Content.Theme;
using Quorvex.Game.Shell.Hud;

namespace Quorvex.Tests.Shell.Hud;

public class HudTests
{
    [Fact]
    public void Texts_from_one_point_line_up_below_each_other_and_free_their_place() => App.Play(Profile.Bare, app =>
    {
        var flyOffs = app.Show(HudWidgets.FlyOffs()).Require<ZyFlyOffTextManager>();
        void Spawn() => flyOffs.SpawnText("+5", new(100, 200), time: 1, Palette.Yellow);

        Spawn();
        Spawn();
        Spawn();
        var boxes = flyOffs.Node.Children.Select(text => text.CanvasBounds).ToArray();
        // Pairs each box with the next: the bottom of one must meet the top of the one spawned
        // after it.
        Assert.All(boxes.Zip(boxes[1..]), pair => Assert.Equal(pair.First.Min.Y, pair.Second.Max.Y, 0.1f));
        Assert.All(boxes, box => Assert.Equal(100, box.Center.X, 0.1f));

        // The texts live for one second, so by now all three are gone and a new one takes the
        // original point, not a fourth place.
        app.Wait(1.1);
        Spawn();
        Assert.Equal(new(100, 200), Assert.Single(flyOffs.Node.Children).CanvasPosition);
    });

    [Fact]
    public void One_hud_shows_at_a_time_and_comes_back_as_it_was() => App.Play(Profile.Bare, app =>
    {
        var manager = app.Show(DialogCatalog.Manager()).Require<ZyUIManager>();
        manager.SwitchHUD(HudWidgets.CoinHud);
        var coins = manager.CurrentHud?.GetHudDisplayForResourceName(HudWidgets.Coins);
        Assert.NotNull(coins);

        coins.SetDisplayAmount(7);
        // The amount is beyond the range of an int, and the wait lets the display catch up from 7.
        coins.SetAmount(5_000_000_001);
        app.Wait(1);
        manager.SwitchHUD(() => Logic("Empty", new ZyHud { ResourceDisplays = [] }));
        Assert.False(app.Frames().Sees("5000000001"));

        // The same builder brings back the earlier HUD with its amount. The panel then holds two
        // children, not three, so nothing was built again.
        manager.SwitchHUD(HudWidgets.CoinHud);
        Assert.True(app.Frames().Sees("5000000001"));
        Assert.Equal(2, manager.HudPanel.Children.Count);
    });

    [Fact]
    public void A_follower_keeps_its_offset_hides_out_of_view_and_ends_with_its_target() => App.Play(Profile.Bare, app =>
    {
        app.Show(Overlays.Build());
        var target = app.Show(new Node().Sized(100, 80).At(300, 0));
        // The target is 80 units high, and a vertical offset of 1 puts the follower 80 above it.
        var follower = app.Show(new Node().Holding(Label.Body("Here")).With(new ZyUIFollowTarget { Target = target, Offset = new(0, 1) }));
        Assert.Equal(new(300, 80), follower.CanvasPosition);

        // The target leaves the view, which hides the follower without ending it; it shows again
        // when the target returns.
        target.Position = new(1000, 0);
        Assert.False(app.Frames().Sees("Here"));

        (target.Position, target.Scale) = (Vector2.Zero, new(5));
        Assert.True(app.Frames().Sees("Here"));
        // The follower takes on its target's scale only up to 3, although the target is at 5.
        Assert.Equal(3, follower.Scale.X);

        target.Destroy();
        app.Frames(2);
        Assert.True(follower.IsDestroyed);
    });
}
