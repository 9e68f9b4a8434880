namespace Quorvex.Game.Shell.Catalogue;

/// <summary>The paytable families that the menu offers for a game, by hand count.</summary>
public sealed record GameFamilies(Game Game, IReadOnlyDictionary<int, FamilyType[]> Families)
{
    public IReadOnlyList<FamilyType>? GetFamilies(int hands) => Families.GetValueOrDefault(hands);
}

public static class GameFamilyData
{
    /// <summary>What the game's catalogue entry offers; null for a game that is not registered or has no paytables.</summary>
    public static GameFamilies? GetGameFamilies(Game game) => GameManagement.Find(game)?.Families;
}
