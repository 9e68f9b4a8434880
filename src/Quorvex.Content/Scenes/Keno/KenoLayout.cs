using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>One keno game: its scene, the table it pays from and the spots a card may hold. The keno scenes are rows of <see cref="All"/>.</summary>
public sealed record KenoLayout(string SceneName, Game.Game Game, KenoPaytable.Key Paytable, string Title, int MinPicks = 2, int MaxPicks = 10)
{
    public static KenoLayout Classic { get; } = new("ClassicKeno", Quorvex.Game.Game.ClassicKeno, KenoPaytable.Key.Classic, "Classic Keno");

    public static IReadOnlyList<KenoLayout> All { get; } = [Classic];

    public GameData Entry { get; } = new(Game, SceneName, Title, [1], HasProgressiveFeature: false, IsAvailable: true)
    {
        ContestTitle = Title,
    };
}
