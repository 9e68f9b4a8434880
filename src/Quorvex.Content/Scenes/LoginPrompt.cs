/*
 * Builds a dark blocking layer with a panel that offers three ways on: Facebook, an account or
 * play as a guest. The inner group starts inactive and is handed to SocialLoginLoadingScreen as
 * its LoginCanvas, while that component sits on the outer group, which is not hidden. The
 * component also gets the empty heading as UpsellText.
 */
using Quorvex.Game.Services.Accounts.Screens;

namespace Quorvex.Content.Scenes;

/// <summary>The invitation to sign in, which lies under the dialogs that it opens.</summary>
public static class LoginPrompt
{
    public static Node Build() => Group("Login prompt",
            Group("Prompt", Image.Solid(Palette.Night).Fill().Blocking().Faded(0.8f),
                Dialog.Panel(Label.Title("Sign in and play on"), Column(Space.Large,
                    Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 2), LoginPromptSizes.Spotlight),
                    Label.Heading().Colored(Palette.Yellow).As(out var upsell),
                    Label.Body("Keep your coins and level safe with an account."),
                    Dialog.Actions(
                        Button.Primary("FACEBOOK", Icons.Friends).Growing().As(out var facebook),
                        Button.Secondary("ACCOUNT", Icons.Mail).Growing().As(out var account),
                        Button.Secondary("GUEST", Icons.User).Named("Play as guest").Growing().As(out var guest))).Aligned(Align.Stretch))
                    .Sized(LoginPromptSizes.Width)).Inactive().As(out var canvas))
        .OnLayer(Layers.LoginPrompt)
        .With(new SocialLoginLoadingScreen { LoginCanvas = canvas, UpsellText = upsell }.As(out var prompt))
        .Setting(_ =>
        {
            // The buttons are made further up the chain, before prompt exists, so their clicks can
            // be joined to it only here.
            facebook.Clicked.Subscribe(prompt.OnFacebookLogin);
            account.Clicked.Subscribe(prompt.OnQuillonLogin);
            guest.Clicked.Subscribe(prompt.OnGuestLogin);
        });
}
