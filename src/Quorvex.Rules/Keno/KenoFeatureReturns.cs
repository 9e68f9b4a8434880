using System.Numerics;

namespace Quorvex.Rules.Keno;

/// <summary>The exact return of a card as a game with a feature plays it, beyond what its table alone pays.</summary>
public static class KenoFeatureReturns
{
    const int Board = KenoCard.BoardSize;
    const int Drawn = KenoReturns.Drawn;

    /// <summary>
    /// Eggs laid on that many different numbers of the whole board, picked or not, before each draw: the card's win is
    /// multiplied by <paramref name="multiplierFor"/> of the eggs whose numbers are drawn.
    /// </summary>
    public static (BigInteger Numerator, BigInteger Denominator) WithEggs(KenoPaytable table, int spots, int eggs, Func<int, int> multiplierFor) =>
        WithEggs(table, spots, eggs, multiplierFor, onSpotsOnly: false);

    /// <summary>
    /// As <see cref="WithEggs(KenoPaytable, int, int, Func{int, int})"/>, but only the eggs on the card's own spots count
    /// when drawn: an egg on any other number does nothing for it.
    /// </summary>
    public static (BigInteger Numerator, BigInteger Denominator) WithEggsOnSpots(KenoPaytable table, int spots, int eggs, Func<int, int> multiplierFor) =>
        WithEggs(table, spots, eggs, multiplierFor, onSpotsOnly: true);

    static (BigInteger Numerator, BigInteger Denominator) WithEggs(KenoPaytable table, int spots, int eggs, Func<int, int> multiplierFor, bool onSpotsOnly)
    {
        var round = new FixedKenoRound(table);
        var numerator = BigInteger.Zero;
        for (var onSpots = 0; onSpots <= Math.Min(eggs, spots); onSpots++)
        {
            var (spotEggs, plainSpots, otherEggs, plainOthers) = (onSpots, spots - onSpots, eggs - onSpots, Board - spots - eggs + onSpots);
            if (otherEggs > Board - spots)
                continue;
            var layings = KenoReturns.Choose(spots, spotEggs) * KenoReturns.Choose(Board - spots, otherEggs);
            for (var a = 0; a <= spotEggs; a++)
            {
                for (var b = 0; b <= plainSpots; b++)
                {
                    for (var c = 0; c <= otherEggs; c++)
                    {
                        var d = Drawn - a - b - c;
                        if (d < 0)
                            continue;
                        var ways = KenoReturns.Choose(spotEggs, a) * KenoReturns.Choose(plainSpots, b) * KenoReturns.Choose(otherEggs, c) * KenoReturns.Choose(plainOthers, d);
                        var pay = KenoWinHelper.CalculateWinnings(round, spots, a + b, bet: 1) * (long)multiplierFor(onSpotsOnly ? a : a + c);
                        numerator += layings * ways * pay;
                    }
                }
            }
        }
        return (numerator, KenoReturns.Choose(Board, eggs) * KenoReturns.Choose(Board, Drawn));
    }

    /// <summary>
    /// A winning game whose last drawn number is one of the spots plays <paramref name="games"/> more, each from a full
    /// bag at <paramref name="multiplier"/> times the table, none of which starts another.
    /// </summary>
    public static (BigInteger Numerator, BigInteger Denominator) WithFreeGames(KenoPaytable table, int spots, int games, int multiplier)
    {
        var round = new FixedKenoRound(table);
        var (plain, denominator) = KenoReturns.Of(table, spots);
        // Twenty times the chance of a trigger: the last of the twenty balls is one of the h hits h times in twenty.
        var triggers = BigInteger.Zero;
        for (var hits = 0; hits <= spots; hits++)
        {
            if (KenoWinHelper.CalculateWinnings(round, spots, hits, bet: 1) > 0)
                triggers += KenoReturns.Choose(spots, hits) * KenoReturns.Choose(Board - spots, Drawn - hits) * hits;
        }
        return (plain * denominator * Drawn + plain * triggers * games * multiplier, denominator * denominator * Drawn);
    }

    /// <summary>
    /// In <paramref name="chance"/> of the rounds an extra ball follows the draw and draws one of the card's spots that
    /// the 20 missed, if any: such a round pays for one hit more, up to every spot.
    /// </summary>
    public static (BigInteger Numerator, BigInteger Denominator) WithExtraHit(KenoPaytable table, int spots, (int Ways, int Of) chance)
    {
        var round = new FixedKenoRound(table);
        var (plain, denominator) = KenoReturns.Of(table, spots);
        var (extra, _) = KenoReturns.Expected(spots, hits => KenoWinHelper.CalculateWinnings(round, spots, Math.Min(hits + 1, spots), bet: 1));
        return (plain * (chance.Of - chance.Ways) + extra * chance.Ways, denominator * chance.Of);
    }
}
