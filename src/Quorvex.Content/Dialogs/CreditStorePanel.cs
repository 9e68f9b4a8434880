/*
 * Builds the credit panel from a small table of grants. Row turns each entry into a list row
 * carrying a StoreItem, and Build collects those items into the Store that runs the panel.
 */
using Quorvex.Game.Services.Purchasing;

namespace Quorvex.Content.Dialogs;

/// <summary>The older credit panel: a list of free grants. Only the workbench shows it.</summary>
public static class CreditStorePanel
{
    static readonly (int Coins, int Pile)[] Items = [(500, 0), (1_000, 1), (5_000, 2)];

    public static Node Build()
    {
        // The array matters: the rows are both shown in the list and searched for their StoreItem
        // below. A lazy query would build new rows the second time, and the Store would hold
        // buttons nobody sees.
        var rows = Items.Select(item => Row(item.Coins, item.Pile)).ToArray();
        var panel = Group("Panel",
            Image.Solid(Palette.Night.WithAlpha(200)).Fill().Blocking(),
            Dialog.Panel(Label.Title("Credit store"), Column(Space.Medium,
                ScrollView.List(rows).Sized(height: Items.Length * (CreditStoreSizes.RowHeight + Space.Small)).As(out var scroller),
                Button.Secondary("Close").Wide().As(out var close))));
        var store = new Store { StoreItems = [.. rows.Select(row => row.Require<StoreItem>())], Scroller = scroller, Panel = panel };
        // Wired last, because the Store needs the panel and the panel already contains this
        // button.
        close.OnClick(store.Close);
        return Group("Credit store", panel).OnLayer(Layers.Dialogs).With(store);
    }

    static Node Row(int coins, int pile) => Panels.ListRow(
            new Image(CoinArt.Pile(pile)).Sized(CreditStoreSizes.CoinsWidth, CreditStoreSizes.CoinsHeight),
            Label.Heading($"{coins:N0}").Left().Growing(),
            Button.Primary("Add").Compact().Wide(CreditStoreSizes.AddWidth).Named($"{coins:N0} coins").As(out var add))
        .Sized(height: CreditStoreSizes.RowHeight).With(new StoreItem { CreditValue = coins, PurchaseBtn = add });
}
