using Quorvex.Game.Services.Purchasing;
namespace Quorvex.Game.Shell.Notices;

/// <summary>Offers the store, a reward or nothing. The opener is not told which was chosen.</summary>
public sealed class OutOfCreditsNotification : BaseNotification<OutOfCreditsNotification>
{
    public required Button RewardBtn { get; init; }

    public required Button CloseBtn { get; init; }

    /// <summary>The confirm button's: the older credit panel.</summary>
    public static void LoadStore() => Store.Instance?.Open();

    public void Open(Action? completionCallback = null) =>
        Show((ConfirmBtn, completionCallback), (RewardBtn, completionCallback), (CloseBtn, completionCallback));
}
