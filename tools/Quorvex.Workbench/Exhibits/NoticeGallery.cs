namespace Quorvex.Workbench.Exhibits;

sealed class NoticeGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("GenericDialog", Profile.New, app => app.Open<GenericDialog>(dialog =>
            dialog.SetNotification("Sign in failed", "That e-mail address and password do not match. Please try again."))),
    ];
}
