using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Levels;

namespace Quorvex.Game.Shell.Player;

/// <summary>Keeps the player's name, picture, level and XP current in whichever of these parts it is given.</summary>
public sealed class UserDisplay : Component
{
    const float BarSeconds = 0.5f;

    Sprite? noProfilePic;

    /// <summary>The picture it starts with is the one shown for a player who has none.</summary>
    public Image? ProfileImage
    {
        get;
        init => (field, noProfilePic) = (value, value?.Sprite);
    }

    public Label? NameLabel { get; init; }
    public Label? XpLabel { get; init; }
    public Label? LevelLabel { get; init; }

    /// <summary>From 0 to 100.</summary>
    public Slider? XpProgressBar { get; init; }

    public void UpdateDisplay()
    {
        NameLabel?.Text = Persistence.DisplayName;
        OnUpdateProfilePic(Persistence.ProfilePic);
        DisplayLevel(XPManager.UserLevel);
        DisplayXP(XPManager.UserXP);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(XPManager.XPChanged, DisplayXP);
        WhileEnabled(XPManager.LevelChanged, DisplayLevel);
        WhileEnabled(UserLogin.OnLogin, UpdateDisplay);
        WhileEnabled(UserLogin.OnLogout, UpdateDisplay);
        WhileEnabled(Persistence.OnUpdateProfilePic, OnUpdateProfilePic);

        // It hears nothing while it is hidden. The wait lets the start-up objects come to life and convert an old save.
        After(0, UpdateDisplay);
    }

    protected override void OnFirstFrame() => UpdateDisplay();

    void DisplayXP(int xp)
    {
        XpLabel?.Text = xp.ToString();
        if (XpProgressBar is not { } bar)
            return;
        bar.KillTweens();
        Tween.Value(bar, bar.Value, MathF.Round(XPManager.GetLevelPercentage()), BarSeconds, value => bar.Value = value);
    }

    void DisplayLevel(int level) => LevelLabel?.Text = level.ToString();

    void OnUpdateProfilePic(Sprite? picture) => ProfileImage?.Sprite = picture ?? noProfilePic;
}
