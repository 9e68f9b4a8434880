/*
 * Fills two labels, supplied at creation, in one call that replaces both texts.
 */
namespace Quorvex.Game.Shell.Dialogs;

/// <summary>A title and a description.</summary>
public sealed class GenericDialog : Component
{
    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public void SetNotification(string title, string description) => (Title.Text, Description.Text) = (title, description);
}
