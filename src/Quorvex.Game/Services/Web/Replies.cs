using System.Text.Json.Serialization;
using Quorvex.Game.Services.Player;

namespace Quorvex.Game.Services.Web;

/// <summary>A reply that says only whether the service accepted the request. A missing verdict is a refusal.</summary>
public class SuccessValidationResponse : APIResponse
{
    public bool Success { get; set; }
}

/// <summary>An account's statistics as the service holds them.</summary>
public class UserDetailsResponse : SuccessValidationResponse
{
    public int Qlid { get; set; }
    public string FormattedName { get; set; } = "";
    public string AccountLevel { get; set; } = "";

    [JsonPropertyName("avatarURL")]
    public string AvatarURL { get; set; } = "";

    public long Credits { get; set; }
    public int Xp { get; set; }
    public int Level { get; set; }
    public bool Payer { get; set; }
    public long HandsWon { get; set; }
    public long BiggestWin { get; set; }
    public long HandsPlayed { get; set; }
    public long RoyalFlush { get; set; }

    /// <summary>A new record of the account's statistics, apart from the player's own.</summary>
    public UserData ToUserData() => new()
    {
        Credits = Credits, HandsPlayed = HandsPlayed, HandsWon = HandsWon, BiggestWin = BiggestWin, RoyalFlush = RoyalFlush,
        Level = Level, Payer = Payer, Xp = Xp, Qlid = Qlid, FormattedName = FormattedName, AccountLevel = AccountLevel,
        AvatarPath = AvatarURL,
    };
}

public class LoginResponse : UserDetailsResponse
{
    /// <summary>"signup" or "login" on success; otherwise the reason, if the service gave one.</summary>
    public string Msg { get; set; } = "";

    /// <summary>The session. A reply without one is a failure, whatever it says.</summary>
    public string Token { get; set; } = "";

    public int LoginStamp { get; set; }

    /// <summary>For a log: never the token.</summary>
    public override string ToString() => $"success {Success}, msg {Msg}, qlid {Qlid}, loginStamp {LoginStamp}";
}

public sealed class EmailLoginResponse : LoginResponse;

public sealed class FacebookLoginResponse : LoginResponse
{
    public string FirstName { get; set; } = "";
    public string LastName { get; set; } = "";
}

public sealed class AppleLoginResponse : LoginResponse
{
    /// <summary>For the player, when the sign-in failed.</summary>
    public string Usernote { get; set; } = "";
}
