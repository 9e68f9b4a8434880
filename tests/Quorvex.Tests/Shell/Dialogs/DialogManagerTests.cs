/*
 * Checks how ZyUIManager closes dialogs and blocks input behind them, with a manager present from
 * the start of each app.
 */
using Quorvex.Content.Dialogs;

namespace Quorvex.Tests.Shell.Dialogs;

public class DialogManagerTests
{
    /// <summary>
    /// The manager must be on the stage before its templates are loaded, because the second step
    /// reaches it through Current.
    /// </summary>
    static readonly Profile WithManager = Profile.Bare.BeforeEachStart(() =>
    {
        Stage.Keep(DialogCatalog.Manager());
        ZyUIManager.Current.LoadPopupTemplates();
    });

    [Fact]
    public void A_closing_dialog_takes_no_input_and_calls_back_once() => App.Play(WithManager, app =>
    {
        var (presses, closes) = (0, 0);
        var dialog = app.Open<GenericDialog>().Dialog;
        dialog.CloseDelegate = () => closes++;
        app.Control("OK").OnClick(() => presses++);

        // The first press starts the closing, so the second lands on a closing dialog and is not
        // counted. Two further requests to close add nothing, and the delegate runs only when the
        // closing is over.
        app.DoubleTap("OK");
        ZyUIManager.Current.CloseAllDialogs();
        ZyUIManager.Current.CloseCustomDialog<GenericDialog>();
        Assert.Equal(0, closes);
        app.UntilDialogsClose().Wait(1);

        Assert.Equal((1, 1), (presses, closes));
        Assert.Empty(app.Texts);
    });

    [Fact]
    public void Each_dialog_blocks_what_is_behind_it_from_its_first_moment_to_its_last() => App.Play(WithManager, app =>
    {
        app.Show(Button.Primary("Behind").At(Anchor.TopLeft));
        app.Open<GenericDialog>(first =>
        {
            first.SetNotification("First", "");
            // Opens the third dialog from the first one's closing callback, so input could slip
            // through if blocking lapsed between the two.
            first.Dialog.CloseDelegate = () => ZyUIManager.Current.OpenCustomDialog<GenericDialog>()?.SetNotification("Third", "");
            // Runs inside the opening callback, so the button must be blocked before any further
            // frame.
            Assert.False(app.CanTap("Behind"));
        });
        app.Open<GenericDialog>(second => second.SetNotification("Second", ""));

        // The second dialog lies on top and closes first; closing the first then brings up the
        // third.
        app.Tap("Close").UntilGone("Second").Tap("Close").Until("Third").Wait(1);
        Assert.False(app.CanTap("Behind"));

        app.Tap("Close").UntilDialogsClose();
        Assert.True(app.CanTap("Behind"));
    });
}
