using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Online;

/// <summary>Starts the engine vendor's online services.</summary>
public static class InitEngineServices
{
    public const string Environment = "production";

    /// <summary>Ends once the start has ended, however it went.</summary>
    public static IEnumerable<Wait> InitialiseServicesWithEnvironment()
    {
        bool? started = null;
        Outside.Get<IOnlineServices>().Initialize(Environment, ended => started = ended);
        yield return Wait.Until(() => started is not null);
        if (started == true)
            Log.Info($"Services initialised for the environment \"{Environment}\"");
        else
            Log.Error("Services failed to initialise");
    }
}
