using Quorvex.Game.Keno.States;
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

    /// <summary>
    /// A screen that goes before its bonus is paid pays it as it goes, the free games not yet counted at
    /// <paramref name="multiplier"/> (see <see cref="SetharaBonusSettlement"/>) with what <paramref name="take"/> gives.
    /// </summary>
    public void PayOnClose(KenoGame game, int multiplier, Func<int> take)
    {
        if (!Playing && !Ended)
            return;
        var left = SetharaBonusSettlement.WinOfGamesLeft(
            game.Cards, table, multiplier, inPlay ? game.CurrentDrawBag.Chosen : null, Left, Rng.Source);
        Log.Info($"The screen went with {Left} free games left: they are paid at once");
        Left = 0;
        var win = take() + left;
        if (win > 0)
            CreditManager.AddCredits(win);
    }
}
