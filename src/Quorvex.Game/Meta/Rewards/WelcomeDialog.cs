/*
 * The first frame fills in the greeting and the amount; OnCollect then pays that same constant,
 * logs the tutorial step and opens TutorialDialog if one was supplied.
 */
using Quorvex.Game.Analytics;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Rewards;

/// <summary>Pays a new player's first coins, once, and leads on to the offer of a lesson.</summary>
public sealed class WelcomeDialog : Component
{
    /// <summary>
    /// Lives only as long as this dialog and is not stored, so it stops a repeated collect here but
    /// not in a dialog opened later.
    /// </summary>
    bool isCollected;

    public required Label WelcomeMessage { get; init; }

    public required Label AmountLabel { get; init; }

    public Func<Node>? TutorialDialog { get; init; }

    public void OnCollect()
    {
        if (isCollected)
            return;

        isCollected = true;
        CreditManager.AddCoins(AppConstants.AppWelcomeAward);
        AppAudio.PlayCollect();
        Tallyx.LogTutorialStep("Welcome Step", "default");
        if (TutorialDialog is not null)
            ZyUIManager.Current.OpenDialog(TutorialDialog);
    }

    protected override void OnFirstFrame()
    {
        WelcomeMessage.Text = "WELCOME TO\nQUORVEX POKER!";
        AmountLabel.Text = $"{AppConstants.AppWelcomeAward:N0}";
    }
}
