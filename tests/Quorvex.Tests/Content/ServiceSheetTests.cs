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
}
