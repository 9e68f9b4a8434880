/*
 * Checks awards that the configuration grants to a single user id. At the lobby each unpaid award
 * opens a dialog, and closing it pays the coins and adds the id to the list under AwardsDoneKey.
 * That list, read and written by StringArrayPref, is what stops a second payment, so its byte
 * format is tested here too.
 */
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Meta.Social;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Meta.Social;

public class SupportAwardTests
{
    /// <summary>
    /// The awards are a JSON text inside a JSON string, so their quotes are escaped. Only quotes
    /// are handled: the argument must not hold backslashes or line breaks.
    /// </summary>
    static Profile Awarded(string awards) => Profile.Returning()
        .Having(() => Prefs.SetString("user_id", "device-1"))
        .WithRemoteConfig($$"""{ "user_support_awards": "{{awards.Replace("\"", "\\\"")}}" }""");

    [Fact]
    public void Each_new_award_opens_its_dialog_and_pays_when_it_closes_once_even_if_the_app_is_killed_first()
    {
        const string Awards = """{ "device-1": { "A": { "amount": 1000 }, "B": { "amount": 2000, "message": "Sorry!" }, "C": { "amount": 5 } }, "device-2": { "D": { "amount": 9 } } }""";
        // C is already recorded as paid and D belongs to another device, so only A and B may open
        // dialogs.
        using var installation = new Installation(Awarded(Awards).Having(() => StringArrayPref.Set(SupportManager.AwardsDoneKey, ["C"])));
        installation.Run(app =>
        {
            // The later dialog lies on top.
            app.UntilLobby().Until("Sorry! 2000");
            Assert.Equal(10_000, CreditManager.Credits);
            app.Tap("OK").Wait(1).Until("You've been awarded: 1000");
            Assert.Equal(12_000, CreditManager.Credits);
            // B is paid and recorded by now, while A's dialog is still open and unpaid.
            app.Kill();
        });
        installation.Run(app =>
        {
            app.UntilLobby().Until("You've been awarded: 1000");
            Assert.False(app.Sees("Sorry!"));
            app.Tap("OK").PastOffer().UntilDialogsClose().Pause().Resume().Wait(2);
            Assert.Equal(13_000, CreditManager.Credits);
            // Ids stand in order of payment: C from the setup, B from the first run, A from the
            // second.
            Assert.Equal(["C", "B", "A"], StringArrayPref.Get(SupportManager.AwardsDoneKey));
        });
    }

    [Fact]
    public void An_award_whose_id_cannot_be_kept_is_skipped_rather_than_paid_at_every_start()
    {
        // Each id's length is kept in one byte, which 300 does not fit.
        var longId = new string('x', 300);
        using var installation = new Installation(Awarded($$"""{ "device-1": { "{{longId}}": { "amount": 700 }, "B": { "amount": 20 } } }"""));
        installation.Run(app => app.UntilLobby().Until("You've been awarded: 20").Tap("OK").PastOffer().UntilDialogsClose())
            .Run(app => Assert.False(app.UntilLobby().Wait(2).Sees("You've been awarded")));
        installation.Run(app => Assert.Equal(10_020, CreditManager.Credits));
    }

    [Fact]
    public void Only_a_positive_award_within_the_cap_pays_and_its_message_is_shown_as_written() =>
        App.Play(Awarded("""{ "device-1": { "N": { "amount": -50000 }, "Z": { "amount": 0 }, "H": { "amount": 100000001 }, "B": { "amount": 20, "message": "<b>Hi</b>" } } }"""), app =>
        {
            app.UntilLobby().Until("<b>Hi</b> 20").Tap("OK").PastOffer().UntilDialogsClose().Wait(1);
            Assert.Equal(10_020, CreditManager.Credits);
            Assert.Equal(["B"], StringArrayPref.Get(SupportManager.AwardsDoneKey));
            // One complaint each for the negative, the zero and the oversized award.
            Assert.Equal(3, app.Complaints.Count(complaint => complaint.Contains("not an amount that is paid")));
        });

    [Fact]
    public void The_list_of_paid_awards_is_kept_as_lengths_then_ids() => App.Play(Profile.Bare, _ =>
    {
        StringArrayPref.Set("list", ["42", "a7"]);
        // The first byte gives the position of the bar, here 3; the bytes up to it are the id
        // lengths, and the ids follow the bar unseparated.
        Assert.Equal(Convert.ToBase64String([3, 2, 2, (byte)'|', .. "42a7"u8]), Prefs.GetString("list"));
        Assert.Equal(["42", "a7"], StringArrayPref.Get("list"));

        // 124 is also the character code of '|'. A reader that searched for the bar would stop at
        // this length byte, so it has to go by the first byte.
        var withBar = new string('b', 124);
        StringArrayPref.Set("list", [withBar, "c"]);
        Assert.Equal([withBar, "c"], StringArrayPref.Get("list"));
        // An empty list is refused and the stored one stays.
        Assert.False(StringArrayPref.Set("list", []));
        Assert.Equal([withBar, "c"], StringArrayPref.Get("list"));

        // Malformed values read as an empty list: here the bar's position, 4, lies past the end of
        // four bytes.
        Prefs.SetString("list", Convert.ToBase64String([4, 1, (byte)'|', (byte)'x']));
        Assert.Empty(StringArrayPref.Get("list"));
        // Position 3 is inside the data, but the lengths before it promise far more bytes than
        // there are.
        Prefs.SetString("list", Convert.ToBase64String([3, 9, (byte)'|', (byte)'x']));
        Assert.Empty(StringArrayPref.Get("list"));
    });
}
