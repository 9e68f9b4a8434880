namespace Quorvex.Workbench.Driving;

// The outside services' sheets, as a player answers them.
public sealed partial class App
{
    /// <summary>Answers the Facebook login: the profile of that name, made first when the device has none.</summary>
    /// <param name="friends">Whether the game may see the profile's friends.</param>
    public App ChooseFacebookProfile(string name, string email = "", bool friends = true)
    {
        Until("Facebook on this device");
        if (CanTap(email == "" ? name : $"{name}  ·  {email}"))
            Tap(email == "" ? name : $"{name}  ·  {email}");
        else
        {
            Tap("Your name").Type(name);
            if (email != "")
                Tap("Your e-mail address").Type(email);
            Tap("Make profile");
        }
        return Tap(friends ? "Continue" : "Not my friends").CollectFirstLoginAward();
    }
}
