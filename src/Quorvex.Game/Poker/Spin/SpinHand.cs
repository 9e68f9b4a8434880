using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Spin.Paylines;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Rules.Spin;

namespace Quorvex.Game.Poker.Spin;

/// <summary>
/// A poker hand on a grid of three rows by five columns. The dealt and held hand is the middle row; the draw fills the
/// unheld columns from the pack, a card a row, and every line bet is paid as a hand of its own.
/// </summary>
public class SpinHand : Hand
{
    PaylineEvaluator? evaluator;
    readonly List<List<Card>> fillers = [];
    readonly List<Card> shuffling = [];

    /// <summary>Indexed [row][column], the bottom row first. An entry is empty until the draw fills it or a hold puts the held card there.</summary>
    public Card?[][] SpinCards { get; } = SpinGrid.Empty();

    /// <summary>The row that is the poker hand. After a draw it holds the same cards as <see cref="Hand.Cards"/>.</summary>
    public int DealIndex { get; init; } = SpinGrid.DealRow;

    public PaylineRenderer? Payline { get; private set; }

    public PaylineEvaluator Evaluator => evaluator ?? throw new InvalidOperationException($"{Node} has no payline evaluator.");

    SpinHandInterface? SpinView => Interface as SpinHandInterface;

    static LineBetManager LineBets => LineBetManager.Instance ?? throw new InvalidOperationException("A spin hand needs a line bet manager.");

    public IReadOnlyList<PaylineWinInfo>? GetWinInfos() => evaluator?.WinInfos;

    public void ClearWinInfos() => evaluator?.ClearWinInfos();

    public bool HasMultiplierWin() => GetWinInfos()?.Any(win => win is { Wins: > 0, Multiplier: > 1 }) == true;

    public void ShowWinLine(PaylineWinInfo win) => Payline?.ShowPaylineForWin(win);

    public void StopSpinning() => SpinView?.StopSpinningInstantly();

    public override void Initialise(int index)
    {
        base.Initialise(index);
        SetEnabled(Index < BetManager.Current.GetActiveHands());
        Interface.HideEvaluation();
    }

    public override void SetEnabled(bool enable) => Interface.SetHandEnabled(enable);

    /// <summary>On the deal, the dealt row's card. On the draw an unheld column takes three cards, one a row, and a held one keeps its card.</summary>
    public override Card DealCard(int index, bool playAudio)
    {
        if (StateManager.IsIn<Deal>())
        {
            ReturnCardToPack(index);
            var card = Cards[index] = Pack.Deal();
            StartDealSpin(index, card);
            return card;
        }

        if (CardAt(index).Held)
            return CardAt(index);
        ReturnCardToPack(index);
        var column = new Card[SpinGrid.Rows];
        for (var row = 0; row < column.Length; row++)
            column[row] = SpinCards[row][index] = Pack.Deal();
        Cards[index] = column[DealIndex];
        StartDrawSpin(index, column);
        return Cards[index]!;
    }

    /// <summary>During the deal, or the spin lesson's deal, the dealt row's card; afterwards the card fills the whole column.</summary>
    public override Card DealSpecificCard(int index, Card card, bool playAudio)
    {
        ReturnCardToPack(index);
        var taken = Cards[index] = Pack.FindMatchingCard(card) ?? throw new InvalidOperationException($"The {card} is not in the pack.");
        if (StateManager.IsIn<Deal>() || Lesson.SpinTutorial.TutorialDealStateActive)
        {
            StartDealSpin(index, taken);
            return taken;
        }
        for (var row = 0; row < SpinGrid.Rows; row++)
            SpinCards[row][index] = taken;
        StartDrawSpin(index, [taken, taken, taken]);
        return taken;
    }

    /// <summary>
    /// Shows three given cards in a column and makes the middle one the hand's. They are neither taken from the pack nor
    /// is the column's card given back, so only a scripted game may use it.
    /// </summary>
    public Card DealSpecificCard(int index, Card[] cards, bool playAudio)
    {
        for (var row = 0; row < SpinGrid.Rows; row++)
            SpinCards[row][index] = cards[row];
        Cards[index] = cards[SpinGrid.DealRow];
        StartDrawSpin(index, cards);
        return cards[SpinGrid.DealRow];
    }

    /// <summary>
    /// Every real card goes back once: the hand's own cards, which a hold or a forced draw may also have put in the other
    /// rows, by the base rule, and the other rows' cards here.
    /// </summary>
    public override void ReturnAllCardsToPack()
    {
        for (var row = 0; row < SpinGrid.Rows; row++)
        {
            for (var column = 0; column < SpinGrid.Columns; column++)
            {
                var card = SpinCards[row][column];
                SpinCards[row][column] = null;
                if (row != DealIndex && card is { ReturnToPack: true } && card != Cards[column])
                    Pack.Add(card);
            }
        }
        base.ReturnAllCardsToPack();
    }

    public override void HoldCard(int index, bool held)
    {
        base.HoldCard(index, held);
        for (var row = 0; row < SpinGrid.Rows; row++)
            SpinCards[row][index] = held ? CardAt(index) : null;
    }

    /// <summary>The reels show the draw.</summary>
    public override void ResetUnheldCards()
    {
    }

    /// <summary>On the deal at the bet a line, without any bonus bet; on the draw by paylines. Otherwise it changes nothing.</summary>
    public override void OnEvaluate(EvalType eval)
    {
        if (StateManager.IsIn<Deal>())
            OnEvaluate(eval, LineBets.BaseBetPerLine);
        else if (StateManager.IsIn<Draw>())
            OnEvaluateDraw();
    }

    public override void CheckCardSprites()
    {
        if (SpinView is not { } view)
            return;
        for (var row = 0; row < SpinGrid.Rows; row++)
        {
            for (var column = 0; column < SpinGrid.Columns; column++)
            {
                if (SpinCards[row][column] is { } card)
                    view.SetReelCard(row, column, card);
            }
        }
    }

    /// <summary>Spins a column to its dealt card, past filler cards that never enter the pack.</summary>
    public virtual void StartDealSpin(int column, Card card) => SpinView?.DealSpin(column, card, Filler(column));

    public virtual void StartDrawSpin(int column, Card[] cards) => SpinView?.DrawSpin(column, cards, Filler(column));

    /// <summary>Every row is the dealt hand, so every line pays it.</summary>
    public virtual void OnEvaluateDealtTopAward() => OnEvaluateDraw();

    /// <summary>One for each line, or null for once each.</summary>
    public virtual int[]? GetMultipliers() => null;

    protected override void OnCreated()
    {
        base.OnCreated();
        evaluator = Node.FindAll<PaylineEvaluator>().FirstOrDefault();
        Payline = Node.FindAll<PaylineRenderer>().FirstOrDefault();
    }

    /// <summary>Values the grid by its lines, as a draw does: held cards fill their columns, and the win is the lines' sum.</summary>
    public void EvaluateGrid() => OnEvaluateDraw();

    void OnEvaluateDraw()
    {
        for (var column = 0; column < SpinGrid.Columns; column++)
        {
            if (CardAt(column).Held)
            {
                for (var row = 0; row < SpinGrid.Rows; row++)
                    SpinCards[row][column] = CardAt(column);
            }
        }
        Evaluator.EvaluatePaylines(SpinCards, GetMultipliers());
        Win = Evaluator.TotalWinnings;
    }

    /// <summary>
    /// What passes on a column's reel as it spins: the cards left in the pack, in an order of their own, as plain cards
    /// that no hold or mark of the pack's shows on. A column's list and the plain cards are made once and used again by
    /// each spin, which shuffles as the pack does and so draws from the random numbers as much.
    /// </summary>
    List<Card> Filler(int column)
    {
        while (fillers.Count <= column)
            fillers.Add([]);
        var (filler, left) = (fillers[column], shuffling);
        left.Clear();
        foreach (var card in Pack.Cards)
            left.Add(card.Eval is >= 0 and <= Card.JokerEval ? PlainCards[card.Eval] : new Card(card.Eval));
        filler.Clear();
        while (left.Count > 0)
        {
            var index = Rng.Source.Next(left.Count);
            filler.Add(left[index]);
            left.RemoveAt(index);
        }
        return filler;
    }

    Card[] PlainCards => field ??= [.. Enumerable.Range(0, Card.JokerEval + 1).Select(code => new Card(code))];
}
