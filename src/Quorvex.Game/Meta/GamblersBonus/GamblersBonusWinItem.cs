namespace Quorvex.Game.Meta.GamblersBonus;

public sealed partial class GamblersBonusManager
{
    /// <summary>One hand to collect: five card codes, <see cref="Card.NoCard"/> where any card will do, and their rank.</summary>
    public sealed class GamblersBonusWinItem(int[] cards, EvalType eval)
    {
        public int[] Cards { get; } = cards;

        /// <summary>Under the paytable that was in play when the list was made.</summary>
        public EvalType Eval { get; } = eval;

        public bool Unlocked { get; set; }
    }
}
