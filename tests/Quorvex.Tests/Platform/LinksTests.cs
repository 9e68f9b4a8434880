/*
 * Checks which links Links.Open accepts, and that the desktop shell receives those alone,
 * unaltered and in order.
 */
namespace Quorvex.Tests.Platform;

public class LinksTests
{
    [Fact]
    public void Only_web_mail_and_text_message_links_reach_the_desktop() => App.Play(Profile.Bare, app =>
    {
        string[] safe = ["http://example.com", "HTTPS://example.com/?a=b c", "mailto:?subject=Hi", "sms:?body=Hi"];
        string[] others = ["", "file:///bin/sh", "/bin/sh", @"C:\run.exe", "javascript:run()", "--help", "https://a\nb"];

        // Open is the filter itself, so ToArray opens each link once.
        Assert.Equal(safe, others.Concat(safe).Where(Links.Open).ToArray());
        Assert.Equal(safe, app.Shell.Links);
    });
}
