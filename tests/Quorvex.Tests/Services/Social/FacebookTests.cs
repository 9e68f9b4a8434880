using Quorvex.Game.Services.Social;

namespace Quorvex.Tests.Services.Social;

public class FacebookTests
{
    [Fact]
    public void Friends_are_the_devices_other_profiles_and_a_later_grant_lifts_an_earlier_refusal() => App.Play(Profile.Returning(), app =>
    {
        var facebook = app.UntilLobby().Until(() => FacebookAuthenticator.IsInitialised).Until<FacebookAuthenticator>();
        facebook.RequestLogin();
        app.ChooseFacebookProfile("Bo Chen").Wait(1);
        var bo = Prefs.GetString(FacebookAuthenticator.IdKey);
        facebook.Logout();
        Assert.False(FacebookAuthenticator.IsLoggedInToFacebook());

        facebook.RequestLogin();
        app.ChooseFacebookProfile("Ann Baker", friends: false).Wait(1);
        Assert.True(Prefs.Has(FacebookAuthenticator.FriendsRefusedKey));
        Assert.Empty(facebook.Friends);

        facebook.Logout();
        facebook.RequestLogin();
        app.ChooseFacebookProfile("Ann Baker").Wait(1);
        Assert.False(Prefs.Has(FacebookAuthenticator.FriendsRefusedKey));
        Assert.Equal(["Bo Chen"], facebook.Friends.Select(friend => FacebookAuthenticator.GetDataValueForKey(friend, "name")));
        Assert.True(facebook.FriendImages.ContainsKey(bo) && FacebookAuthenticator.IsFriendImageCached(bo));
        Assert.Equal(1, FacebookAuthenticator.GetGameFriendCount());
    });

    [Theory]
    [InlineData("../x")]
    [InlineData("1001/../../save")]
    [InlineData("")]
    [InlineData("10 01")]
    public void An_id_that_is_not_plain_names_no_file_and_asks_for_no_picture(string id) => App.Play(Profile.Returning(), app =>
    {
        var facebook = app.UntilLobby().Until(() => FacebookAuthenticator.IsInitialised).Until<FacebookAuthenticator>();
        Assert.Null(FacebookAuthenticator.GetFriendImageDiskPath(id));
        Assert.False(FacebookAuthenticator.IsFriendImageCached(id) || facebook.LoadFacebookImageFromDisk(id));
        facebook.LoadFriendImgFromID(id, _ => Assert.Fail("No picture was asked for."));
        app.Wait(0.5);
        Assert.Empty(facebook.FriendImages);
    });
}
