using Quorvex.Content.Families;
using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>Keno: 20 numbers drawn of 80, on cards of 2 to 10 spots. Every keno game is a row of <see cref="KenoLayout.All"/>.</summary>
public sealed class KenoFamily : GameFamily
{
    public override IReadOnlyList<GameData> Games { get; } = [.. KenoLayout.All.Select(layout => layout.Entry)];

    public override IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes => KenoTable.Scenes;

    public override IEnumerable<DialogTemplate> Dialogs => [KenoHelp.Template];
}
