using Quorvex.Game.Contests;

namespace Quorvex.Game.Services.Accounts.Screens;

/// <summary>
/// On a button that shows only while the player is signed in, and not during a contest, whose round needs the account.
/// Its template binds the click to <see cref="LogoutPressed"/>.
/// </summary>
public sealed class LogoutButton : Component
{
    public void LogoutPressed()
    {
        UserLogin.SignOut();
        Node.Active = false;
    }

    protected override void OnFirstFrame() => Node.Active = UserLogin.IsUserSignedIn() && !ContestController.InContest;
}
