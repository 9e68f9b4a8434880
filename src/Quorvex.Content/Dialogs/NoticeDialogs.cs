namespace Quorvex.Content.Dialogs;

public static class NoticeDialogs
{
    public static Node Generic() => Dialog.Frame(Label.Title().Literal().As(out var title), new GenericDialog
    {
        Title = title,
        Description = Label.Body().As(out var description),
    }, Column(Space.Large, description, Button.Primary("OK").Wide().ClosesDialog()));
}
