namespace Quorvex.Game.Shell.Levels;

/// <summary>A note that a tap puts away.</summary>
public class InfoPopOver : Component
{
    public void OnPopOverClick()
    {
        Log.Info("Click popover");
        Node.Active = false;
    }
}

/// <summary>Tells how far off the next level is and what it pays.</summary>
public sealed class XPInfoPopover : InfoPopOver
{
    public required Label XpLeft { get; init; }
    public required Label NextReward { get; init; }
    public required Label LevelTxt { get; init; }
    public required Node LevelUpInfo { get; init; }
    public required Node MaxLevelInfo { get; init; }

    protected override void OnEnabled()
    {
        // It may stay open at a table while hands are played.
        WhileEnabled(XPManager.XPChanged, _ => Display());
        WhileEnabled(XPManager.LevelChanged, _ => Display());
        Display();
    }

    void Display()
    {
        MaxLevelInfo.Active = XPManager.IsXpMaxed;
        LevelUpInfo.Active = !XPManager.IsXpMaxed;
        if (XPManager.IsXpMaxed)
        {
            LevelTxt.Text = XPManager.UserLevel.ToString();
            return;
        }
        XpLeft.Text = XPManager.GetXpLeftForLevelUp().ToString();
        NextReward.Text = $"{XPManager.GetPayoutForLevelUp()} COINS";
    }
}
