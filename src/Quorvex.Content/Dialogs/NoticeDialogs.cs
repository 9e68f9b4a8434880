/*
 * Builds the plain message dialog and the notices that appear on their own layer over the game.
 * Generic uses the ordinary dialog frame, while the other two go through Notice, which adds a
 * blocking night-coloured backdrop, a panel and the entrance animation. The message labels are
 * literal and start empty; the components that receive them own their text.
 */
using Quorvex.Game.Shell.Notices;

namespace Quorvex.Content.Dialogs;

public static class NoticeDialogs
{
    public static Node Generic() => Dialog.Frame(Label.Title().Literal().As(out var title), new GenericDialog
    {
        Title = title,
        Description = Label.Body().Literal().As(out var description),
    }, Column(Space.Large, description, Button.Primary("OK").Wide().ClosesDialog()));

    public static Node Notification() => Notice("Notice", new GenericNotification
    {
        MessageText = Label.Body().Literal().As(out var message),
        ConfirmBtn = Button.Primary("OK").Wide(Sizes.PairWidth).As(out var confirm),
        CancelBtn = Button.Secondary("Cancel").Wide(Sizes.PairWidth).As(out var cancel),
    }, Column(Space.Large, message, Dialog.Actions(cancel, confirm)));

    public static Node OutOfCredits() => Notice("Out of credits", new OutOfCreditsNotification
    {
        ConfirmBtn = Button.Primary("Store", Icons.Cart).Growing().OnClick(OutOfCreditsNotification.LoadStore).As(out var store),
        RewardBtn = Button.Secondary("Reward", Icons.Gift).Growing().As(out var reward),
        CloseBtn = Button.Secondary("Not now").Growing().As(out var close),
    }, Column(Space.Large,
        Panels.Spotlight(CoinArt.Pile(1), NoticeSizes.Spotlight),
        Label.Body("Top up your credits to keep playing."),
        Dialog.Actions(close, reward, store)).Aligned(Align.Stretch));

    /// <summary>
    /// T is constrained to its own notification type, so the animator listens to the ShowTrigger of
    /// exactly the component attached beside it.
    /// </summary>
    static Node Notice<T>(string title, T notice, Node body) where T : BaseNotification<T> => Group(title,
            Image.Solid(Palette.Night.WithAlpha(200)).Fill().Blocking(),
            Dialog.Panel(Label.Title(title), body).As(out var panel))
        .OnLayer(Layers.Notices)
        .With(notice, new Animator().OnTrigger(BaseNotification<T>.ShowTrigger, () =>
        {
            // Shrinking first gives the tween a distance to cover: a notice triggered again would
            // otherwise already stand at 1 and not move.
            panel.Scale = new(0.8f);
            return panel.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack);
        }));
}
