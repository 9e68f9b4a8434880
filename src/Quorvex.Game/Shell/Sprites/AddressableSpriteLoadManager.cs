/*
 * Holds a snapshot of the catalogue's keys and a list of the enabled loaders, which register and
 * deregister themselves, so that callers can wait until no listed loader is still loading.
 */
namespace Quorvex.Game.Shell.Sprites;

/// <summary>Knows which themed pictures exist, and whether any on screen is still to come.</summary>
public static class AddressableSpriteLoadManager
{
    static readonly List<AddressableSpriteLoader> ActiveLoaders = [];
    static readonly HashSet<string> ExistingKeys = [];

    public static bool IsInitialised { get; private set; }

    public static bool IsLoadingSprites => ActiveLoaders.Exists(loader => loader.IsLoading);

    public static void Initialise()
    {
        // Copied before the flag is set, because loaders wait for the flag and then look up their
        // key here.
        ExistingKeys.UnionWith(AddressableContentConfig.Keys);
        IsInitialised = true;
    }

    public static bool UpdateExists(string path) => ExistingKeys.Contains(path);

    internal static void Register(AddressableSpriteLoader loader) => ActiveLoaders.Add(loader);

    internal static void Deregister(AddressableSpriteLoader loader) => ActiveLoaders.Remove(loader);
}
