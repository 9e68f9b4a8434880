using System.Text.Json.Serialization;
using Quorvex.Game.Services.Web;

namespace Quorvex.Game.Services.Player;

/// <summary>What signs the player in again at the next start.</summary>
public sealed class LoginCredentials : APIRequest
{
    /// <summary>The account's e-mail address, for a social account too.</summary>
    public string Username { get; init; } = "";

    public string Password { get; init; } = "";

    public bool IsFacebook { get; init; }

    public bool IsApple { get; init; }

    public string SocialId { get; init; } = "";

    [JsonIgnore]
    public bool IsSocial => IsFacebook || IsApple;

    [JsonIgnore]
    public bool IsValid => Username != "" && (Password != "" || IsSocial);

    public override bool SendAsForm() => true;

    /// <summary>The stored-credential login. Only e-mail credentials go this way.</summary>
    public override WebForm ToForm()
    {
        var form = new WebForm().Field("username", Username).Field("password", Password);
        return IsFacebook ? form.Field("fbuid", SocialId) : IsApple ? form.Field("appleuid", SocialId) : form;
    }
}
