/*
 * Builds the prompt for a first game: one component whose two handlers are wired to two buttons,
 * each of which also closes the dialog. WelcomeDialogs hands over the Prompt method uncalled, so
 * these nodes are made only when it is invoked.
 */
using Quorvex.Game.Adviser;

namespace Quorvex.Content.Dialogs;

public static class TutorialDialogs
{
    /// <summary>Both buttons close it; the welcome's coins are already paid, so it needs no other way out.</summary>
    public static Node Prompt()
    {
        var (play, decline) = (Button.Primary("PLAY").Wide(Sizes.PairWidth).CaptionSize(TypeSize.Prompt), Button.Secondary("NO THANKS").Wide(Sizes.PairWidth).CaptionSize(TypeSize.Caption));
        // Made before the wiring because both click handlers are its instance methods.
        var prompt = new TutorialPromptDialog { TutorialMessage = Label.Heading().Colored(Palette.White), Buttons = [play, decline] };
        play.OnClick(prompt.OnPlayTutorial).ClosesDialog();
        decline.OnClick(prompt.OnDontPlayTutorial).ClosesDialog();
        return Dialog.Plain("First game", prompt, Column(Space.Medium,
            Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 2), TutorialSizes.Spotlight),
            prompt.TutorialMessage,
            Label.Body("Three hands, a few taps, and you know how the multipliers work.").Padded(new Insets(Bottom: Space.Small)),
            Dialog.Actions(decline, play)));
    }
}
