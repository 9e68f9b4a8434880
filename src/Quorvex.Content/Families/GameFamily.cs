using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Content.Families;

/// <summary>
/// A family of games, and everything it brings: its catalogue entries, the scenes they are played in and the dialogs
/// its screens open. Shared code reads these registrations and never asks which game it is. A family lives in a folder
/// of its own and joins the app through one line of <see cref="FamilyList"/>.
/// </summary>
public abstract class GameFamily
{
    /// <summary>The catalogue entries. A game's loading picture, logo and titles are part of its entry.</summary>
    public abstract IReadOnlyList<GameData> Games { get; }

    /// <summary>Every scene that the family's games load, by name.</summary>
    public abstract IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes { get; }

    /// <summary>The dialogs that the family's screens open by type.</summary>
    public virtual IEnumerable<DialogTemplate> Dialogs => [];
}
