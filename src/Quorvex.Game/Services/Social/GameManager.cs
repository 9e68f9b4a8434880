using Quorvex.Platform.Services;

namespace Quorvex.Game.Services.Social;

/// <summary>A simpler starter of Facebook, for scenes without the authenticator. It starts nothing else.</summary>
public sealed class GameManager : Component
{
    static IFacebook Sdk => Outside.Get<IFacebook>();

    protected override void OnFirstFrame()
    {
        if (Sdk.IsInitialized)
        {
            Log.Info("App Already Initialized");
            OnInit();
            return;
        }
        Log.Info("About to call FB.Init");
        Sdk.Init(OnInit, FacebookAuthenticator.OnShowIntent);
    }

    static void OnInit() => Log.Info("FB.init callback " + (Sdk.IsLoggedIn ? "True" : "False"));
}
