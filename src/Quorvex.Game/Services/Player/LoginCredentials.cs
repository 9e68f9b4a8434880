using System.Text.Json.Serialization;

namespace Quorvex.Game.Services.Player;

/// <summary>What signs the player in again at the next start.</summary>
public sealed class LoginCredentials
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
}
