using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>
/// The bonus panel: hidden, saying that the bonus is there (at the maximum bet), or offering the fifth card's steps
/// (in the Hold of a triggered game). A hidden group is inactive as well as clear, so that its buttons take no press.
/// </summary>
public sealed class LumidraBonusUIController : Singleton<LumidraBonusUIController>
{
    public required Node BonusCanvasGrp { get; init; }

    public required Node EnabledGrp { get; init; }

    public required Node ButtonsGrp { get; init; }

    public required Button NextBtn { get; init; }

    public required Button PrevBtn { get; init; }

    /// <summary>What the hidden panel says of the bonus.</summary>
    public required Label Hint { get; init; }

    public const string Promise = "AT BET MAX ANY DEAL MAY LAND THE STAR CARD";

    public const string Unavailable = "THE STAR CARD IS NOT DEALT AT THIS TABLE FOR NOW";

    /// <summary>While the bonus cannot be dealt, the panel promises nothing.</summary>
    public void SetLumidraAvailable(bool available)
    {
        Hint.Text = available ? Promise : Unavailable;
        if (!available)
            SetLumidraDisabled();
    }

    public bool IsShown => BonusCanvasGrp.Alpha > 0;

    public void SetLumidraEnabled() => Show(selection: false);

    public void SetLumidraDisabled()
    {
        BonusCanvasGrp.Alpha = 0;
        ButtonsGrp.Active = false;
    }

    public void SetLumidraSelectionEnabled() => Show(selection: true);

    public void NextPressed()
    {
        LumidraDealer.LumidraInstance?.SetLumidra(1);
        OnButtonPressed();
    }

    public void PreviousPressed()
    {
        LumidraDealer.LumidraInstance?.SetLumidra(-1);
        OnButtonPressed();
    }

    public static void OnButtonPressed() => AppAudio.PlayClick();

    protected override void OnCreated()
    {
        WhileAlive(NextBtn.Clicked, NextPressed);
        WhileAlive(PrevBtn.Clicked, PreviousPressed);
    }

    protected override void OnFirstFrame() => SetLumidraDisabled();

    void Show(bool selection)
    {
        BonusCanvasGrp.Alpha = 1;
        EnabledGrp.Active = !selection;
        ButtonsGrp.Active = selection;
    }
}
