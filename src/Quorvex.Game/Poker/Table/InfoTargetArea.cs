using Quorvex.Game.Shell.Screens;

namespace Quorvex.Game.Poker.Table;

/// <summary>Offers the one of two info controls that suits the display's shape.</summary>
public sealed class InfoTargetArea : Component
{
    public Node? InfoTargetTablet { get; init; }

    public Node? InfoTargetPhone { get; init; }

    public Node? Info { get; init; }

    public void ShowInfoPopup() => Info?.Active = true;

    protected override void OnFirstFrame()
    {
        var isTablet = !ScreenSafeArea.IsWidescreen && InfoTargetTablet is not null;
        InfoTargetTablet?.Active = isTablet;
        InfoTargetPhone?.Active = !isTablet;
    }
}
