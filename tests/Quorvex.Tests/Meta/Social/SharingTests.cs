/*
 * Covers what leaves the app when a player shares: mail links, clipboard text and a screenshot.
 * The fake shell records links and messages, which the tests read back in the order they were
 * sent. The last test checks how a node's area is turned into window coordinates.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Game.Meta.Social;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Shell.Sharing;
using Quorvex.Workbench.Exhibits;
using SkiaSharp;

namespace Quorvex.Tests.Meta.Social;

public class SharingTests
{
    [Fact]
    public void Mails_carry_the_players_details_safely_escaped() => App.Play(OptionsGallery.Linked, app =>
    {
        app.UntilLobby();
        UserLogin.GetUser().SetXP(250);
        // Without a stored id the mail must keep its "User ID:" line and leave it blank.
        Prefs.Delete("user_id");

        app.FromMenu("Settings").Tap("Support").Tap("Mail invite");
        // Unescaped, the & and = would add a bcc field to the mail; they must arrive as %26 and
        // %3D within the subject.
        SupportManager.SendSupportEmail("", "1 + 1&bcc=x");

        var (support, invitation, odd) = (app.Shell.Links[0], app.Shell.Links[1], app.Shell.Links[2]);
        var text = Uri.UnescapeDataString(support);
        Assert.StartsWith("mailto:help@maker.example?subject=Support&body=<type description here> \r\n\nBundle: Quorvex Poker\n", text);
        Assert.Contains("\nUser ID: \nDevice Model: ", text);
        Assert.EndsWith("\nSession: 2\nDay: 0\nMisc: False\nXP: 250", text);
        Assert.Matches("^mailto:[?]subject=You%20Love.*&body=Welcome.*get.example%2Fqv$", invitation);
        Assert.Contains("?subject=1%20%2B%201%26bcc%3Dx&body=", odd);
    });

    [Fact]
    public void A_big_win_is_shared_with_the_picture_just_taken() => App.Play(OptionsGallery.Linked, app =>
    {
        // OnShare is called as soon as the dialog exists, before a picture is there, so its
        // message mentions none.
        app.UntilLobby().Open(BigWinDialogs.BigWin).Until<BigWinDialog>().OnShare();
        Assert.EndsWith("FREE! https://get.example/qv", app.Shell.Clipboard);
        Assert.DoesNotContain("picture", Assert.Single(app.Shell.Messages));

        app.Tap("Share").Resize(1024, 768).Frames().Tap("Share");

        var saved = app.Shell.Messages[^1].Split("saved as ")[1];
        // Reads only the image header, which is enough for size and alpha type.
        var picture = SKBitmap.DecodeBounds(saved);
        Assert.Equal((1024, 768, SKAlphaType.Opaque), (picture.Width, picture.Height, picture.AlphaType));
    });

    [Fact]
    public void An_area_past_the_windows_edge_is_cut_only_on_request() => App.Play(Profile.Bare with { Window = (960, 540) }, app =>
    {
        var area = app.Show(new Node().Sized(2120, 1280).With(new CaptureScreenshot())).Require<CaptureScreenshot>();

        // The node is drawn at half scale, 1060 by 640 around (480, 270), so it runs from -50 to
        // 1010 across and from -50 to 590 down.
        Assert.Equal(new(new(-50, -50), new(1010, 590)), area.GetScreenDimensionsOfRect(allowNegativeCoordinates: true));
        Assert.Equal(new(new(0, 0), new(960, 590)), area.GetScreenDimensionsOfRect(allowNegativeCoordinates: false));
    });
}
