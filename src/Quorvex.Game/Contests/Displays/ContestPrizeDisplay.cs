using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Displays;

/// <summary>The running contest's prize table, an entry a bracket; more entries are made as the table needs.</summary>
public sealed class ContestPrizeDisplay : Component
{
    /// <summary>At least one, already placed.</summary>
    public required List<ContestPrizeEntry> PrizeEntries { get; init; }

    /// <summary>Makes another entry like the first, to go beside it.</summary>
    public required Func<Node> EntryTemplate { get; init; }

    public void SetContestData(ContestData? data)
    {
        var brackets = data?.AwardData.Map;
        for (var i = 0; i < PrizeEntries.Count; i++)
            PrizeEntries[i].SetVisible(brackets is not null && i < brackets.Count);
        if (brackets is null)
            return;
        for (var j = 0; j < brackets.Count; j++)
        {
            while (PrizeEntries.Count <= j)
                PrizeEntries.Add(PrizeEntries[0].Node.Parent!.Add(EntryTemplate()).Get<ContestPrizeEntry>()
                    ?? throw new InvalidOperationException("A prize entry template must carry a ContestPrizeEntry."));
            PrizeEntries[j].SetVisible(true);
            PrizeEntries[j].SetAward(j == 0 ? 1 : brackets[j - 1].Limit + 1, brackets[j].Limit, brackets[j].Award);
        }
    }

    protected override void OnEnabled()
    {
        SetContestData(ContestController.CurrentContest);
        WhileEnabled(ContestController.OnContestDataChange, SetContestData);
    }
}
