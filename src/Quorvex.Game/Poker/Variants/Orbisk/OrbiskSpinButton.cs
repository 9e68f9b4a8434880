using Quorvex.Game.Shell.Screens;

namespace Quorvex.Game.Poker.Variants.Orbisk;

/// <summary>On a button: spins the wheel of the pending bonus round. One meant for wide screens hides for good on others.</summary>
public sealed class OrbiskSpinButton : Component
{
    bool disabled;

    public bool HideIfTablet { get; init; }

    public bool IsShown => !disabled && Node.Active;

    public void OnButtonPressed() => OrbiskBonusManager.Instance?.OnSpinButtonPressed();

    public void SetActive(bool enabled)
    {
        if (!disabled)
            Node.Active = enabled;
    }

    protected override void OnCreated()
    {
        if (HideIfTablet && !ScreenSafeArea.IsWidescreen)
        {
            disabled = true;
            Node.Active = false;
            return;
        }
        WhileAlive(Node.Require<Button>().Clicked, OnButtonPressed);
    }
}
