namespace Quorvex.Game.Shell.Catalogue;

/// <summary>
/// The games that this edition offers, and the scenes they are played in. It holds what the registered game families
/// bring, and only that: a game that no family registers cannot be loaded.
/// </summary>
public static class GameManagement
{
    static readonly List<GameData> Entries = [];

    public static IReadOnlyList<GameData> Games => Entries;

    /// <summary>Adds a game, or replaces its entry. Families register before the app boots.</summary>
    public static void Register(GameData data)
    {
        if (Entries.FindIndex(entry => entry.Game == data.Game) is >= 0 and var index)
            Entries[index] = data;
        else
            Entries.Add(data);
    }

    public static GameData? Find(Game game) => Entries.Find(entry => entry.Game == game);

    /// <exception cref="ArgumentException">The game is not in the catalogue.</exception>
    public static GameData GetGameData(Game game) =>
        Find(game) ?? throw new ArgumentException($"{game} is not in the catalogue.", nameof(game));

    public static GameLoadInfo GetGameLoadInfo(Game game) => GetGameLoadInfo(GetGameData(game));

    public static GameLoadInfo GetGameLoadInfo(Game game, int hands) => GetGameLoadInfo(GetGameData(game), hands);

    public static GameLoadInfo GetGameLoadInfo(GameData data) =>
        data.MultipleHandsAvailable ? GetGameLoadInfo(data, data.AvailableHands[0]) : new(data.Game, data.SceneName);

    /// <summary>A hand count that the game does not have gives its default scene.</summary>
    public static GameLoadInfo GetGameLoadInfo(GameData data, int hands)
    {
        if (!data.MultipleHandsAvailable)
            return GetGameLoadInfo(data);
        if (data.AvailableHands.Contains(hands))
            return new(data.Game, GetHandSpecificSceneName(data.SceneName, hands));

        Log.Error($"This game does not contain a {hands}H version.");
        return GetGameLoadInfo(data);
    }

    /// <summary>Every scene of the catalogue, with the game played in it and its hand count (null for a game of one scene).</summary>
    public static IEnumerable<(GameLoadInfo Load, int? Hands)> Scenes =>
        Entries.SelectMany(data => data.MultipleHandsAvailable
            ? data.AvailableHands.Select(hands => (GetGameLoadInfo(data, hands), (int?)hands))
            : [(GetGameLoadInfo(data), data.AvailableHands.Count == 1 ? data.AvailableHands[0] : (int?)null)]);

    public static string GetHandSpecificSceneName(string baseScene, int hands) => baseScene + hands switch
    {
        1 => "_SinglePlay",
        3 => "_TriplePlay",
        5 => "_FivePlay",
        10 => "_TenPlay",
        100 => "_HundredPlay",
        _ => "",
    };

    public static Game[] GetGamesWithProgressiveFeature() =>
        [.. Entries.Where(entry => entry is { IsAvailable: true, HasProgressiveFeature: true }).Select(entry => entry.Game)];
}
