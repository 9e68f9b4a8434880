using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno;

/// <summary>
/// Keeps a keno table's round from the frame that takes its bet until the frame that pays it: the cards, the bets, the
/// draw as soon as it is decided and every number as it shows, and each variant's parts as they move. At the table's
/// first rest a kept round is played out again from where it was: its draw goes on with the same numbers, the ones
/// already shown at once, and pays as it would have. A Sethara bonus cut short is settled at once, as a close settles
/// it. A kept round that this table cannot take back returns its bet.
/// </summary>
public sealed class KenoRoundKeeper : GameKeeper<KenoRoundKeeper, KenoRound>
{
    /// <summary>The round in play as its bet was taken; null between rounds.</summary>
    KenoRound? inPlay;

    /// <summary>The draw under way, from its start until it is done.</summary>
    KenoGame.KenoDraw? drawing;

    static KenoGame Game => KenoGame.Current;

    protected override Game TableGame => KenoGameConfig.Instance?.Game ?? Quorvex.Game.Game.ClassicKeno;

    protected override int TableHands => Game.NumBoards;

    protected override long MostCredits => KenoBetManager.Current.MaximumTotalBet;

    protected override long TakenCredits => inPlay?.BetCredits ?? KenoBetManager.Current.TotalBet;

    protected override bool CanTakeBack => StateManager.IsIn<Pick>();

    protected override KenoRound Sample { get; } = new() { Cards = [new(1, [1])], BonusBet = 0, BetCredits = 1, Draw = [1] };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(StateManager.StateBegins, StateBegins);
        WhileEnabled(KenoDrawController.OnDrawBegun, () =>
        {
            drawing = Game.CurrentDrawBag;
            KeepNow();
        });
        WhileEnabled(KenoDrawController.OnDraw, _ => KeepNow());
        WhileEnabled(KenoDrawController.OnDrawComplete, () => drawing = null);
        WhileEnabled(KenoGame.OnRoundMoved, KeepNow);
    }

    void StateBegins(State state)
    {
        switch (state)
        {
            case Pick:
                (inPlay, drawing) = (null, null);
                AtRest();
                break;
            case Rollup:
                Paid();
                (inPlay, drawing) = (null, null);
                break;
            default:
                KeepNow();
                break;
        }
    }

    /// <summary>
    /// The first keep of a round is in the frame that takes its bet, as its draw begins; later ones follow the draw and
    /// the variant's parts.
    /// </summary>
    void KeepNow()
    {
        if (inPlay is null && !StateManager.IsIn<Draw>())
            return;
        inPlay ??= Bet();
        Keep(Capture(), StateManager.Current.ActiveState?.GetType().Name ?? "");
    }

    static KenoRound Bet()
    {
        var bets = KenoBetManager.Current;
        return new()
        {
            Cards = [.. Game.Cards.Select(card => new KeptKenoCard(card.Bet, [.. card.Values.Where(value => value.IsPicked).Select(value => value.Number)]))],
            BonusBet = bets.BonusBet,
            BetCredits = bets.TotalBet,
        };
    }

    protected override KenoRound Capture() => (inPlay ?? Bet()) with
    {
        Draw = drawing?.Chosen,
        Shown = drawing is null ? 0 : KenoDrawController.Current.Shown,
    };

    protected override IEnumerable<string> Misfits(KenoRound round, GameInPlay kept)
    {
        var (game, bets) = (Game, KenoBetManager.Current);
        if (round.Cards is null || round.Cards.Any(card => card?.Picks is null))
        {
            yield return "a field is missing";
            yield break;
        }
        if (round.Cards.Length != game.Cards.Length)
        {
            yield return $"it has {round.Cards.Length} cards where this table has {game.Cards.Length}";
            yield break;
        }
        if (kept.Denomination != CreditManager.Denom)
            yield return $"its denomination of {kept.Denomination} is not the one in play";
        if (round.Cards.Any(card => card.Bet < 0 || card.Bet > bets.MaxBet) || round.Cards.All(card => card.Bet == 0))
            yield return "its bets are not ones this table takes";
        else if (round.BonusBet != bets.BonusBetFor([.. round.Cards.Select(card => card.Bet)])
            || round.BetCredits != round.Cards.Sum(card => card.Bet) + round.BonusBet
            || kept.BetCoins != (long)round.BetCredits * kept.Denomination)
            yield return "its bonus bet or its whole bet is not what its cards bring";
        if (round.Cards.Any(card => !IsBoard(card.Picks) || card.Picks.Length > game.MaxPicks || (card.Bet > 0 && card.Picks.Length < game.MinPicks)))
            yield return "its spots are not ones this table plays";
        if (round.Draw is { } draw && (draw.Length != KenoGame.NumDrawnNumbers || !IsBoard(draw)))
            yield return "its draw is not one of 20 numbers of the board";
        if (round.Shown is < 0 or > KenoGame.NumDrawnNumbers)
            yield return "it has shown more numbers than a draw has";
        if (ISetharaGame.Current is { } sethara && kept.Parts?.GetValueOrDefault(sethara.KeptName) is { } bonus
            && !SetharaFreeGames.WinsFit(bonus, [.. round.Cards.Select(card => (card.Bet, card.Picks.Length))], game.Paytable))
            yield return "its bonus has won more than its cards can";
    }

    static bool IsBoard(int[] numbers) => numbers.All(number => number is >= 1 and <= KenoCard.BoardSize) && numbers.Distinct().Count() == numbers.Length;

    protected override void Resume(KenoRound round, GameInPlay kept)
    {
        var game = Game;
        foreach (var (card, keptCard) in game.Cards.Zip(round.Cards))
        {
            card.SetBet(keptCard.Bet, setHasBetChanged: false);
            card.SetPicks(keptCard.Picks);
        }
        game.ShowAgain();
        KenoBetManager.OnBetChanged.Raise();
        inPlay = round;
        if (ISetharaGame.Current is { OwesBonus: true } sethara)
        {
            sethara.SettleKeptBonus(round.Draw);
            Paid();
            inPlay = null;
            return;
        }
        game.ResumeRound(round.Draw, round.Shown);
        StateManager.Current.BeginState<Draw>();
    }
}
