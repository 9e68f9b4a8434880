/*
 * Checks the components that open and close dialogs in answer to input: a button that opens a
 * template, an area that dismisses its dialog and one that plays a parting animation.
 */
using Quorvex.Content.Dialogs;

namespace Quorvex.Tests.Shell.Dialogs;

public class DialogControlsTests
{
    [Fact]
    public void A_dialog_button_opens_its_template_under_its_placement() => App.Play(Profile.Bare, app =>
    {
        app.Show(DialogCatalog.Manager());
        app.Show(Button.Primary("Open").With(new DialogButton { Dialog = NoticeDialogs.Generic, PlacementName = "Lobby" }));

        // The double tap must still leave a single open dialog, which Assert.Single checks along
        // with the placement name.
        app.DoubleTap("Open");

        Assert.Equal("Lobby", Assert.Single(ZyUIManager.Current.OpenDialogs).PlacementName);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_strict_dismiss_area_ignores_the_end_of_a_drag(bool strict) => App.Play(Profile.Bare, app =>
    {
        app.Show(DialogCatalog.Manager());
        app.Open(() => new PointerArea("Area").Sized(900, 600).With(new ZyDialog(), new ZyDismissDialogOnTap { IsStrict = strict }));
        var dialog = ZyUIManager.Current.OpenDialogs[0];

        // Without IsStrict the end of this drag already closes the dialog, and the tap below then
        // finds it closing. With IsStrict only the tap closes it.
        app.Drag(new Vector2(600, 360), new Vector2(700, 360));
        Assert.Equal(!strict, dialog.IsClosing);
        app.TapAt(new(640, 360));
        Assert.True(dialog.IsClosing);
    });

    [Fact]
    public void A_tap_plays_the_parting_animation_named_after_the_dialog() => App.Play(Profile.Bare, app =>
    {
        var area = new PointerArea("Area").Sized(900, 600);
        // The trigger is the dialog's identifier followed by "_Out". Its fade takes 0.2 seconds,
        // so the wait of 0.3 lets the alpha reach exactly 0.
        area.With(new ZyDialog { DialogIdentifier = "Gift" }, new ZyAnimateDialogOnTap(),
            new Animator().OnTrigger("Gift_Out", () => area.FadeTo(0, 0.2f)));
        app.Show(DialogCatalog.Manager());

        app.Open(() => area).Tap("Area").Wait(0.3);

        Assert.Equal(0, area.Alpha);
    });
}
