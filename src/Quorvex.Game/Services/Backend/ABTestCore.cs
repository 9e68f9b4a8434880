using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Backend;

/// <summary>Fetches the player's test assignment after every backend login, and keeps it for the run.</summary>
public sealed class ABTestCore : Component
{
    public static ABTestCore? Instance { get; private set; }

    public static bool IsEnabled => Instance is not null;

    /// <summary>Null until the first reply that names a test.</summary>
    public static ABTestResult? TestResult { get; private set; }

    protected override void OnEnabled()
    {
        Instance = this;
        WhileEnabled(GameServiceManager.OnFacebookLogin, OnLogin);
        WhileEnabled(GameServiceManager.OnAnnoLogin, OnLogin);
    }

    protected override void OnDisabled()
    {
        if (Instance == this)
            Instance = null;
    }

    public static void SetCampaigns()
    {
        if (GameServiceManager.Client is not { } client)
            return;
        client.GetActiveCampaigns(test =>
        {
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
