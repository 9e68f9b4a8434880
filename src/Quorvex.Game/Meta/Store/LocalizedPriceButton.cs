using Quorvex.Game.Services.Purchasing;

namespace Quorvex.Game.Meta.Store;

/// <summary>On a purchase button: shows the price as the store gives it, once the store has given it.</summary>
public sealed class LocalizedPriceButton : Component
{
    public required Label Price { get; init; }

    public string Prefix { get; init; } = "";

    protected override void OnFirstFrame()
    {
        if (Node.Get<IAPButton>() is not { ProductId.Length: > 0 } button)
            return;
        if (IAPStoreListener.Instance?.GetProduct(button.ProductId) is { PriceText: { Length: > 0 } text and not "0" })
            Price.Text = Prefix + text;
    }
}
