using Quorvex.Local.Analytics;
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
    }
}
