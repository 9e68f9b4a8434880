using Quorvex.Game.Contests;
using Quorvex.Game.Contests.Dialogs;

namespace Quorvex.Workbench.Driving;

// The tournament.
public sealed partial class App
{
    /// <summary>Opens the tournament from the lobby and waits until it shows its contest.</summary>
    public App OpenTournament() => UntilLobby().Tap("TOURNAMENT").Until(() => Stage.Find<ContestDialog>()?.CurrentContestData is not null,
        "the tournament's contest");

    /// <summary>Logs in with Facebook from the tournament's dialog, as a new profile of this device, and grants all it asks.</summary>
    public App LogInToTournament(string name = "Ann Bell", string email = "ann.bell@example.com") => Tap("LOGIN WITH FACEBOOK")
        .Tap("Your name").Type(name).Tap("Your e-mail address").Type(email).Tap("Make profile").Tap("Continue").Until(ContestController.CanPlay, "the tournament to let the player in").CollectFirstLoginAward();

    /// <summary>Plays hands of a round, each kept as dealt, and waits until the next can be dealt.</summary>
    public App PlayContestHands(int count, string cards = "2s 7h 9d Jc 4s")
    {
        for (var hand = 0; hand < count; hand++)
            PlayHand(cards);
        return this;
    }
}
