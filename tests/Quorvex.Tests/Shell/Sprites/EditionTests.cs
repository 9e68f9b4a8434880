/*
 * Covers components that change a scene according to the edition or the platform the app runs as.
 * The first test gives images a choice of sprites per AppType and checks which picture, scale and
 * visibility result. The second attaches platform switches to nodes and checks whether their
 * targets are disabled or left alone.
 */
using Quorvex.Content.Art;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Sprites;
using OfferedOn = Quorvex.Game.Shell.Sprites.PlatformDependentFeature.Platform;

namespace Quorvex.Tests.Shell.Sprites;

public class EditionTests
{
    [Fact]
    public void An_edition_without_its_own_picture_keeps_the_scene_as_it_is_or_hides_it() => App.Play(Profile.Bare, app =>
    {
        var shown = app.Show(new Image(CardArt.Back).With(new AppSpecificImage { Map = new Dictionary<AppType, Sprite> { [AppType.QV] = CoinArt.Coin } }));
        var hidden = app.Show(new Image(CardArt.Back).With(new AppSpecificImage { Map = new Dictionary<AppType, Sprite> { [AppType.Poker] = CoinArt.Coin } }));
        // The entry matches the running edition but has no sprite, so it is ignored as a whole:
        // its scale of 2 is not applied either. In the next image the matching entry comes second,
        // so the list has to be searched by edition, not read from the front.
        var unscaled = app.Show(new Image(CardArt.Back).With(new AppSpecificSpriteOverride { AppSprites = [new(AppType.QV, null) { Scale = new(2) }] }));
        var replaced = app.Show(new Image(CardArt.Back).With(new AppSpecificSpriteOverride
        {
            AppSprites = [new(AppType.Poker, CardArt.SmallBack), new(AppType.QV, CoinArt.Coin) { Scale = new(2, 3) }],
        }));

        Assert.Equal((CoinArt.Coin, true), (shown.Sprite, shown.Active));
        Assert.False(hidden.Active);
        Assert.Equal((CardArt.Back, Vector2.One), (unscaled.Sprite, unscaled.Scale));
        Assert.Equal((CoinArt.Coin, new Vector2(2, 3)), (replaced.Sprite, replaced.Scale));
    });

    [Fact]
    public void A_platform_switch_acts_each_time_it_is_enabled_elsewhere_and_leaves_where_the_feature_is_offered() => App.Play(Profile.Bare, app =>
    {
        var target = new Node("Target");
        var elsewhere = app.Show(new Node("Elsewhere").Holding(target)
            .With(new DisableSceneObjectWhenPlatformInvalid(target) { FeatureEnabledPlatforms = [OfferedOn.Ios, OfferedOn.Amazon] }));
        Assert.False(target.Active);

        // Turning the target back on by hand and then re-enabling its holder shows that the check
        // runs at each enabling, not just at the first.
        target.Active = true;
        elsewhere.Active = false;
        elsewhere.Active = true;
        Assert.False(target.Active);

        var offered = new Node("Offered");
        var here = app.Show(new Node("Here").Holding(offered)
            .With(new DestroySceneObjectWhenPlatformInvalid(offered) { FeatureEnabledPlatforms = [OfferedOn.Android] }));
        app.Frames();
        // Where the feature is offered, the switch removes itself from the node and leaves its
        // target standing.
        Assert.Null(here.Get<PlatformDependentFeature>());
        Assert.False(offered.IsDestroyed);
    });
}
