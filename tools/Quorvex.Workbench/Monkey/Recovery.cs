using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Workbench.Monkey;

/// <summary>
/// Finds the way back to a hand from wherever the monkey left the app, as a player would: out of the dialogs, into a
/// table, through a game in progress. Failing to find it within two minutes of game time is a dead end.
/// </summary>
static class Recovery
{
    const double Patience = 120, Pace = 0.5;

    // What a player presses to get a dialog out of the way, most final first.
    static readonly string[] WaysOut = ["Close", "COLLECT", "OK", "NO THANKS", "Cancel", "CLAIM", "SKIP", "Play as guest", "RETURN"];

    const string AnyGame = "Jacks Or Better";

    // A bonus round holds its draw until one of them is pressed.
    static readonly string[] SpinKeys = ["SPIN", "SPIN THE WHEEL"];

    /// <summary>Why no hand can be dealt, or null when one can.</summary>
    public static string? FindAHand(App app)
    {
        for (var waited = 0.0; waited < Patience; waited += Pace)
        {
            if (app.CanTap("DEAL") || IsOutOfCoins() || IsAtKeno(app))
                return null;
            if (WaysOut.FirstOrDefault(app.CanTap) is { } wayOut)
                app.Tap(wayOut);
            else if (MastheadController.Instance?.MenuObject.Active == true && app.CanTap("Menu"))
                app.Tap("Menu");
            else if (MisheldLessonCard() is { } card && app.CanTap(card))
                app.Tap(card);
            else if (StateManager.IsIn<Hold>() && app.CanTap("DRAW"))
                app.Tap("DRAW");
            else if (SpinKeys.FirstOrDefault(app.CanTap) is { } spin)
                app.Tap(spin);
            else if (GameMenu.IsOpen && !Loading.IsLoading && app.CanTap(AnyGame))
            {
                // The tab that is chosen already takes no press. Whatever the press made, or a dialog that opened or closed
                // meanwhile, may cover the game: it is looked for again before it is pressed.
                if (app.CanTap("1 HAND"))
                    app.Tap("1 HAND").Wait(Pace);
                if (app.CanTap(AnyGame))
                    app.Tap(AnyGame);
            }
            app.Wait(Pace);
        }
        return $"No hand could be dealt within {Patience} s. The screen shows: {string.Join(" | ", app.Texts)}";
    }

    // The spin lesson draws only once exactly the cards that it points at are held, as a player holding them would find.
    static string? MisheldLessonCard()
    {
        if (Game.Poker.Spin.Lesson.SpinTutorial.Instance is not { IsHolding: true } lesson)
            return null;
        var hand = Game.Poker.Dealer.Current.MainHand;
        var column = Enumerable.Range(0, hand.Cards.Length).FirstOrDefault(index => hand.Cards[index]?.Held != lesson.HoldsAsked.Contains(index), -1);
        return column < 0 ? null : $"Card {column + 1}";
    }

    // A keno table between rounds plays on once a bet is pressed, or where the highest bet shuts the bet keys, once its
    // spots are marked (quick pick marks them) and its start key is pressed.
    static bool IsAtKeno(App app) =>
        StateManager.IsIn<Game.Keno.States.Pick>() && new[] { "BET ONE", "START", "QUICK PICK" }.Any(app.CanTap);

    // With too few coins for the smallest bet, the table rightly deals nothing: the store is the way on.
    static bool IsOutOfCoins() => StateManager.IsIn<Idle>() && !CreditManager.VerifyBet(1);
}
