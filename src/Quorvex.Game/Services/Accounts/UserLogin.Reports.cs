using System.Globalization;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Web;

namespace Quorvex.Game.Services.Accounts;

// What keeps the web service informed. Its answers never change the record, and nothing is sent twice.
public static partial class UserLogin
{
    const string DailyActivePostDateKey = "daily_active_post_date";

    /// <summary>Uploads the statistics as they stand, if the player is signed in.</summary>
    public static void UpdateUserDetails()
    {
        if (!IsUserSignedIn())
            return;
        var user = GetUser();
        var request = new UpdateUserDetailsRequest { Qlid = user.Qlid, Token = Persistence.LoginToken, Stats = Statistics.Of(user) };
        var url = APIEndpoints.GetUrl(APIEndpoints.UpdateUserDetails);
        if (Device.IsDebugBuild)
            Log.Info($"Update user details: {user.Credits} coins for qlid {user.Qlid} at {url}, payer {user.Payer}");
        NetworkRequest.SendPostRequest(url, request, OnUpdateUserDetails);
    }

    /// <summary>Asks whether the session still holds. The answer is only logged.</summary>
    public static void FetchUserDetails()
    {
        if (!IsUserSignedIn())
            return;
        var request = new RetrieveUserDetailsRequest { Qlid = GetUser().Qlid, Token = Persistence.LoginToken };
        NetworkRequest.SendPostRequest(APIEndpoints.GetUrl(APIEndpoints.FetchUserDetails), request, OnUpdateUserDetails);
    }

    /// <summary>Marks the player as a payer and reports the purchase, for an anonymous player too.</summary>
    public static void PurchaseCoins(decimal price, long coins, string transactionID)
    {
        var user = GetUser();
        user.SetPayer(true);
        var signedIn = IsUserSignedIn();
        var request = new PurchaseCoinRequest
        {
            TransactionID = transactionID,
            Qlid = signedIn ? user.Qlid : 0,
            Token = signedIn ? Persistence.LoginToken : "",
            Price = price,
            Coins = (int)Math.Clamp(coins, int.MinValue, int.MaxValue),
            DeviceId = UserData.GetUserId(),
        };
        Log.Info($"Purchase Coins {price} for {coins}");
        NetworkRequest.SendPostRequest(APIEndpoints.GetUrl(APIEndpoints.PurchaseCoins), request, PurchaseCoinsResponse);
    }

    /// <summary>Once a local day, once the service has taken it; until then every call sends it again.</summary>
    public static void PostDailyActivityLog()
    {
        if (Prefs.Has(DailyActivePostDateKey) && LastReportedDay() == Clock.LocalNow.Date)
            return;
        if (!IsUserSignedIn())
            return;
        var request = new DailyActivityRequest { Qlid = GetUser().Qlid, Token = Persistence.LoginToken };
        NetworkRequest.SendPostRequest(APIEndpoints.GetUrl(APIEndpoints.DailyActivity), request, OnDailyActivityRecorded);
    }

    static void OnUpdateUserDetails(string text)
    {
        Log.Info("Update User Details Response: " + Redact.Secrets(text));
        if (Device.IsDebugBuild)
            Log.Info(APIResponse.Build<SuccessValidationResponse>(text).Success
                ? "Update user details successful"
                : "Update user details failed " + Redact.Secrets(text));
    }

    static void PurchaseCoinsResponse(string text) => Log.Info(APIResponse.Build<SuccessValidationResponse>(text).Success
        ? "Post Coin Purchase successful"
        : "Post Coin Purchase failed " + Redact.Secrets(text));

    static void OnDailyActivityRecorded(string text)
    {
        var success = APIResponse.Build<SuccessValidationResponse>(text).Success;
        Log.Info($"Daily Activity Recorded: {success}");
        if (!success)
            return;
        var midnight = Clock.LocalNow.Date;
        Prefs.SetString(DailyActivePostDateKey, new DateTimeOffset(midnight, Clock.Zone.GetUtcOffset(midnight)).ToString("O", CultureInfo.InvariantCulture));
        Prefs.Flush();
    }

    /// <summary>A text that is no date reads as no day, so the report goes again.</summary>
    static DateTime? LastReportedDay() =>
        DateTimeOffset.TryParse(Prefs.GetString(DailyActivePostDateKey), CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? Clock.ToLocal(day.UtcDateTime).Date
            : null;
}
