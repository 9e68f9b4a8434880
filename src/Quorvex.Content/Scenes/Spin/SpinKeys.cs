using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Spin;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>The bet keys of a spin screen: lines, bet a line, hands where there are several, and bet max.</summary>
static class SpinKeys
{
    public static IReadOnlyList<BetButton> Build(int hands)
    {
        List<BetButton> keys = [Stepping("LINES", BetType.IncrementLines), Stepping("BET", BetType.IncrementBetPerLine)];
        if (hands > 1)
            keys.Insert(0, Stepping("HANDS", BetType.IncrementLineHandsBet));
        keys.Add(BetMax());
        return keys;
    }

    public static BetButton BetMax() => Button.Danger("BET MAX").Attach(new BetButton { BetType = BetType.BetMax });

    public static SpinBetButton Stepping(string caption, BetType type) => Stepping(caption, number => new SpinBetButton { BetType = type, Label = number });

    /// <summary>A key with its caption and the number it steps, which <paramref name="behaviour"/> shows.</summary>
    public static T Stepping<T>(string caption, Func<Label, T> behaviour) where T : SpinBetButton =>
        BetControls.Counting(caption, out var number).Attach(behaviour(number));
}
