using Quorvex.Game.Shell;

namespace Quorvex.Game.Services.Accounts.Screens;

/// <summary>Announces the coins of the first sign-up on this device. Whoever opens it pays them as it closes.</summary>
public sealed class FirstLoginAwardDialog : Component
{
    public required Label Description { get; init; }

    protected override void OnFirstFrame() => Description.Text = $"You have earned {AppConstants.FacebookFirstTimeLoginAward} Coins";
}
