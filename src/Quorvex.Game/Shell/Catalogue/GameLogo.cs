namespace Quorvex.Game.Shell.Catalogue;

/// <summary>On an image: shows a game's logo, or nothing for a game that has none.</summary>
public sealed class GameLogo : Component
{
    public required IReadOnlyDictionary<Game, Sprite> GameLogoSprites { get; init; }

    public void SetGameLogo(Game game) => Node.Get<Image>()?.Sprite = GameLogoSprites.GetValueOrDefault(game);
}
