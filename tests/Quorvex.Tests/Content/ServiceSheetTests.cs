/*
 * Drives the Facebook login sheets as a player would and measures the nodes on the stage.
 * RequestLogin opens the sheet, the test types and taps its way through, and the bounds of the
 * panel and its buttons are compared with what must contain them. The runs vary canvas size and
 * the number of stored profiles, as both affect the room the sheet needs.
 */
using Quorvex.Content.Art;
using Quorvex.Game.Services.Social;

namespace Quorvex.Tests.Content;

public class ServiceSheetTests
{
    [Fact]
    public void A_sheet_of_three_choices_keeps_its_buttons_on_the_panel() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby();
        FacebookAuthenticator.Current.RequestLogin();
        app.Until("Facebook on this device").Tap("Your name").Type("Ann").Tap("Make profile").Until("Not my friends");

        var sheet = Stage.Find("Service Sheet")!;
        var panel = sheet.Children.Single().CanvasBounds;
        Assert.All(sheet.FindAll<Button>(), button => Assert.True(panel.Contains(button.CanvasBounds), $"{button.Text} at {button.CanvasBounds}"));
    });

    /// <summary>A device that already holds this many profiles.</summary>
    static void MakeProfiles(App app, int count)
    {
        // Take stops at the five names listed, so a larger count still makes five.
        foreach (var name in new[] { "Ann Baker", "Bo Chen", "Cy Dunn", "Di Eng", "Ed Fox" }.Take(count))
        {
            FacebookAuthenticator.Current.RequestLogin();
            app.ChooseFacebookProfile(name).Wait(0.5);
            // Each round ends logged out, so the next RequestLogin, here or in the calling test,
            // starts without a profile in use.
            FacebookAuthenticator.Current.Logout();
        }
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 576, 5)]
    [InlineData(1280, 1024, 5)]
    public void The_login_sheets_show_the_game_linked_to_the_profile_and_stay_on_screen(int width, int height, int profiles) =>
        App.Play(Profile.Returning(), app =>
        {
            app.Resize(width, height).UntilLobby();
            MakeProfiles(app, profiles);
            FacebookAuthenticator.Current.RequestLogin();
            app.Until("Facebook on this device");
            // No profile is chosen yet, so the friends emblem stands where the portrait will be.
            AssertLinkedOnScreen(EmblemArt.Friends);

            app.Tap("Your name").Type("Gil Hart").Tap("Make profile").Until("would like");
            // The portrait is read back from the sheet because its sprite depends on the profile
            // just made; the name prefix shows that it is a profile's picture and not the emblem.
            var portrait = Stage.Find("Linked profile")!.FindAll<Quorvex.Content.Widgets.Portrait>().Single();
            Assert.StartsWith("profile ", portrait.Sprite!.Name);
            AssertLinkedOnScreen(portrait.Sprite);
        });

    /// <summary>The sheet's head links the game's mark to <paramref name="profile"/>, and the whole panel lies on the canvas.</summary>
    static void AssertLinkedOnScreen(Sprite profile)
    {
        var sheet = Stage.Find("Service Sheet")!;
        var linked = sheet.FindAll<Node>().Single(node => node.Name == "Linked profile").FindAll<Image>().Select(image => image.Sprite).ToList();
        // Order counts here: the game's icon, the link, then the profile.
        Assert.Equal([BrandArt.WindowIcon, Icons.Link, profile], linked);
        Assert.True(Screen.Canvas.Contains(sheet.Children.Single().CanvasBounds), $"{sheet.Children.Single().CanvasBounds} runs off {Screen.Canvas}");
    }
}
