using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Meta.Rating;

/// <summary>Follows five stars, and leads to the store's rating page.</summary>
public sealed class ReviewHighDialog : Component
{
    public void OpenRatePage() => Utility.OpenRatePage();
}
