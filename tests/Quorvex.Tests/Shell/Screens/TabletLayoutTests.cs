/*
 * Resizes the window through several widths at a fixed height and checks that one element takes
 * its tablet layout below a certain aspect ratio and its phone layout above it.
 */
using Quorvex.Game.Shell.Screens;

namespace Quorvex.Tests.Shell.Screens;

public class TabletLayoutTests
{
    [Fact]
    public void An_element_is_adjusted_exactly_while_the_screen_is_not_wide() => App.Play(Profile.Bare with { Window = (1024, 768) }, app =>
    {
        var (phone, tablet) = (new Node(), new Node().Inactive());
        var element = app.Show(Group("Element", phone, tablet).Fill(10).With(new TabletLayoutAdjust
        {
            TopPadding = 70,
            Adjust = new(40, 0),
            CustomPhoneLayout = phone,
            CustomTabletLayout = tablet,
        }));

        // With a height of 1000, 1500 (1.5) still counts as tablet and 1600 (1.6) as wide. Two
        // tablet widths in a row must give an offset of 40, not 80, and the top margin becomes 70
        // in place of 10, not 80. Returning to 560 shows that the change works in both directions.
        foreach (var (width, isWide) in new[] { (1333, false), (1500, false), (1600, true), (2170, true), (560, false) })
        {
            app.Resize(width, 1000);
            Assert.Equal((isWide, !isWide), (phone.Active, tablet.Active));
            Assert.Equal((isWide ? 0 : 40, new Insets(10, isWide ? 10 : 70, 10, 10)), (element.Position.X, element.Margin));
        }
    });
}
