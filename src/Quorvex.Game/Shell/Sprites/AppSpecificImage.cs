using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Game.Shell.Sprites;

/// <summary>On an image: shows this edition's picture, and hides the image where the edition has none.</summary>
public sealed class AppSpecificImage : Component
{
    public required IReadOnlyDictionary<AppType, Sprite> Map { get; init; }

    protected override void OnCreated()
    {
        if (Map.TryGetValue(AppConstants.Edition, out var sprite))
            ((Image)Node).Sprite = sprite;
        else
            Node.Active = false;
    }
}

/// <summary>On an image: replaces its picture and scale where this edition has a picture of its own.</summary>
public sealed class AppSpecificSpriteOverride : Component
{
    public sealed record AppSprite(AppType App, Sprite? Sprite)
    {
        public Vector2 Scale { get; init; } = Vector2.One;
    }

    public required IReadOnlyList<AppSprite> AppSprites { get; init; }

    protected override void OnFirstFrame()
    {
        if (AppSprites.FirstOrDefault(entry => entry.App == AppConstants.Edition) is { Sprite: { } sprite } own)
            (((Image)Node).Sprite, Node.Scale) = (sprite, own.Scale);
    }
}
