using Quorvex.Game.Keno.Board;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.States;

/// <summary>The player marks spots and bets. It ends only once the round's bet is paid for cards that can play.</summary>
public class Pick : State
{
    public override void OnStart()
    {
        KenoGame.Current.StartPick();
        KenoGameInterface.Instance?.UpdatePickCount(KenoGame.Current.Picks);
    }

    /// <summary>
    /// A round taken back after a restart goes on at once, its bet already taken. Otherwise it refuses, taking nothing, while the board is still marking or erasing, while a card with a bet holds fewer spots
    /// than the game plays or more than its table pays, without a bet, and when the wallet cannot cover it.
    /// </summary>
    public override bool OnStop()
    {
        var game = KenoGame.Current;
        if (game.IsResumingRound)
        {
            game.ClearLastGame();
            game.EnablePicking(false);
            return true;
        }
        if (game.IsQuickPicking || KenoCardDisplayController.Instance is { IsBusy: true })
            return false;
        if (game.Cards.Any(card => card.Bet > 0 && (card.Picked < game.MinPicks || card.Picked > game.MaxPicks)))
            return false;
        var total = KenoBetManager.Current.TotalBet;
        if (total <= 0)
            return false;
        if (!CreditManager.VerifyBet(total))
        {
            OutOfCoins.OpenDialog();
            return false;
        }
        CreditManager.DeductCredits(total);
        game.ClearLastGame();
        game.EnablePicking(false);
        return true;
    }
}
