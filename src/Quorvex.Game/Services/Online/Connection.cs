namespace Quorvex.Game.Services.Online;

/// <summary>
/// Keeps checking, for the whole run, whether the web service answers, and says so when that changes: every 5 s while
/// it does; after a failure, once it has answered, in 0.5 s, and until it first does, in a second. Each failure in a row
/// doubles that pause, up to a minute, so that a failing server is not hammered. The boot scene holds it; without one,
/// nothing is checked.
/// </summary>
public sealed class Connection : Singleton<Connection>
{
    const int Attempts = 5;
    const float AfterSuccess = 5, AfterFailure = 0.5f, BeforeFirstSuccess = 1, MostBetweenChecks = 60;

    bool isTestingConnection, initialConnectionComplete, lastConnectionState;
    int failuresInARow;

    /// <summary>Raised when the state changes, and with the current one at every scene load.</summary>
    public static Signal<bool> OnNetworkStateChange { get; } = new();

    public static bool IsNetworkReachable => Device.IsNetworkReachable;

    public static bool IsConnected
    {
        get
        {
            if (IsNetworkReachable)
                return ServerPing.LastPingState;
            ServerPing.LastPingState = false;
            return false;
        }
    }

    /// <summary>Starts the first check; from then on the monitor schedules its own.</summary>
    public static void Initialise() => CheckNetwork(attemptLoginOnSuccess: true);

    public static void StartNetworkCheck() => CheckNetwork(false);

    public static void StartNetworkCheckWithLogin() => CheckNetwork(true);

    /// <summary>Refused while a check runs.</summary>
    public static void CheckNetwork(bool attemptLoginOnSuccess)
    {
        if (Instance is not { isTestingConnection: false } monitor)
            return;
        if (!IsNetworkReachable)
        {
            monitor.Failed();
            return;
        }
        monitor.isTestingConnection = true;
        monitor.Run(ServerPing.PingServer(attemptLoginOnSuccess, monitor.Succeeded, monitor.Failed, Attempts));
    }

    /// <summary>One more check, unless one runs; it ends when that one has.</summary>
    public static Routine PollNetwork() => Current.Run(Current.PollConnection());

    protected override void OnCreated() => WhileAlive(Stage.SceneLoaded, _ =>
    {
        if (OnNetworkStateChange.HasListeners)
            OnNetworkStateChange.Raise(IsNetworkReachable && IsConnected);
    });

    IEnumerable<Wait> PollConnection()
    {
        if (isTestingConnection)
        {
            yield return Wait.While(() => isTestingConnection);
            yield break;
        }
        isTestingConnection = true;
        yield return Wait.For(ServerPing.PingServer(false, Succeeded, Failed, Attempts));
    }

    void Succeeded(bool attemptLogin)
    {
        failuresInARow = 0;
        initialConnectionComplete = true;
        if (!lastConnectionState)
            OnNetworkStateChange.Raise(true);
        lastConnectionState = true;
        isTestingConnection = false;
        After(AfterSuccess, StartNetworkCheck);
    }

    void Failed()
    {
        if (lastConnectionState)
        {
            OnNetworkStateChange.Raise(false);
            lastConnectionState = false;
        }
        isTestingConnection = false;
        var pause = Math.Min((initialConnectionComplete ? AfterFailure : BeforeFirstSuccess) * MathF.Pow(2, failuresInARow), MostBetweenChecks);
        failuresInARow = Math.Min(failuresInARow + 1, 16);
        if (initialConnectionComplete)
            After(pause, StartNetworkCheck);
        else
            After(pause, StartNetworkCheckWithLogin);
    }
}
