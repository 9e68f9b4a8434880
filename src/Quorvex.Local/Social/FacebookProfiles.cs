using System.Security.Cryptography;

namespace Quorvex.Local.Social;

/// <summary>A Facebook profile made on this device. Its friends are the other profiles of the device.</summary>
public sealed record FacebookProfile(string Id, string FirstName, string LastName, string Email, DateTime Created)
{
    public string Name => LastName == "" ? FirstName : $"{FirstName} {LastName}";
}

/// <param name="TokenHash">The token's SHA-256: the token itself is kept only by whoever logged in.</param>
sealed record FacebookGrant(string TokenHash, string UserId, string[] Permissions);

/// <summary>The profiles and the tokens that were granted for them.</summary>
public sealed class FacebookProfiles
{
    const long FirstId = 1001;

    readonly Records<FacebookProfile> profiles = new("facebook-profiles");
    readonly Records<FacebookGrant> grants = new("facebook-grants");

    public IReadOnlyList<FacebookProfile> All => [.. profiles.All.OrderBy(profile => profile.Created)];

    public FacebookProfile? Get(string id) => profiles.Get(id);

    public FacebookProfile Create(string name, string email)
    {
        var parts = name.Split(' ', 2, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var id = (FirstId + profiles.Keys.Count).ToString(System.Globalization.CultureInfo.InvariantCulture);
        while (profiles.Has(id))
            id += "1";
        var profile = new FacebookProfile(id, parts.ElementAtOrDefault(0) ?? "", parts.ElementAtOrDefault(1) ?? "", email, Clock.UtcNow);
        profiles.Put(id, profile);
        return profile;
    }

    /// <summary>Returns the new token.</summary>
    internal string Grant(string userId, string[] permissions)
    {
        var token = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
        grants.Put(Digest.Of(token), new(Digest.Of(token), userId, permissions));
        return token;
    }

    internal FacebookGrant? GrantOf(string token) => token == "" ? null : grants.Get(Digest.Of(token));

    internal void Revoke(string token) => grants.Delete(Digest.Of(token));
}
