/*
 * Keeps the state of one number on a keno card and raises events that the card passes on to its
 * own listeners. Picks must be set before the draw, since SetDrawn makes a hit only of a number
 * already picked.
 */
namespace Quorvex.Rules.Keno;

public partial class KenoCard
{
    /// <summary>One number of one card, with its pick and the marks of the round's draw.</summary>
    public class KenoCardValue
    {
        public KenoCardValue(KenoCardValueSaveData saveData)
        {
            Number = saveData.Number;
            IsPicked = saveData.IsPicked;
        }

        public KenoCardValue(int num) => Number = num;

        public int Number { get; }

        public bool IsPicked { get; private set; }

        public bool IsDrawn { get; private set; }

        /// <summary>Drawn while picked. Undrawing keeps it until the round is cleared.</summary>
        public bool IsHit { get; private set; }

        public event Action? OnPicksChanged;

        public event Action? OnHitsChanged;

        public void SetPicked(bool picked, bool silent)
        {
            IsPicked = picked;
            if (!silent)
                OnPicksChanged?.Invoke();
        }

        public virtual void SetDrawn(bool drawn)
        {
            IsDrawn = drawn;
            if (drawn && IsPicked)
                SetHit(true);
        }

        /// <summary>
        /// Tells the listeners on every call, even when the mark does not change.
        /// </summary>
        public void SetHit(bool hit)
        {
            IsHit = hit;
            OnHitsChanged?.Invoke();
        }

        /// <summary>
        /// Raises no event, so that a card can reset all its numbers and then tell of the change
        /// once.
        /// </summary>
        public void ResetPick() => IsPicked = false;

        public void ClearLastGame() => (IsDrawn, IsHit) = (false, false);

        public KenoCardValueSaveData GetSaveData() => new(Number, IsPicked);
    }
}
