/*
 * Switches between two pages, the pays and the multipliers, of which exactly one is active after
 * each switch. The first frame opens the pays page and shows the button to the other only if a
 * bonus controller exists. The buttons then turn the pages with a click sound.
 */
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Pays;

/// <summary>The pay-table dialog. In a game with next-game multipliers it has a second page that lists them.</summary>
public sealed class SeePaysDialog : Component
{
    public required Node PaysTable { get; init; }

    public required Node MultipliersTable { get; init; }

    public required Button OpenMultiplierButton { get; init; }

    public required Button ReturnSeePaysButton { get; init; }

    public void SetMultiplierTableEnabled(bool enabled)
    {
        // Returns to the pays first, so that hiding the button cannot leave the multipliers page
        // open.
        OpenMultiplierTable(false);
        OpenMultiplierButton.Active = enabled;
    }

    public void OpenMultiplierTable(bool open) => (MultipliersTable.Active, PaysTable.Active) = (open, !open);

    protected override void OnCreated()
    {
        WhileAlive(OpenMultiplierButton.Clicked, () => TurnPage(toMultipliers: true));
        WhileAlive(ReturnSeePaysButton.Clicked, () => TurnPage(toMultipliers: false));
    }

    protected override void OnFirstFrame() => SetMultiplierTableEnabled(QVBaseBonusController.Instance is not null);

    void TurnPage(bool toMultipliers)
    {
        AppAudio.PlayClick();
        OpenMultiplierTable(toMultipliers);
    }
}
