using Quorvex.Game.Contests.Records;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Contests.Displays;

/// <summary>One bracket of the prize table: the places it covers and what they win.</summary>
public sealed class ContestPrizeEntry : Component
{
    public required Label LimitText { get; init; }
    public required Label AwardText { get; init; }

    public void SetVisible(bool visible) => LimitText.Active = AwardText.Active = visible;

    public void SetAward(int from, int to, int award)
    {
        LimitText.Text = from == to ? OrdinalSuffix.GetAppended(from) : $"{OrdinalSuffix.GetAppended(from)} - {OrdinalSuffix.GetAppended(to)}";
        AwardText.Text = CreditManager.GetCoinStringOf(award);
    }
}
