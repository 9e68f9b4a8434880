using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Game.Shell.Menu;

/// <summary>On a hand button: choosing it changes which families are offered.</summary>
public sealed class GameMenuHandFamilies : Component
{
    /// <summary>Offered when the catalogue has none for the game and number of hands.</summary>
    public IReadOnlyList<FamilyType> AvailableFamilies { get; init; } = [];

    public void SetActiveGames(int hands, Game game) =>
        PokerGameMenu.Instance?.Games.ShowOnly(GameFamilyData.GetGameFamilies(game)?.GetFamilies(hands) ?? AvailableFamilies);
}
