using Quorvex.Content.Dialogs;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Services.Purchasing;

public class StoreLayoutTests
{
    static Profile InGroup(string group) => Profile.Returning()
        .WithSetting("StandIns:Test:Name", "StoreLayout").WithSetting("StandIns:Test:Groups", group);

    [Fact]
    public void The_test_group_sees_free_coins_where_others_see_a_bonus() => App.Play(InGroup("New"), app =>
    {
        app.UntilLobby().Until(() => ABTestCore.TestResult is not null, "the test's assignment");
        var store = app.Open<PurchaseDialog>();
        app.Until("100% FREE");
        Assert.False(app.Sees("100% BONUS"));
        Assert.Equal(5, store.PackageCellDisplayArea.Children.Count);
        Assert.True(store.VideoButton.IsLive && store.VideoButton.Find<Label>() is not null);
        Assert.Single(Stage.FindAll<PurchaseDialogABTestResponder>());
    });

    [Fact]
    public void The_other_group_keeps_the_store_and_gets_the_value_line_among_the_buttons() => App.Play(InGroup("Default"), app =>
    {
        app.UntilLobby().Until(() => ABTestCore.TestResult is not null, "the test's assignment");
        var store = app.Open<PurchaseDialog>();
        app.Until("100% BONUS");
        var responder = store.Node.Require<PurchaseDialogABTestResponder>();
        Assert.Equal(3, responder.ValueText.SiblingIndex);
        Assert.Same(responder.ButtonLayoutGroup, responder.ValueText.Parent);
    });

    [Fact]
    public void Each_item_of_the_credit_panel_grants_its_coins_and_says_so() => App.Play(Profile.Returning(coins: 1000), app =>
    {
        List<bool> states = [];
        Store.StateChanged.Subscribe(states.Add);
        var store = app.UntilLobby().Show(CreditStorePanel.Build()).Require<Store>();
        store.Open();
        app.Frames(2).Tap("500 coins").Until("500 added to credits.");
        Assert.Equal((1500, true, false), (CreditManager.Credits, store.IsOpen, store.Purchasing));
        Assert.Equal([false, true], states);
    });
}
