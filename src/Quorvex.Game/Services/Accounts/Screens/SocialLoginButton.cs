using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Social;

namespace Quorvex.Game.Services.Accounts.Screens;

public enum SocialPlatform { Facebook, Apple }

/// <summary>On a button that starts a Facebook or Apple login, and looks signed in or anonymous to match the player.</summary>
public sealed class SocialLoginButton : Component
{
    const float ValidityDelay = 0.1f;

    Button? authButton;

    public SocialPlatform Platform { get; init; }

    /// <summary>Shown while the player is signed in.</summary>
    public Node? AuthGroup { get; init; }

    /// <summary>Shown while the player is anonymous.</summary>
    public Node? AnonGroup { get; init; }

    public void ShowAnon(bool show)
    {
        AuthGroup?.Active = !show;
        AnonGroup?.Active = show;
        authButton?.Interactable = true;
    }

    /// <summary>This edition has no Apple sign-in, so its button goes.</summary>
    public void CheckValidity()
    {
        if (Platform == SocialPlatform.Apple)
            Node.Destroy();
    }

    /// <summary>The button waits, disabled, until the attempt is over.</summary>
    public void OnButtonClicked()
    {
        authButton?.Interactable = false;
        if (Platform == SocialPlatform.Apple)
            AppleLogin.Instance?.Login();
        else if (FacebookAuthenticator.Instance is { } facebook)
            facebook.RequestLogin(() => authButton?.Interactable = true);
    }

    public void OnLoggedIn() => ShowAnon(false);

    public void OnLoggedOut() => ShowAnon(true);

    protected override void OnEnabled()
    {
        WhileEnabled(UserLogin.OnLogin, OnLoggedIn);
        WhileEnabled(UserLogin.OnLogout, OnLoggedOut);
    }

    protected override void OnFirstFrame()
    {
        After(ValidityDelay, CheckValidity);
        authButton = Node as Button;
        if (authButton is not null)
            WhileAlive(authButton.Clicked, OnButtonClicked);
        ShowAnon(!IsSignedIn);
    }

    // A Facebook profile without an e-mail address logs in to Facebook alone, and is no guest for all that.
    bool IsSignedIn => UserLogin.IsUserSignedIn() || (Platform == SocialPlatform.Facebook && Persistence.IsLoggedIntoFacebook());
}
