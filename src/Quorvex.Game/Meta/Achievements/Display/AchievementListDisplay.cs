using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Achievements.Display;

/// <summary>Lists the achievements, those with coins to collect first, then the unlocked, then by progress.</summary>
public sealed class AchievementListDisplay : Component
{
    const int TimeBankHours = 10;

    readonly List<Node> listItems = [];

    public required Node Parent { get; init; }

    public required Func<Node> ItemTemplate { get; init; }

    public IReadOnlyList<Node> ListItems => listItems;

    /// <summary>The order of the list: stable, so rows equal in all three keep the table's order.</summary>
    public static IEnumerable<AchievementInformation> Sorted() => AchievementManager.ReturnAchievementInformations()
        .OrderByDescending(row => row.CoinCollectionAvailable ? row.Reward : 0)
        .ThenBy(row => row.Locked)
        .ThenByDescending(row => row.ProgressPercentage);

    protected override void OnFirstFrame() => Run(Build());

    IEnumerable<Wait> Build()
    {
        foreach (var item in listItems)
            item.Destroy();
        listItems.Clear();

        foreach (var row in Sorted())
        {
            // Out of sight until it is filled, since a template's controls would act for no row.
            var node = Parent.Add(ItemTemplate().Inactive());
            listItems.Add(node);
            var (loaded, icon) = (false, (Sprite?)null);
            AchievementIconLoader.LoadAsynchronously(this, AchievementManager.GetSpriteAssetPath(row), sprite => (loaded, icon) = (true, sprite));
            yield return Wait.Until(() => loaded);

            node.Active = true;
            var item = node.Require<AchievementListItem>();
            item.CreateListItem(row, icon);
            if (AchievementManager.IsCoinRelatedAchievement(row))
                item.OverrideListItemWithCustomProgressCounter(CreditManager.Credits, AchievementManager.ReturnCoinsNeededForAchievement(row));
            else if (AchievementManager.IsTimeRelatedAchievement(row))
                item.OverrideListItemWithCustomProgressCounter((long)AchievementTracker.TimePlayed.TotalHours, TimeBankHours);
        }
    }
}
