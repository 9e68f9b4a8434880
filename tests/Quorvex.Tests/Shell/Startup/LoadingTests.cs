/*
 * Exercises the loading cover: what it blocks, when it calls back, what it shows and how it goes
 * away. The tests start from the lobby, ask Loading for a table or a game family, and step frames
 * until the callback has run or the cover has lifted. The callback runs while the cover is still
 * opaque, so a new scene can be set up unseen.
 */
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Startup;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Shell.Startup;

public class LoadingTests
{
    static GameLoadInfo Table(int hands) => GameManagement.GetGameLoadInfo(GameId.QV, hands);

    [Fact]
    public void A_load_calls_back_once_under_the_cover_and_drops_whatever_is_asked_meanwhile() => App.Play(Profile.Returning(), app =>
    {
        var cover = app.UntilLobby().Until<LoadingInterface>();
        List<string> calls = [];
        // The callback records the state at the moment it runs: the new scene is active, the
        // cover's alpha is 1 and the menu is closed. The two requests after it arrive during this
        // load and are dropped, not queued, so their callbacks stay silent.
        Loading.Load(Table(3), FamilyType.DeucesWild, 0, () => calls.Add($"{Stage.ActiveScene} {cover.LoadGrp.Alpha} {GameMenu.IsOpen}"));
        Loading.Load(Table(5), 0, () => calls.Add("second load"));
        Loading.LoadGameFamily(Table(1), () => calls.Add("family"));

        app.Frames(2);
        Assert.False(app.CanTap("5 HANDS"));
        app.Until(() => calls.Count > 0);
        Assert.Contains(app.Texts, cover.Tooltip.Tips.Contains);

        var calledAt = GameTime.Now;
        app.UntilLoaded();
        // After the callback the cover takes another 1.3 seconds to go; the tolerance allows for
        // time advancing in whole frames.
        Assert.Equal(0.8 + 0.5, GameTime.Now - calledAt, tolerance: 0.06);
        Assert.Equal(["QV_TriplePlay 1 False"], calls);
        Assert.Null(Stage.Find<LoadingSpinner>());
    });

    [Fact]
    public void A_game_without_a_picture_or_tips_gets_the_plain_cover() => App.Play(Profile.Returning().BeforeEachStart(() =>
        GameManagement.Register(new(GameId.SinglePlay, "", "Single Play", [1], HasProgressiveFeature: false, IsAvailable: true) { ShowsLoadingTip = false })), app =>
    {
        var cover = app.UntilLobby().Until<LoadingInterface>();
        Loading.LoadGameFamily(new(GameId.SinglePlay, ""), () => { });
        app.Wait(0.5);
        Assert.Same(cover.FallBackLoadingScreen, cover.LoadScreenImg.Sprite);
        Assert.Empty(app.Texts);
    });

    [Fact]
    public void A_callback_that_throws_does_not_leave_the_cover_up() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby();
        Loading.Load(Table(3), 0, () => throw new InvalidOperationException());
        // The first wait surfaces the callback's exception. The second must then finish normally,
        // which it could not do if the exception had stopped the cover from lifting.
        Assert.Throws<DriveException>(() => app.UntilLoaded());
        app.UntilLoaded();
    });
}
