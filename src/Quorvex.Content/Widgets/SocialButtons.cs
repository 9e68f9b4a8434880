using Quorvex.Game.Services.Accounts.Screens;

namespace Quorvex.Content.Widgets;

/// <summary>Logins with a social account, for screens that offer one.</summary>
public static class SocialButtons
{
    /// <summary>Reads as an invitation for a guest, and says so once the player is signed in.</summary>
    public static Button FacebookLogin(SocialPlatform platform = SocialPlatform.Facebook) =>
        new Button(ButtonLooks.Secondary).Named("Facebook login").Sized(Sizes.LoginButtonWidth, Sizes.Button).Holding(
                Look(Icons.Friends, platform == SocialPlatform.Apple ? "SIGN IN WITH APPLE" : "LOG IN WITH FACEBOOK").As(out var anonymous),
                Look(Icons.Check, "SIGNED IN").As(out var signedIn))
            .With(new SocialLoginButton { Platform = platform, AuthGroup = signedIn, AnonGroup = anonymous });

    /// <summary>For a dialog: a login that closes the dialog once it succeeds, where that is bound.</summary>
    public static Button InDialog() => Button.Primary("LOG IN WITH FACEBOOK", Icons.Friends).With(new ZyFacebookButton().As(out var login))
        .OnClick(login.OnLoginClick);

    static Node Look(Sprite icon, string caption) =>
        Row(Space.Small, new Image(icon) { Tint = Palette.Trim }.Sized(Sizes.LineIcon, Sizes.LineIcon), Label.Strong(caption)).Fill();
}
