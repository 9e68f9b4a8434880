using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Local.Analytics;

namespace Quorvex.Tests.Services.Purchasing;

public class PurchaseTests
{
    const string Cancelled = "The purchase was cancelled by the user.";

    [Fact]
    public void A_package_bought_in_the_store_pays_its_coins_once_and_marks_the_player_as_a_payer()
    {
        using var installation = new Installation(Profile.Returning(coins: 10_000));
        installation.Run(app =>
        {
            app.UntilLobby().Tap("BUY").Until<PurchaseDialog>();
            app.Wait(0.6).Tap("$4.99").Tap("Buy").Until<PurchaseCompleteDialog>();
            Assert.Equal(70_000, CreditManager.Credits);
            Assert.True(PurchaseStats.IsPayer() && UserLogin.GetUser().Payer);
            Assert.Equal(["coins_basic"], app.Sent(EventFile.Facebook, "fb_mobile_initiated_checkout").Select(e => $"{e["fb_content_id"]}"));
        }).Run(app =>
        {
            app.UntilLobby().Wait(2);
            Assert.Null(Stage.Find<PurchaseCompleteDialog>());
            Assert.Equal(70_000, CreditManager.Credits);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_purchase_interrupted_by_a_kill_is_paid_exactly_once(int framesBeforeKill)
    {
        using var installation = new Installation(Profile.Returning(coins: 10_000));
        installation.Run(app =>
        {
            app.UntilLobby().Tap("BUY").Until<PurchaseDialog>();
            app.Wait(0.6).Tap("$19.99").Tap("Buy").Frames(framesBeforeKill).Kill();
        });
        for (var run = 0; run < 2; run++)
        {
            installation.Run(app =>
            {
                app.UntilLobby().Wait(1);
                Assert.Equal(410_000, CreditManager.Credits);
            });
        }
    }

    [Fact]
    public void A_cancelled_purchase_says_so_and_pays_nothing() => App.Play(Profile.Returning(coins: 10_000), app =>
    {
        app.UntilLobby().Tap("BUY").Until<PurchaseDialog>();
        app.Wait(0.6).Tap("$1.99").Tap("Cancel").Until(Cancelled);
        Assert.Equal(10_000, CreditManager.Credits);
        Assert.False(PurchaseStats.IsPayer());
    });

    [Fact]
    public void A_store_that_never_started_still_tells_the_player_why_nothing_was_bought() =>
        App.Play(Profile.Returning(coins: 10_000).WithSetting("StandIns:Store", "Down"), app =>
        {
            app.UntilLobby().Tap("BUY").Until<PurchaseDialog>();
            // With no prices from the store, the cells show the catalog's, without a currency.
            app.Wait(0.6).Tap("1.99").Until("Please check your Internet connection and try again.");
            Assert.Equal(10_000, CreditManager.Credits);
            Assert.Contains("Purchase failed because Purchasing was not initialized correctly", app.Complaints);
        });

    [Fact]
    public void The_store_shows_the_catalog_cheapest_first_and_only_its_store_products() =>
        App.Play(Profile.Returning(), app =>
        {
            var store = app.UntilLobby().Open<PurchaseDialog>();
            Assert.Equal(["coins_starter", "coins_basic", "coins_advanced", "coins_pro", "coins_elite"],
                store.PackageCellDisplayArea.FindAll<IAPPackageTableCell>().Select(cell => cell.PurchaseButton?.ProductId));
            Assert.Equal(["$1.99", "$4.99", "$9.99", "$19.99", "$49.99"],
                store.PackageCellDisplayArea.FindAll<IAPPackageTableCell>().Select(cell => cell.Price?.Text));

            // The out-of-coins dialog finds its second package by "pro" in the id.
            Assert.Equal(["coins_pro"],
                IAPStoreListener.Current.Catalog.Products.Select(item => item.Id).Where(id => id.Contains("pro")));
        });

    [Fact]
    public void Catalog_items_without_store_hints_get_no_cell_and_unreadable_ones_are_reported() => App.Play(Profile.Bare, app =>
    {
        var catalog = ProductCatalog.Parse("""
            { "products": [
              { "id": "a", "type": "Consumable", "price": 1, "payouts": [{ "quantity": 1, "data": "{\"store\": 1}" }] },
              { "id": "b", "type": "Consumable", "price": 1, "payouts": [{ "quantity": 1, "data": "" }] },
              { "id": "c", "type": "Consumable", "price": 1, "payouts": [{ "quantity": 1, "data": "{\"package\": 2}" }] },
              { "id": "d", "type": "Consumable", "price": 1, "payouts": [{ "quantity": 1, "data": "[1]" }] },
              { "id": "e", "type": "Subscription", "price": 1, "payouts": [{ "quantity": 1, "data": "{\"store\": 1}" }] },
              { "id": "f", "type": "NonConsumable", "price": 1, "payouts": [{ "quantity": 1, "data": "{\"store\": 1}" }] }
            ] }
            """);
        List<string> unreadable = [];
        Assert.Equal(["f", "a"], catalog.StoreItems(item => unreadable.Add(item.Id)).Select(found => found.Item.Id));
        Assert.Equal(["d"], unreadable);
    });
}
