using Quorvex.Content.Dialogs;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Workbench.Driving;

public sealed partial record Profile
{
    /// <summary>
    /// A guest in the second session who has never paid, so the new player's offer opens at the start. Nothing else is due:
    /// no welcome, wheel, prompt or early level-up.
    /// </summary>
    public static Profile Returning(long coins = 10_000) => New.Having(() =>
    {
        UserData.StartSession();
        UserLogin.MigrateAndResume();
        CreditManager.SetCoins(coins);
    }).AtLevel(10).WithBonusesCollected();

    /// <summary>A returning player on the tester's build, whose tables carry the forced-draw panel and the card picker.</summary>
    public static Profile Tester => Returning() with { IsDebugBuild = true };

    /// <summary>Has bought coins before, so that the new player's offer no longer opens at the start.</summary>
    public Profile AsPayer() => Having(() =>
    {
        UserLogin.GetUser().SetPayer(true);
        PurchaseStats.AddPurchase(OfferDialogs.OfferProduct);
    });

    /// <summary>With just the XP that the level needs, and <paramref name="xpBeyond"/> more.</summary>
    public Profile AtLevel(int level, int xpBeyond = 0) => Having(() =>
    {
        XPManager.UserLevel = level;
        XPManager.UserXP = (int)CreateLevelProgressionAlgorithmically.ReturnDefaultLevelData(level)[^1].MinXp + xpBeyond;
    });

    /// <summary>Started <paramref name="session"/> times, this start included.</summary>
    public Profile InSession(int session) => Having(() =>
    {
        while (UserData.GetSessionCount() < session - 1)
            UserData.StartSession();
    });

    public Profile WithDenomination(int coinsPerCredit) => Having(() => CreditManager.Denom = coinsPerCredit);

    /// <summary>An edition with progressive jackpots, which the title game takes part in.</summary>
    public Profile WithProgressives() => WithSetting(AppConstants.ProgressivesSetting, "true").BeforeEachStart(() =>
        GameManagement.Register(GameManagement.GetGameData(AppConstants.DefaultGame) with { HasProgressiveFeature = true }));
}
