using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Purchasing;

/// <summary>The products that the app sells, as they ship with it. A catalog that cannot be read is empty.</summary>
public sealed record ProductCatalog(IReadOnlyList<CatalogItem> Products)
{
    public const string Resource = "ProductCatalog.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    static readonly Lazy<Task<ProductCatalog>> Shipped = new(() => Task.Run(LoadDefaultCatalog));

    /// <summary>The catalog that ships with the app, read once, on another thread from the first call.</summary>
    public static ProductCatalog Default => Shipped.Value.Result;

    /// <summary>
    /// Starts reading the shipped catalog beside whatever the caller goes on with. The first JSON that the app reads makes
    /// the serializer ready, which takes long enough to hold up the start if it happened on the main thread.
    /// </summary>
    public static void ReadAhead() => _ = Shipped.Value;

    public static ProductCatalog LoadDefaultCatalog()
    {
        try
        {
            return Parse(PackagedFiles.ReadText(Resource));
        }
        catch (IOException failure)
        {
            Log.Error($"The product catalog could not be read: {failure.Message}");
            return new([]);
        }
    }

    public static ProductCatalog Parse(string json)
    {
        try
        {
            return new(JsonSerializer.Deserialize<ProductCatalog>(json, Format)?.Products ?? []);
        }
        catch (JsonException failure)
        {
            Log.Error($"The product catalog is damaged: {failure.Message}");
            return new([]);
        }
    }

    public CatalogItem? Find(string productId) => Products.FirstOrDefault(item => item.Id == productId);

    /// <summary>
    /// From the last item to the first, those that a store shows: bought once or for good, with display hints that hold
    /// "store". Hints that are not a JSON object go to <paramref name="unreadable"/>.
    /// </summary>
    public IEnumerable<(CatalogItem Item, DisplayHints Hints)> StoreItems(Action<CatalogItem>? unreadable = null)
    {
        foreach (var item in Products.Reverse())
        {
            if (item is not { Type: ProductKind.Consumable or ProductKind.NonConsumable, Payouts: [{ Data.Length: > 0 } payout, ..] })
                continue;
            if (DisplayHints.Parse(payout.Data) is not { } hints)
                unreadable?.Invoke(item);
            else if (hints.Has("store"))
                yield return (item, hints);
        }
    }
}

/// <summary>One product. Only its first payout counts: its quantity is the coins, its data the display hints.</summary>
public sealed record CatalogItem(
    string Id, ProductKind Type, decimal Price, string Title, string Description, IReadOnlyList<CatalogPayout> Payouts)
{
    public CatalogPayout? Payout => Payouts.Count > 0 ? Payouts[0] : null;

    public ProductListing Listing => new(Id, Type, Price, Title, Description);
}

public sealed record CatalogPayout(string Type, string Subtype, double Quantity, string Data);
