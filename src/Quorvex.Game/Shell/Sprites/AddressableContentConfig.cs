namespace Quorvex.Game.Shell.Sprites;

/// <summary>The pictures that a theme can change without changing the scenes.</summary>
public enum ContentItemType { CardBack, CoinSaleBackground, CoinStoreBackground, CoinStoreItemButton, GameMenuTiledHeaderBackground }

/// <summary>The packaged catalogue of themed pictures.</summary>
public static class AddressableContentConfig
{
    static readonly Dictionary<string, Func<Sprite?>> Sources = [];

    public static IEnumerable<string> Keys => Sources.Keys;

    public static string GetContentItemPath(ContentItemType item) => item.ToString();

    /// <param name="load">Gives null when the picture cannot be had.</param>
    public static void Add(ContentItemType item, Func<Sprite?> load) => Sources[GetContentItemPath(item)] = load;

    public static Sprite? Load(string path) => Sources.GetValueOrDefault(path)?.Invoke();
}
