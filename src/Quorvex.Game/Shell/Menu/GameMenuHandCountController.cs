/*
 * Shows the hand-count buttons of the chosen tab and keeps at most one of them chosen. Selecting a
 * tab and pressing a button both end in Choose, which records the button, lets its
 * GameMenuHandFamilies set which family items show, and raises OnGameGroupChanged so that the grid
 * and the item faces follow. PokerGameMenu calls in when the tab changes, and reads ActiveHands
 * when an item is pressed.
 */
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Shell.Menu;

public sealed record GameMenuHandButton(int Hands, Toggle Button);

/// <summary>The buttons that choose the number of hands, for whichever tab is chosen.</summary>
public sealed class GameMenuHandCountController : Component
{
    GameMenuGroup? group;

    public required IReadOnlyList<GameMenuHandButton> HandButtons { get; init; }

    public GameMenuHandButton? ActiveHandButton { get; private set; }

    public int ActiveHands => ActiveHandButton?.Hands ?? 1;

    /// <summary>Shows the buttons of the tab's hand counts, and chooses the first.</summary>
    public void OnGameMenuGroupSelected(GameMenuGroup selected)
    {
        // Set first, because choosing the default button below already passes this group on.
        group = selected;
        DisableAllHandButtons();
        foreach (var (index, hands) in selected.AvailableHandCounts.Index())
            EnableHandButton(hands, setActive: index == 0);
    }

    public void DisableAllHandButtons()
    {
        foreach (var entry in HandButtons)
            entry.Button.Active = false;
        ActiveHandButton = null;
    }

    protected override void OnCreated()
    {
        foreach (var entry in HandButtons)
            WhileAlive(entry.Button.Clicked, () => OnHandButtonPressed(entry));
    }

    void EnableHandButton(int hands, bool setActive)
    {
        // A count without a button is logged and skipped; if it was the first, nothing is chosen
        // and ActiveHands stays at 1.
        if (HandButtons.FirstOrDefault(entry => entry.Hands == hands) is not { } found)
        {
            Log.Error("Hand Button not found");
            return;
        }
        found.Button.Active = true;
        if (setActive)
            Choose(found);
    }

    void OnHandButtonPressed(GameMenuHandButton pressed)
    {
        AppAudio.PlayClick();
        Choose(pressed);
    }

    void Choose(GameMenuHandButton chosen)
    {
        ActiveHandButton = chosen;
        foreach (var entry in HandButtons)
        {
            entry.Button.SetSilently(entry == chosen);
            entry.Button.InputLocked = entry == chosen;
        }
        if (group is null)
            return;
        // The families come before the signal, since GameButtonContainer counts the active items
        // when it is raised.
        chosen.Button.Get<GameMenuHandFamilies>()?.SetActiveGames(chosen.Hands, group.Game);
        PokerGameMenu.OnGameGroupChanged.Raise(group);
    }
}
