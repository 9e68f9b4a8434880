using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>
/// At the end of a game at the maximum bet, every line of every hand earns its next game the multiplier of the rank it
/// won, or 1; the waiting ones come into play at the deal.
/// </summary>
public sealed class QVSpinBonusController : QVBaseBonusController<int>
{
    public static new QVSpinBonusController? Instance => QVBaseBonusController.Instance as QVSpinBonusController;

    /// <summary>One value for each line bet now; a line that won nothing, or a rank without a multiplier, earns 1.</summary>
    public int[] EarnedBy(IReadOnlyList<Rules.Spin.PaylineWinInfo> wins, int lines)
    {
        var earned = Enumerable.Repeat(1, lines).ToArray();
        foreach (var win in wins.Where(win => win.PaylineIndex < lines))
            earned[win.PaylineIndex] = MultiplierMap.GetValueOrDefault(win.Eval, 1);
        return earned;
    }

    protected override void OnActiveIdle()
    {
        var lines = LineBetManager.Instance?.LinesBet ?? 0;
        foreach (var (hand, queue) in Dealer.Current.Hands.Zip(Queues))
        {
            // A hand whose results were cleared has won nothing on any line.
            var wins = (hand as SpinHand)?.GetWinInfos() ?? [];
            queue.QueueMultipliers(EarnedBy(wins, lines));
        }
    }

    protected override void PlayMultiplierAudio() =>
        AudioController.Get<QVSpinAudio>()?.PlayMultiplierSoundFor([.. Queues.SelectMany(queue => queue.Multipliers)]);
}
