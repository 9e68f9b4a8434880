/*
 * Finds a multiplier's badge by taking 2 from it, so 2 reads index 0 and 12 reads index 10; a 1,
 * which stands for no multiplier, falls below the list and throws.
 */
namespace Quorvex.Game.Poker.Multiplier.Badges;

/// <summary>The badge pictures. Each list starts at 2 and reaches the highest multiplier.</summary>
public sealed class QVMultiplierSprites : Singleton<QVMultiplierSprites>
{
    const int Lowest = 2;

    public required IReadOnlyList<Sprite> Active { get; init; }

    public required IReadOnlyList<Sprite> Next { get; init; }

    public required IReadOnlyList<Sprite> Inactive { get; init; }

    public Sprite GetActiveSpriteFor(int multiplier) => Active[multiplier - Lowest];

    public Sprite GetNextMultiplierSpriteFor(int multiplier) => Next[multiplier - Lowest];

    public Sprite GetInActiveSpriteFor(int multiplier) => Inactive[multiplier - Lowest];
}
