/*
 * Runs two timed widgets on a bare profile, without a table, and samples them at set times. Both
 * must start afresh when their node is switched off and on.
 */
using Quorvex.Content.Art;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Tests.Poker;

public class TableWidgetsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blinking_image_hides_for_its_off_period_each_cycle(bool flashChildren) => App.Play(Profile.Bare, app =>
    {
        var badge = new Image(BadgeArt.Next(4));
        // The two hide by different means: the image by the alpha of its tint, the badge by being
        // made inactive, and that only with FlashChildren.
        var image = app.Show(new Image(CardArt.Back).Holding(badge).With(new ImageFlash { FlashChildren = flashChildren }));
        (bool Image, bool Badge) Shown() => (image.Tint.Alpha == 255, badge.Active);

        app.Wait(6.9);
        Assert.Equal((true, true), Shown());
        // The samples fall at 6.9, 7.1 and 9.1 seconds: shown, hidden, shown again.
        app.Wait(0.2);
        Assert.Equal((false, !flashChildren), Shown());
        app.Wait(2);
        Assert.Equal((true, true), Shown());

        app.Wait(5.5);
        image.Active = false;
        image.Active = true;
        Assert.Equal((true, true), Shown());
    });

    [Fact]
    public void Hints_take_turns_from_the_first_each_time_they_show() => App.Play(Profile.Bare, app =>
    {
        var hint = app.Show(Label.Strong().With(new MessageSwitcher { Messages = ["One", "Two", "Three"], SwitchingTime = 1 }));
        List<string> seen = [];
        for (var second = 0; second < 4; second++)
        {
            // Read before each wait, at 0, 1, 2 and 3 seconds. By the fourth second the turn would
            // be at "Two", but showing the hint again brings "One".
            seen.Add(hint.Text);
            app.Wait(1);
        }
        hint.Active = false;
        hint.Active = true;
        seen.Add(hint.Text);
        Assert.Equal(["One", "Two", "Three", "One", "One"], seen);
    });
}
