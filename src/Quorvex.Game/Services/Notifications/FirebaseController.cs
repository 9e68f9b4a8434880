using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Notifications;

/// <summary>Holds back work that needs Firebase until it is known to run on this device.</summary>
public static class FirebaseController
{
    static readonly List<Action> Waiting = [];

    public static bool FirebaseAvailable { get; private set; }

    public static void Init() => MainThread.When(Outside.Get<IFirebase>().CheckDependencies(),
        check => Checked(check.IsCompletedSuccessfully ? check.Result : FirebaseStatus.Unavailable));

    /// <summary>Runs the action now or once Firebase is available; never if the check fails.</summary>
    public static void CallWhenFireBaseAvailable(Action action)
    {
        if (FirebaseAvailable)
            action();
        else
            Waiting.Add(action);
    }

    static void Checked(FirebaseStatus status)
    {
        FirebaseAvailable = status == FirebaseStatus.Available;
        if (FirebaseAvailable)
            Waiting.ForEach(Guard.Run);
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        Waiting.Clear();
    }
}
