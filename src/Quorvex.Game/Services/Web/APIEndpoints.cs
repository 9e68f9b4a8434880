/*
 * Joins the web service's configured base address to constant paths, some of which already carry
 * their query, and supplies the store, platform and app values that the request forms send.
 */
using Quorvex.Game.Shell;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Web;

/// <summary>Where each request of the web service goes.</summary>
public static class APIEndpoints
{
    public const string AppType = "ql_app=" + AppConstants.APIAppkey;
    public const string PlatformSuffix = "platform=android";

    public const string ConnectionTest = "/ql_api/site/connectiontest/?" + AppType;
    public const string Login = "/ql_api/users/login/?" + PlatformSuffix;
    public const string UniversalLogin = "/ql_api/single_signin/?" + AppType;
    public const string FetchUserDetails = "/ql_api/users/user_id/";
    public const string UpdateUserDetails = "/ql_api/users/details_set/?" + PlatformSuffix + "&" + AppType;
    public const string PurchaseCoins = "/ql_api/users/coins/";
    public const string DailyActivity = "/ql_api/active_today/";
    public const string ForgotPassword = "/login/forgotPassword/";

    /// <summary>Without a trailing slash.</summary>
    public static string BaseServerUrl => Outside.Get<IWebService>().BaseAddress;

    /// <summary>
    /// Plain concatenation with no check: the base has no trailing slash, so the suffix must begin
    /// with one, as the paths above do. ConnectionTest, for instance, adds
    /// "/ql_api/site/connectiontest/?ql_app=qv" to the base.
    /// </summary>
    public static string GetUrl(string suffix) => BaseServerUrl + suffix;

    public static string GetStore() => "android";

    public static string GetPlatform() => "android";

    public static string GetQLApp() => AppConstants.APIAppkey;
}
