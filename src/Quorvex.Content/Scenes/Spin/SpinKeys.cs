using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Spin;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>The bet keys of a spin screen: lines, bet a line, hands where there are several, and bet max.</summary>
static class SpinKeys
{
    public static BetControls Build(int hands)
    {
        List<BetButton> keys = [Stepping("LINES", BetType.IncrementLines), Stepping("BET", BetType.IncrementBetPerLine)];
        if (hands > 1)
            keys.Insert(0, Stepping("HANDS", BetType.IncrementLineHandsBet));
        keys.Add(Button.Danger("BET MAX").Attach(new BetButton { BetType = BetType.BetMax }));
        return new BetControls(keys);
    }

    static SpinBetButton Stepping(string caption, BetType type) =>
        BetControls.Counting(caption, out var number).Attach(new SpinBetButton { BetType = type, Label = number });
}
