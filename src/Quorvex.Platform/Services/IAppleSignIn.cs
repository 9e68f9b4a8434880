namespace Quorvex.Platform.Services;

/// <summary>Signing in with an Apple account. Where the platform has none, it says so and nothing else works.</summary>
public interface IAppleSignIn
{
    bool IsCurrentPlatformSupported { get; }

    void SetCredentialsRevoked(Action revoked);

    void GetCredentialState(string userId, Action<AppleCredentialState> known, Action<string> failed);

    /// <summary>Asks for the full name and e-mail too.</summary>
    void LogIn(Action<AppleCredential?> done, Action<string> failed);

    /// <summary>Signs in silently with an account used before.</summary>
    void QuickLogIn(Action<AppleCredential?> done, Action<string> failed);

    /// <summary>Delivers waiting callbacks; called once a frame.</summary>
    void Update();
}

public enum AppleCredentialState { Revoked, Authorized, NotFound, Transferred }

/// <param name="FullName">Given only at the first sign-in of the account.</param>
/// <param name="IdentityToken">Never logged.</param>
/// <param name="AuthorizationCode">Never logged.</param>
public sealed record AppleCredential(
    string UserId, byte[] IdentityToken, byte[] AuthorizationCode, string Email, (string Given, string Family)? FullName)
{
    public override string ToString() => $"AppleCredential {{ UserId = {UserId} }}";
}
