namespace Quorvex.Rules.Keno;

/// <summary>A card that the Nevrin ball may visit after the draw, drawing one of its spots that the 20 balls missed.</summary>
public sealed class NevrinCard(int index, KenoCardSaveData? saveData, int len, IKenoRound round)
    : KenoCard(index, saveData, len, round, static (number, saved) => saved is null ? new NevrinCardValue(number) : new NevrinCardValue(saved))
{
    /// <summary>The card's values, as the Nevrin ball sees them.</summary>
    public IEnumerable<NevrinCardValue> NevrinValues => Values.OfType<NevrinCardValue>();

    /// <summary>The spots that the round has not drawn: where the Nevrin ball may land.</summary>
    public IEnumerable<NevrinCardValue> Candidates => NevrinValues.Where(value => value.IsPicked && !value.IsDrawn);

    /// <summary>A number of a card, which also remembers that the Nevrin ball drew it.</summary>
    public sealed class NevrinCardValue : KenoCardValue
    {
        public NevrinCardValue(int number) : base(number)
        {
        }

        public NevrinCardValue(KenoCardValueSaveData saveData) : base(saveData)
        {
        }

        /// <summary>Drawn by the Nevrin ball. Only the Nevrin ball sets it, and clearing the round leaves it.</summary>
        public bool IsNevrin { get; private set; }

        /// <summary>Drawn by the Nevrin ball: a spot becomes a hit.</summary>
        public void SetDrawnNevrin(bool drawn)
        {
            IsNevrin = drawn;
            SetDrawn(drawn);
        }
    }
}
