/*
 * Shows the balance and lifetime statistics, and offers the account buttons that suit the current
 * login state. OnEnabled subscribes to balance, login and button signals, and OnFirstFrame fills
 * in the starting values. Refresh is the common path for the first display and for every login or
 * logout: it rereads the user's statistics, then works out which buttons and which upsell text to
 * show. Balance changes bypass Refresh and only move the credit counter.
 */
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Accounts.Screens;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Shell.Player;

/// <summary>The player's balance and lifetime statistics, and the ways to sign in and out.</summary>
public sealed class ProfileDialog : Component
{
    const float CountSeconds = 0.5f;

    public required CreditCounter CreditCounter { get; init; }
    public required Label HandsDealt { get; init; }
    public required Label HandsWon { get; init; }
    public required Label BiggestWin { get; init; }
    public required Label RoyalFlushes { get; init; }
    public required Label LogInUpSell { get; init; }
    public required Button FacebookBtn { get; init; }
    public required Button AppleBtn { get; init; }
    public required Button QlBtn { get; init; }
    public required Button LogoutBtn { get; init; }
    public required Button InviteBtn { get; init; }
    public required Button BuyBtn { get; init; }

    /// <summary>
    /// A Facebook login for which no email key is stored. It counts as neither plainly signed in
    /// nor signed out below: it hides both the QL button and the upsell.
    /// </summary>
    static bool IsFacebookLoggedInWithoutEmail => Persistence.IsLoggedIntoFacebook() && !Prefs.Has(FacebookAuthenticator.EmailKey);

    protected override void OnEnabled()
    {
        WhileEnabled(CreditManager.OnCreditsChange, coins => CreditCounter.TweenToValue(coins, CountSeconds));
        WhileEnabled(UserLogin.OnLogin, Refresh);
        WhileEnabled(UserLogin.OnLogout, Refresh);
        WhileEnabled(FacebookBtn.Clicked, FacebookPressed);
        WhileEnabled(AppleBtn.Clicked, ApplePressed);
        WhileEnabled(QlBtn.Clicked, QLPressed);
        WhileEnabled(LogoutBtn.Clicked, LogoutPressed);
        WhileEnabled(InviteBtn.Clicked, InvitePressed);
        WhileEnabled(BuyBtn.Clicked, OnBuyClicked);
    }

    protected override void OnFirstFrame()
    {
        // Set directly, so the opening balance appears without the half-second count used for
        // later changes.
        CreditCounter.SetValue(CreditManager.Credits);
        InviteBtn.Active = AppConstants.OneLinkURL != "";
        AppleBtn.Active = false;
        Refresh();
    }

    void Refresh()
    {
        UpdateStatsDisplay();
        CheckUserStatus();
    }

    void UpdateStatsDisplay()
    {
        var user = UserLogin.GetUser();
        HandsDealt.Text = user.HandsPlayed.ToString();
        HandsWon.Text = user.HandsWon.ToString();
        BiggestWin.Text = CreditManager.GetCashStringOf(user.BiggestWin);
        RoyalFlushes.Text = user.RoyalFlush.ToString();
    }

    void CheckUserStatus()
    {
        var isSignedIn = UserLogin.IsUserSignedIn();
        // The pattern fails on null, so missing credentials count as not social.
        var isSocial = Persistence.LoginCredentials is { IsValid: true, IsSocial: true };

        FacebookBtn.Active = !isSignedIn && !Persistence.IsLoggedIntoFacebook();
        QlBtn.Active = !isSignedIn && !IsFacebookLoggedInWithoutEmail;
        LogoutBtn.Active = Persistence.IsLoggedIn();
        // Signed out with no Facebook login, the label shows the first-login award. Signed in with
        // valid social credentials, it invites friends instead. Signed in any other way, it is
        // hidden, whatever text the next statement gives it.
        LogInUpSell.Active = (!isSignedIn || isSocial) && !IsFacebookLoggedInWithoutEmail;
        LogInUpSell.Text = isSignedIn
            ? "INVITE FRIENDS FOR BIGGER BONUSES!"
            : $"{AppConstants.FacebookFirstTimeLoginAward} FREE COINS WITH FIRST LOGIN!";
    }

    static void FacebookPressed()
    {
        AppAudio.PlayClick();
        // Only asks for the login. The buttons change later, when OnLogin leads to Refresh.
        FacebookAuthenticator.Instance?.RequestLogin();
    }

    static void ApplePressed()
    {
        AppAudio.PlayClick();
    }

    void QLPressed()
    {
        AppAudio.PlayClick();
        // Closes this dialog before the login dialog opens, so the two are not stacked.
        this.CloseDialog();
        ZyUIManager.Current.OpenCustomDialog<LoginDialog>();
    }

    void LogoutPressed()
    {
        this.CloseDialog();
        UserLogin.SignOut();
    }

    static void InvitePressed()
    {
        AppAudio.PlayClick();
        Outside.Get<IShareSheet>().Share(AppConstants.InvitationSubject, AppConstants.Invitation);
    }

    static void OnBuyClicked()
    {
        AppAudio.PlayClick();
        ZyUIManager.Current.OpenCustomDialog<PurchaseDialog>();
    }
}
