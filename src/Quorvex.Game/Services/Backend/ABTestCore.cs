/*
 * Asks the backend for the active campaign after a Facebook or anonymous login and stores the
 * answer in the static TestResult. ABTestResponder reads IsEnabled and TestResult when it is
 * enabled; nothing is raised when a reply arrives, so a responder that checked earlier must check
 * again to see it.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Backend;

/// <summary>Fetches the player's test assignment after every backend login, and keeps it for the run.</summary>
public sealed class ABTestCore : Singleton<ABTestCore>
{
    public static bool IsEnabled => Instance is { IsRunning: true };

    /// <summary>Null until the first reply that names a test.</summary>
    public static ABTestResult? TestResult { get; private set; }

    protected override void OnEnabled()
    {
        WhileEnabled(GameServiceManager.OnFacebookLogin, OnLogin);
        WhileEnabled(GameServiceManager.OnAnnoLogin, OnLogin);
    }

    public static void SetCampaigns()
    {
        if (GameServiceManager.Client is not { } client)
            return;
        client.GetActiveCampaigns(test =>
        {
            // A reply without a test leaves an earlier result in place, as does an error.
            if (test is null)
                return;
            TestResult = new(test, test.Name, test.TestGroup);
            if (Device.IsDebugBuild)
                Log.Info("AB Testing Initialised, campaign retrieved. Active test: " + test.Name);
        }, error => Log.Info("Error fetching campaign: " + error.Description));
    }

    static void OnLogin()
    {
        if (GameServiceManager.LoggedIn)
            SetCampaigns();
    }
}

public sealed record ABTestResult(AssignedTest Test, string TestName, string GroupName);
