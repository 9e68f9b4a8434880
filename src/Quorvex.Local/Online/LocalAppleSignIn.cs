/*
 * Turns down Apple sign-in: the state query and both logins post the same failure text to the main
 * thread, and their success callbacks are never called.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Local.Online;

/// <summary>There is no Apple sign-in on this desktop: it says so, and every request fails.</summary>
public sealed class LocalAppleSignIn : IAppleSignIn
{
    const string Unsupported = "Sign in with Apple is not supported on this platform.";

    public bool IsCurrentPlatformSupported => false;

    /// <summary>
    /// The handler is dropped, since no credential is given out here that could be revoked.
    /// </summary>
    public void SetCredentialsRevoked(Action revoked) { }

    public void GetCredentialState(string userId, Action<AppleCredentialState> known, Action<string> failed) =>
        MainThread.Post(() => failed(Unsupported));

    public void LogIn(Action<AppleCredential?> done, Action<string> failed) => MainThread.Post(() => failed(Unsupported));

    public void QuickLogIn(Action<AppleCredential?> done, Action<string> failed) => MainThread.Post(() => failed(Unsupported));

    public void Update() { }
}
