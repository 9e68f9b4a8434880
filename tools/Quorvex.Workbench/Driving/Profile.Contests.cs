using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;

namespace Quorvex.Workbench.Driving;

public sealed partial record Profile
{
    /// <summary>Signed in to the web service with an account of its own, as a sign-in of an earlier run leaves it.</summary>
    public Profile WithWebAccount(int qlid = 4242) => Having(() =>
    {
        var user = UserLogin.GetUser();
        user.Qlid = qlid;
        user.Persist();
        Persistence.LoginToken = "session";
    });
}
