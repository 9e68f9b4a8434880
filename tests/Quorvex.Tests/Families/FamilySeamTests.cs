/*
 * Checks that a game family plugs into the app through registration alone. The first two tests
 * play the app with and without the coin toss family, and the others compare the family lists with
 * the shipped game and the gallery. The played tests read static state such as CreditManager and
 * GameScreen.InPlay, so those reads belong inside the App.Play callback.
 */
using Quorvex.Content.Families;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Tests.Families.CoinToss;
using Quorvex.Workbench.Exhibits;

namespace Quorvex.Tests.Families;

public class FamilySeamTests
{
    static readonly Profile WithCoinToss = Profile.Returning(coins: 1_000).WithFamily(() => new CoinTossFamily());

    [Fact]
    public void A_family_of_its_own_loads_behind_the_cover_and_is_played_to_a_pay()
    {
        // The unique name keeps parallel runs from sharing a picture.
        var picture = Path.Combine(Path.GetTempPath(), $"coin-toss-{Guid.NewGuid():N}.png");
        try
        {
            App.Play(WithCoinToss, app =>
            {
                app.Scene(CoinTossFamily.SceneName);
                Assert.True(GameScreen.InPlay!.IsAtRest);
                var before = CreditManager.DenominatedCredits;

                // Leaving rest is awaited first, since the screen is still at rest just after the
                // tap and the second wait alone could pass before the toss.
                app.Tap("TOSS").Until(() => !GameScreen.InPlay!.IsAtRest, "the toss").Until(() => GameScreen.InPlay!.IsAtRest, "the rest");
                var paid = app.Sees("HEADS") ? 2 : 0;
                // The toss is random, so the sum follows the outcome shown: from 50 credits, heads
                // leads to 51 and tails to 49.
                Assert.Equal(before - 1 + paid, CreditManager.DenominatedCredits);
                Assert.Contains($"CREDITS {CreditManager.DenominatedCredits}", app.Texts);

                app.Shot(picture);
                Assert.Empty(Inspection.Flaws());
            });
            Assert.True(new FileInfo(picture).Length > 0);
        }
        finally
        {
            File.Delete(picture);
        }
    }

    [Fact]
    public void A_game_is_reached_only_when_its_family_is_registered() => App.Play(Profile.Returning(), app =>
    {
        Assert.Null(GameManagement.Find(GameId.SpinDeluxe));
        Assert.Throws<DriveException>(() => app.Scene(CoinTossFamily.SceneName));
        // The refused scene must not leave the app stuck in loading.
        Assert.False(Loading.IsLoading);
    });

    [Fact]
    public void The_shipped_edition_registers_the_title_game_alone()
    {
        var shipped = FamilyList.Shipped.SelectMany(family => family.Games).Select(game => game.Game);
        Assert.Equal([GameId.QV], shipped);
        // Subset takes the larger set first: what is shipped must also be in the full list.
        Assert.Subset(FamilyList.All.SelectMany(family => family.Games).Select(game => game.Game).ToHashSet(), shipped.ToHashSet());
    }

    [Fact]
    public void Every_scene_of_every_family_is_an_exhibit()
    {
        var exhibits = Gallery.Everything.Select(exhibit => exhibit.Name).ToHashSet();
        // The check runs one way, so the gallery may hold exhibits that are not scenes.
        Assert.All(FamilyList.All.SelectMany(family => family.Scenes), scene => Assert.Contains(scene.Name, exhibits));
    }
}
