using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Game.Shell.Options;

/// <summary>Shows the help of this edition, and hides that of any other.</summary>
public sealed class HelpDialog : Component
{
    public required IReadOnlyDictionary<AppType, Node> Texts { get; init; }

    protected override void OnCreated()
    {
        foreach (var (edition, text) in Texts)
            text.Active = edition == AppConstants.Edition;
    }
}
