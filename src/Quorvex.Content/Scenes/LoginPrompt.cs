using Quorvex.Game.Services.Accounts.Screens;

namespace Quorvex.Content.Scenes;

/// <summary>The invitation to sign in, which lies under the dialogs that it opens.</summary>
public static class LoginPrompt
{
    public static Node Build() => Group("Login prompt",
            Image.Solid(Palette.Night.WithAlpha(200)).Fill().Blocking().Inactive().Holding(
                Dialog.Panel(Label.Title("Sign in and play on"), Column(Space.Large,
                    Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 2), 230),
                    Label.Heading().Colored(Palette.Yellow).As(out var upsell),
                    Label.Body("Keep your coins and level safe with an account."),
                    Dialog.Actions(
                        Button.Secondary("ACCOUNT", Icons.Mail).Growing().As(out var account),
                        Button.Secondary("GUEST", Icons.User).Named("Play as guest").Growing().As(out var guest))).Aligned(Align.Stretch))
                    .Sized(1000)).As(out var canvas))
        .OnLayer(Layers.LoginPrompt)
        .With(new SocialLoginLoadingScreen { LoginCanvas = canvas, UpsellText = upsell }.As(out var prompt))
        .Setting(_ =>
        {
            account.Clicked.Subscribe(prompt.OnQuillonLogin);
            guest.Clicked.Subscribe(prompt.OnGuestLogin);
        });
}
