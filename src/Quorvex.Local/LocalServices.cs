/*
 * Registers one local implementation per service interface with Outside, where the rest of the
 * program looks them up.
 */
using Quorvex.Local.Ads;
using Quorvex.Local.Analytics;
using Quorvex.Local.Backend;
using Quorvex.Local.Online;
using Quorvex.Local.Social;
using Quorvex.Local.Web;
using Quorvex.Platform.Services;

namespace Quorvex.Local;

/// <summary>Provides an on-device stand-in for each outside service.</summary>
public static class LocalServices
{
    public static void Provide()
    {
        Outside.Provide<IEngineAnalytics>(new LocalEngineAnalytics());
        Outside.Provide<IFacebookEvents>(new LocalFacebookEvents());
        Outside.Provide<IFirebase>(new LocalFirebase());
        Outside.Provide<IShareSheet>(new LocalShareSheet());
        Outside.Provide<IAttribution>(new LocalAttribution());

        // One instance serves three users: the game logs in through it, while the backend and the
        // web service check the tokens it granted.
        var facebook = new LocalFacebook();
        Outside.Provide<IFacebook>(facebook);
        Outside.Provide<IBackend>(new LocalBackend(facebook));
        Outside.Provide<IAppleSignIn>(new LocalAppleSignIn());
        Outside.Provide<IAds>(new LocalAds());
        Outside.Provide<ILocalNotifications>(new LocalNotifications());
        Outside.Provide<IOnlineServices>(new LocalOnlineServices());
        // Accepts a token when the account it verifies to has the given id; a token of another
        // account does not match.
        Outside.Provide<IWebService>(new WebServiceChoice((id, token) => facebook.Verify(token)?.Id == id));
        Outside.Provide<IStore>(new LocalStore());
    }
}
