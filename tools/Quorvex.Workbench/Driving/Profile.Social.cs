using Quorvex.Local.Social;

namespace Quorvex.Workbench.Driving;

public sealed partial record Profile
{
    /// <summary>Facebook profiles that others made on this device, in this order: the friends of any later login.</summary>
    public Profile WithFacebookProfiles(params string[] names) => Having(() =>
    {
        var profiles = new FacebookProfiles();
        foreach (var name in names)
            profiles.Create(name, "");
    });
}
