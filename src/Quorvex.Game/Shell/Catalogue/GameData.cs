namespace Quorvex.Game.Shell.Catalogue;

public readonly record struct GameLoadInfo(Game Game, string SceneName);

/// <summary>One entry of the catalogue.</summary>
/// <param name="AvailableHands">The hand counts that have a scene of their own; the first is the default.</param>
public sealed record GameData(
    Game Game, string SceneName, string FormattedName, IReadOnlyList<int> AvailableHands, bool HasProgressiveFeature, bool IsAvailable)
{
    public GameFamilies? Families => GameFamilyData.GetGameFamilies(Game);

    public bool MultipleHandsAvailable => AvailableHands.Count > 1;
}
