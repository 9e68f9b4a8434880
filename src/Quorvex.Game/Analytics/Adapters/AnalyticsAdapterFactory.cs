/*
 * Turns the service indices in the settings into adapters for the hub. CreateChosen picks the
 * indices, the two private methods match the name behind each index to an adapter class, and a
 * null, which stands for no adapter, is filtered out at the end.
 */
namespace Quorvex.Game.Analytics.Adapters;

static class AnalyticsAdapterFactory
{
    /// <summary>The chosen services' adapters, in the order served. A service without one is logged and skipped.</summary>
    public static IEnumerable<ITallyxAdapter> CreateChosen(TallyxSettings settings)
    {
        int[] analytics = settings.GodMode
            ? [1, 2, 3]
            : [settings.PrimaryAnalyticsService, settings.SecondaryAnalyticsService, settings.ExtraAnalyticsService];
        var attribution = settings.GodMode ? 1 : settings.AttributionService;

        // The analytics adapters are built only as the result is enumerated, and anew on each
        // enumeration, while the attribution adapter is built at once although it comes last.
        return analytics.Select(index => CreateAnalyticsAdapter(settings, index))
            .Append(CreateAttributionAdapter(settings, attribution))
            .OfType<ITallyxAdapter>();
    }

    /// <summary>
    /// Index 0 gives no adapter and no error. It is tested before the names, so whatever name it
    /// carries is ignored.
    /// </summary>
    static ITallyxAdapter? CreateAnalyticsAdapter(TallyxSettings settings, int index) => settings.AnalyticsName(index) switch
    {
        _ when index == 0 => null,
        TallyxSettings.FacebookName => new FacebookAnalyticsAdapter(settings),
        TallyxSettings.FirebaseName => new FirebaseAnalyticsAdapter(settings),
        TallyxSettings.CorvaneName => new EngineAnalyticsAdapter(settings),
        var name => Refuse($"Tallyx Invalid Analytics Adapter setting for create: {index} {name}"),
    };

    static ITallyxAdapter? CreateAttributionAdapter(TallyxSettings settings, int index) => settings.AttributionName(index) switch
    {
        _ when index == 0 => null,
        TallyxSettings.KochavaName => new KochavaAttributionAdapter(settings),
        var name => Refuse($"Tallyx Invalid attribution adapter setting for create: {index} {name}"),
    };

    static ITallyxAdapter? Refuse(string reason)
    {
        Log.Error(reason);
        Log.Error("Set a service in the Tallyx Settings Panel");
        return null;
    }
}
