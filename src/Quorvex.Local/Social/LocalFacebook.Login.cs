/*
 * Runs the login and the invitation of friends as sheets. LogIn picks or makes a profile, Consent
 * settles the permissions, Grant stores a new token, and Finish reports the result; AppRequest
 * ends in Invited in the same way. Both endings tell hidingApp that the sheets are done and then
 * post the answer to the main thread.
 */
using System.Text.Json.Nodes;
using Quorvex.Platform.Services;

namespace Quorvex.Local.Social;

// The login: a profile of this device is chosen or made, and the player says what the game may read of it.
public sealed partial class LocalFacebook
{
    const string Title = "Facebook on this device";
    const string FriendsPermission = "user_friends";

    /// <summary>
    /// Called with false before the first sheet and with true at the end, so each path out of a
    /// sheet must reach Finish or Invited.
    /// </summary>
    Action<bool>? hidingApp;

    static IServiceSheets Sheets => Outside.Get<IServiceSheets>();

    public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookLoginResult> done)
    {
        // Leaves before hidingApp is told anything, so no closing call is owed.
        if (standIn.Health is Health.Down)
        {
            MainThread.Post(() => done(new(false, "The network is unreachable.", "")));
            return;
        }
        hidingApp?.Invoke(false);
        var name = new SheetField("Your name");
        var email = new SheetField("Your e-mail address");
        // A profile is created as soon as its button is pressed, before consent, so it remains on
        // the device even if the player then cancels.
        Sheets.Show(new ServiceSheet(Title,
            "Choose a profile to log in with, or make one. Profiles stay on this device: no password, and nothing leaves it.",
            new SheetChoice("Cancel", () => Finish(done, null)),
            new SheetChoice("Make profile", () => Consent(profiles.Create(name.Text, email.Text), readPermissions, done))
            {
                IsMain = true,
                IsOpen = () => name.Text != "" && (email.Text == "" || IsEmail(email.Text)),
            })
        {
            Rows = [.. profiles.All.Select(profile => new SheetChoice(profile.Email == "" ? profile.Name : $"{profile.Name}  ·  {profile.Email}",
                () => Consent(profile, readPermissions, done)) { Picture = ProfilePicture.Of(profile.Id) })],
            Fields = [name, email],
            IsAccount = true,
        });
    }

    void Consent(FacebookProfile profile, IReadOnlyList<string> readPermissions, Action<FacebookLoginResult> done)
    {
        // Copied so that the list granted is the one asked for, even if the caller changes its own
        // while the sheet is open.
        var wanted = readPermissions.ToArray();
        Sheets.Show(new ServiceSheet(Title,
            $"{Device.ProductName} would like to read {profile.Name}'s name, picture and e-mail address, and which of the "
            + "device's other profiles play.",
            new SheetChoice("Cancel", () => Finish(done, null)),
            new SheetChoice("Not my friends", () => Finish(done, Grant(profile, [.. wanted.Where(p => p != FriendsPermission)]))),
            new SheetChoice("Continue", () => Finish(done, Grant(profile, wanted))) { IsMain = true })
        {
            Picture = ProfilePicture.Of(profile.Id),
            IsAccount = true,
        });
    }

    string Grant(FacebookProfile profile, string[] permissions)
    {
        // The old token is revoked while Secrets still holds it. Once it is overwritten below, its
        // grant could no longer be found from here and would stay valid.
        profiles.Revoke(Secrets.Get(SessionKey));
        var token = profiles.Grant(profile.Id, permissions);
        Secrets.Set(SessionKey, token);
        return token;
    }

    /// <summary>
    /// A null token means the player cancelled. Otherwise Grant must have run first, because the
    /// user id and permissions are taken from CurrentAccess and not from the caller.
    /// </summary>
    void Finish(Action<FacebookLoginResult> done, string? token)
    {
        hidingApp?.Invoke(true);
        var raw = token is null
            ? new JsonObject { ["cancelled"] = true }
            : new JsonObject { ["access_token"] = token, ["user_id"] = CurrentAccess?.UserId, ["granted_permissions"] = string.Join(',', CurrentAccess?.Permissions ?? []) };
        MainThread.Post(() => done(new(token is null, "", raw.ToJsonString())));
    }

    public void AppRequest(string message, Action<AppRequestResult> done)
    {
        // With nobody logged in this is null, so no profile is left out of the list.
        var me = CurrentAccess?.UserId;
        hidingApp?.Invoke(false);
        Sheets.Show(new ServiceSheet(Title, message + "\n\nChoose a profile of this device to invite.",
            new SheetChoice("Cancel", () => Invited(done, [])))
        {
            Rows = [.. profiles.All.Where(profile => profile.Id != me).Select(profile =>
                new SheetChoice(profile.Name, () => Invited(done, [profile.Id])) { Picture = ProfilePicture.Of(profile.Id) })],
        });
    }

    void Invited(Action<AppRequestResult> done, string[] recipients)
    {
        hidingApp?.Invoke(true);
        // Inviting 1002 gives {"to":"1002"}, and cancelling gives an empty list and {"to":""}. The
        // ids need no escaping, as FacebookProfiles builds them from digits.
        MainThread.Post(() => done(new(recipients, $"{{\"to\":\"{string.Join(',', recipients)}\"}}")));
    }

    static bool IsEmail(string text) => text.IndexOf('@') is > 0 and var at && at < text.Length - 1 && !text.Contains(' ');
}
