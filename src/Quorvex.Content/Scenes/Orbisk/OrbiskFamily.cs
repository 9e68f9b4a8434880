using Quorvex.Content.Families;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Poker;

namespace Quorvex.Content.Scenes.Orbisk;

/// <summary>Orbisk: draw poker on three hands, in which four of a kind at the maximum bet spins a wheel of prizes.</summary>
public sealed class OrbiskFamily : GameFamily
{
    public override IReadOnlyList<GameData> Games { get; } =
    [
        new(GameId.Orbisk, OrbiskTable.SceneName, "Orbisk Poker", [3], HasProgressiveFeature: false, IsAvailable: true)
        {
            Families = new(GameId.Orbisk, new Dictionary<int, FamilyType[]> { [3] = [.. OrbiskTable.Families] }),
        },
    ];

    public override IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes => [(OrbiskTable.SceneName, OrbiskTable.Build)];
}
