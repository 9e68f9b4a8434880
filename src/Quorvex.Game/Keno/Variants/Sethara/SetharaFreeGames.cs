using Quorvex.Game.Keno.States;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.States.Keeping;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// The count of a Sethara bonus, which the one-card and the four-card game keep alike: its free games left, what they
/// have won, the win of the game that began it, and what it still owes if the screen goes before it is paid.
/// </summary>
public sealed class SetharaFreeGames
{
    public const int Count = 12;

    /// <summary>Between one free game's end and the next one's draw.</summary>
    public const float Delay = 1;

    // The free game whose numbers are drawn and whose win is not yet counted, and the table the bonus pays from.
    bool inPlay;
    KenoPaytable? table;

    public int Left { get; private set; }

    public bool Playing => Left > 0;

    /// <summary>What the free games have won so far.</summary>
    public int Won { get; private set; }

    /// <summary>The win of the game that began the bonus, paid with it.</summary>
    public int StandardWinnings { get; private set; }

    /// <summary>From the end of the last free game until the bonus is paid.</summary>
    public bool Ended { get; private set; }

    public void Begin(int standardWinnings, KenoPaytable? paytable)
    {
        StandardWinnings = standardWinnings;
        table = paytable;
        Left = Count;
    }

    /// <summary>A draw starts: a free game's when the bonus plays.</summary>
    public void OnDraw() => inPlay = Playing;

    /// <summary>A free game has been drawn and paid <paramref name="win"/>; says whether it was the last.</summary>
    public bool Complete(int win)
    {
        inPlay = false;
        Left = Math.Clamp(Left - 1, 0, Count);
        Won += win;
        Ended = Left == 0;
        return Ended;
    }

    /// <summary>The next free game, a moment after the last, from a full bag.</summary>
    public static IEnumerable<Wait> Next(KenoGame game)
    {
        yield return Wait.Seconds(Delay);
        game.FillDrawBag();
        game.ClearLastGame();
        StateManager.Current.BeginState<Draw>();
    }

    /// <summary>The bonus's whole win, the game's before it with it.</summary>
    public int Whole => StandardWinnings + Won;

    /// <summary>The bonus is over: both wins are let go.</summary>
    public void Clear()
    {
        Won = 0;
        StandardWinnings = 0;
        Ended = false;
    }

    /// <summary>The bonus's whole win; the bonus is over once it is read.</summary>
    public int Take()
    {
        var win = Whole;
        Clear();
        return win;
    }

    /// <summary>The bonus has begun and is not yet paid.</summary>
    public bool Owes => Playing || Ended;

    /// <summary>A screen that goes before its bonus is paid pays it as it goes (see <see cref="Settle"/>).</summary>
    public void PayOnClose(KenoGame game, int multiplier, Func<int> take)
    {
        if (!Owes)
            return;
        Log.Info($"The screen went with {Left} free games left: they are paid at once");
        Settle(game, multiplier, game.CurrentDrawBag.Chosen, take);
        // Paid: the next start has nothing to take back.
        GameInPlay.Forget();
    }

    /// <summary>
    /// Pays at once what the bonus still owes: what <paramref name="take"/> gives (its wins so far and the base game's),
    /// and the free games not yet counted at <paramref name="multiplier"/> (see <see cref="SetharaBonusSettlement"/>),
    /// the one being drawn from <paramref name="drawn"/>. Each free game that had not begun counts as a hand played, as
    /// its draw would have.
    /// </summary>
    public void Settle(KenoGame game, int multiplier, int[]? drawn, Func<int> take)
    {
        var unplayed = Left - (inPlay ? 1 : 0);
        var left = SetharaBonusSettlement.WinOfGamesLeft(game.Cards, table, multiplier, inPlay ? drawn : null, Left, Rng.Source);
        (Left, inPlay) = (0, false);
        for (var i = 0; i < unplayed; i++)
            UserLogin.GetUser().IncrementHandsPlayed();
        var win = take() + left;
        if (win > 0)
            CreditManager.AddCredits(win);
    }

    /// <summary>
    /// What a round in play keeps of its bonus: free games left, what they have won, the base game's win, whether a free
    /// game is being drawn, the bonus's multiplier and, a bit for each, the cards that play it; null outside a bonus.
    /// </summary>
    public int[]? Keep(int multiplier, int playingCards) =>
        Owes ? [Left, Won, StandardWinnings, inPlay ? 1 : 0, multiplier, playingCards] : null;

    /// <summary>Whether kept values could be a bonus of <paramref name="cards"/> cards at one of <paramref name="multipliers"/>.</summary>
    public static bool Fits(int[]? kept, int cards, IReadOnlyCollection<int> multipliers) => kept is null
        || (kept.Length == 6 && kept[0] is >= 0 and <= Count && kept[1] >= 0 && kept[2] >= 0 && kept[3] is 0 or 1
            && (kept[0] > 0 || kept[3] == 0) && (multipliers.Contains(kept[4]) || (kept[0] == 0 && kept[4] == 1))
            && kept[5] > 0 && kept[5] < 1 << cards);

    /// <summary>The largest multiplier of any Sethara bonus.</summary>
    const int MostMultiplier = 5;

    /// <summary>
    /// Whether what a kept bonus says it has won is within what its cards, at their bets and spots, can win: the base
    /// game's win at most every card's top pay, and each free game played at most that at the largest multiplier.
    /// </summary>
    public static bool WinsFit(int[] kept, IReadOnlyList<(int Bet, int Spots)> cards, KenoPaytable? table)
    {
        if (kept.Length < 5)
            return false;
        var most = cards.Sum(card => (long)KenoWinHelper.CalculateWinnings(table, card.Spots, card.Spots, card.Bet, 1));
        return kept[2] <= most && kept[1] <= (Count - kept[0]) * most * MostMultiplier;
    }

    /// <summary>Puts back a kept bonus (see <see cref="Keep"/>), paid from <paramref name="paytable"/>; null for none.</summary>
    public void TakeBack(int[]? kept, KenoPaytable? paytable)
    {
        table = paytable;
        if (kept is null)
        {
            (Left, inPlay) = (0, false);
            Clear();
            return;
        }
        (Left, Won, StandardWinnings, inPlay) = (kept[0], kept[1], kept[2], kept[3] == 1);
        Ended = Left == 0;
    }
}
