using System.Globalization;
using Quorvex.Content.Scenes.Keno;
using Quorvex.Rules.Keno;

namespace Quorvex.Tests.Keno;

public class KenoLayoutTests
{
    public static TheoryData<string> Games => [.. KenoLayout.All.Select(layout => layout.SceneName)];

    // A row with a single entry pays nothing for any hit, so a card may not hold that many spots; and every count a card
    // may hold returns, as the game plays it, not much less than it takes and no more, unless its rule says otherwise.
    [Theory]
    [MemberData(nameof(Games))]
    public void Every_spot_count_a_card_may_hold_has_a_full_row_and_returns_between_what_its_rule_gives_as_played(string scene)
    {
        var layout = KenoLayout.All.Single(layout => layout.SceneName == scene);
        var table = KenoPaytableValues.GetPaytable(layout.Paytable)!;
        for (var spots = layout.MinPicks; spots <= layout.MaxPicks; spots++)
        {
            Assert.True(table.GetWinsForPick(spots).Length == spots, $"{scene} lets a card hold {spots} spots, which its table's row does not pay");
            var percent = double.Parse(layout.Variant.PlayedReturn(table, spots), CultureInfo.InvariantCulture);
            Assert.True(percent >= layout.Variant.LowestReturn && percent <= layout.Variant.HighestReturn, $"{scene} returns {percent} % on {spots} spots");
        }
    }
}
