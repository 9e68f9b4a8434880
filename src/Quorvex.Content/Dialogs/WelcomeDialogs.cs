/*
 * Builds the welcome dialog around one component, whose title and amount labels are the same nodes
 * that the layout shows, so text written to them appears there. Argument order matters: the title
 * captures the message before the component reads it, and the component is captured before the
 * button uses its handler.
 */
using Quorvex.Game.Meta.Rewards;

namespace Quorvex.Content.Dialogs;

public static class WelcomeDialogs
{
    /// <summary>Collecting is the only way out, since a new player has no coins.</summary>
    public static Node Welcome() => Dialog.Plain(Label.Title().As(out var message), new WelcomeDialog
    {
        WelcomeMessage = message,
        AmountLabel = Label.Hero().As(out var amount),
        TutorialDialog = TutorialDialogs.Prompt,
    }.As(out var welcome), Column(Space.Small,
        Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 1), WelcomeSizes.Spotlight)
            .Holding(Effects.CoinFountain().At(0, 30).Setting(fountain => fountain.Play(1.2f))),
        Row(Space.Medium, amount, Label.Title("Coins").Colored(Palette.White)),
        Label.Body("Here is a stake to get you started. Good luck!").Padded(new Insets(Bottom: Space.Medium)),
        Button.Primary("COLLECT").Wide(Sizes.ActionWidth).CaptionSize(TypeSize.Lead).OnClick(welcome.OnCollect).ClosesDialog()));
}
