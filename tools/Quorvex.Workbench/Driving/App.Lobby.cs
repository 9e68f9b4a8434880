using Quorvex.Game.Meta.Store;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Startup;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Driving;

// The road from start-up to a table.
public sealed partial class App
{
    /// <summary>
    /// Waits until the menu is open and no load covers it, and plays on as a guest if asked to sign in. A dialog may still
    /// lie over it. Where the profile asks, it then waits until the lobby rests.
    /// </summary>
    public App UntilLobby() => UntilLoaded().Until(() => GameMenu.IsOpen, "the lobby").PastOffer().AsGuest().RestedAfterStart();

    public App UntilLoaded() =>
        Until(() => GameMenu.Instance is not null && !Loading.IsLoading && !Loading.IsLoadingBehindLobby, "the loading cover to lift");

    const string PlayAsGuest = "Play as guest";

    /// <summary>
    /// Closes the new-player offer, as it opens at each start of a player who has never paid, unless another dialog lies
    /// over it.
    /// </summary>
    public App PastOffer()
    {
        if (Stage.Find<NewPlayerOfferDialog>() is not { } offer)
            return this;
        var close = (PointerArea)offer.Dialog.Node.Find<ZyButtonCloseDialog>()!.Node;
        Wait(Motion.DialogOpen);
        return Sight.CanReach(close) ? Tap(close).Until(() => offer.IsDestroyed, "the offer to close") : this;
    }

    /// <summary>Waits, where the profile asks, until every motion on the screen has ended.</summary>
    App RestedAfterStart() => restsAfterStart ? UntilRest() : this;

    /// <summary>Plays on as a guest if the invitation to sign in lies over the lobby, as it does on some sessions.</summary>
    public App AsGuest() => CanTap(PlayAsGuest) ? Tap(PlayAsGuest) : this;

    /// <summary>Chooses a game in the lobby, as a player does, and waits until its table takes clicks.</summary>
    public App OpenTable(int hands = 1, FamilyType family = FamilyType.DoubleDoubleBonus)
    {
        UntilLobby().Tap(hands == 1 ? "1 HAND" : $"{hands} HANDS").Tap(FamilyLabels.GetFamilyTypeString(family));
        return Until(() => !GameMenu.IsOpen, "the table").UntilLoaded();
    }
}
