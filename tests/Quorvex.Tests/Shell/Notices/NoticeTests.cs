/*
 * Checks that a notice answers whoever opened it, with one callback per opening. Both tests show a
 * dialog in a running app, tap its buttons and record the callbacks that follow. The same dialog
 * object is opened several times, so a callback left over from an earlier opening would show up in
 * the record.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Game.Shell.Notices;

namespace Quorvex.Tests.Shell.Notices;

public class NoticeTests
{
    [Fact]
    public void Each_opening_reports_one_choice_to_its_own_opener() => App.Play(Profile.Bare, app =>
    {
        List<string> heard = [];
        app.Show(Button.Primary("Behind").At(0, 450));
        var notice = app.Show(NoticeDialogs.Notification()).Require<GenericNotification>();

        notice.Open("Leave?", cancelEnabled: true, () => heard.Add("left"), () => heard.Add("stayed"));
        Assert.False(app.Wait(1).CanTap("Behind"));
        app.DoubleTap("Cancel");

        // This opening is replaced before it is answered, so its callback stays silent. The OK of
        // "First" opens "Second" from inside its own callback, and closing the first must not take
        // the second down.
        notice.Open("Overtaken", cancelEnabled: true, () => heard.Add("overtaken"));
        notice.Open("First", () => notice.Open("Second", () => heard.Add("second")));
        Assert.False(app.Wait(1).CanTap("Cancel"));
        app.Tap("OK").Until("Second").Wait(1).DoubleTap("OK");

        Assert.Equal(["stayed", "second"], heard);
        Assert.True(app.CanTap("Behind"));
    });

    [Fact]
    public void Every_way_out_of_the_credits_notice_calls_back_once() => App.Play(Profile.Returning(), app =>
    {
        var notice = app.UntilLobby().Show(NoticeDialogs.OutOfCredits()).Require<OutOfCreditsNotification>();
        var calls = 0;
        foreach (var choice in new[] { "Not now", "Reward", "Store" })
        {
            notice.Open(() => calls++);
            Assert.False(app.Wait(1).Tap(choice).Sees("Out of credits"));
        }
        Assert.Equal(3, calls);
    });
}
