namespace Quorvex.Game.Shell.Catalogue;

public readonly record struct GameLoadInfo(Game Game, string SceneName);

/// <summary>One entry of the catalogue: all that the shell knows of a game, so that it never asks which game it is.</summary>
/// <param name="AvailableHands">The hand counts that have a scene of their own; the first is the default.</param>
public sealed record GameData(
    Game Game, string SceneName, string FormattedName, IReadOnlyList<int> AvailableHands, bool HasProgressiveFeature, bool IsAvailable)
{
    /// <summary>The paytable families that the menu offers, by hand count; null for a game without poker paytables.</summary>
    public GameFamilies? Families { get; init; }

    /// <summary>The game's name in a contest's title. Null: its formatted name.</summary>
    public string? ContestTitle { get; init; }

    /// <summary>Whether the loading cover shows a tip while the game loads.</summary>
    public bool ShowsLoadingTip { get; init; } = true;

    /// <summary>The picture behind the loading cover while the game loads. Null: the cover's own.</summary>
    public Sprite? LoadScreen { get; init; }

    /// <summary>The game's logo, as a contest's menu shows it.</summary>
    public Sprite? Logo { get; init; }

    public bool MultipleHandsAvailable => AvailableHands.Count > 1;
}
