using Quorvex.Content.Art;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Services.Player;

public class PlayerRecordTests
{
    [Fact]
    public void A_record_that_cannot_be_read_is_kept_aside_and_play_starts_afresh()
    {
        const string damaged = """{ "credits": 120000, "level": 3""";
        using var installation = new Installation(Profile.New.Having(() =>
        {
            Prefs.SetInt("session", 4);
            Prefs.SetString("user_id", "a1");
            Prefs.SetString("user_state", damaged);
        }));
        installation.Run(app =>
        {
            app.UntilLobby();
            var user = UserLogin.GetUser();
            Assert.Equal((0L, 1, false), (user.Credits, user.Level, user.RequestFailed));
            Assert.Equal(damaged, Prefs.GetString("user_state_backup"));
            CreditManager.AddCoins(700);
        }).Run(app => Assert.Equal((700L, damaged), (CreditManager.Credits, Prefs.GetString("user_state_backup"))));
    }

    [Fact]
    public void An_account_upgraded_from_an_old_version_is_not_converted_again_after_a_sign_out()
    {
        using var installation = new Installation(Profile.New.Having(() =>
        {
            Prefs.SetInt("session", 6);
            Prefs.SetString("user_id", "a1");
            Prefs.SetString("user_state", """{ "qlid": 77, "credits": 5000, "xp": 900, "level": 5 }""");
            Prefs.SetString("USER", """{ "Credits": 3, "Xp": 2, "Level": 2 }""");
        }));
        installation.Run(app => app.UntilLobby().Until(() => Prefs.Has("migrated_credits")));
        installation.Run(app =>
        {
            app.UntilLobby();
            UserLogin.SignOut();
        }).Run(app =>
        {
            app.UntilLobby();
            var user = UserLogin.GetUser();
            Assert.Equal((5000L, 900, 5), (user.Credits, user.Xp, user.Level));
        });
    }

    [Theory]
    [InlineData("{ \"qlid\": 12, \"credits\": ")]
    [InlineData("[]")]
    public void Old_account_details_that_cannot_be_read_leave_the_guest_as_they_are(string details) => App.Play(Profile.New.Having(() =>
    {
        Prefs.SetInt("session", 2);
        Prefs.SetString("user_id", "a1");
        Prefs.SetString("userdetails", details);
        Prefs.SetString("USER", """{ "Credits": 40, "Xp": 230, "Level": 4 }""");
    }), app =>
    {
        app.UntilLobby();
        var user = UserLogin.GetUser();
        Assert.Equal((4000L, 230, 4, 0), (user.Credits, user.Xp, user.Level, user.Qlid));
        Assert.Empty(app.Complaints);
    });

    [Fact]
    public void A_picture_cut_short_in_the_cache_counts_as_missing() => App.Play(Profile.Bare.Having(() =>
    {
        var png = CoinArt.Coin.EncodePng(64, 64);
        Persistence.ActivePictureType = PictureType.Quillon;
        Files.Data.WriteBytes(ProfilePicturePersistence.GetFilePathForPicType(PictureType.Quillon), png[..(png.Length / 2)]);
        Files.Data.WriteBytes(ProfilePicturePersistence.GetFilePathForPicType(PictureType.Facebook), png);
    }), app =>
    {
        Persistence.LoadSavedProfilePictures();
        app.Frames(3);
        Assert.Equal([PictureType.Facebook], Persistence.StoredProfilePictures.Keys);
        Assert.Null(Persistence.ProfilePic);
    });

    [Fact]
    public void A_facebook_picture_lost_from_the_cache_is_fetched_again()
    {
        var file = ProfilePicturePersistence.GetFilePathForPicType(PictureType.Facebook);
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            app.UntilLobby().Tap("Profile").Wait(1).Tap("FACEBOOK LOGIN");
            app.Tap("Your name").Type("Ada").Tap("Make profile").Tap("Continue");
            app.Until(() => Persistence.StoredProfilePictures.ContainsKey(PictureType.Facebook)).Until(() => Files.Data.ReadBytes(file) is not null);
            Files.Data.WriteBytes(file, Files.Data.ReadBytes(file)![..100]);
            app.Kill();
        }).Run(app =>
        {
            app.UntilLobby().Until(() => Files.Data.ReadBytes(file) is { } bytes && Utilities.CreateTextureFromByteArray(bytes) is not null);
            Assert.True(Persistence.StoredProfilePictures.ContainsKey(PictureType.Facebook));
        });
    }
}
