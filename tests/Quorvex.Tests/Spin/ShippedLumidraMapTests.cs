/*
 * Checks a sample of each shipped map against the best fifth card worked out from that family's
 * paytable.
 */
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Tests.Spin;

public class ShippedLumidraMapTests
{
    public static TheoryData<Family> Families => [.. LumidraMap.ShippedFamilies];

    /// <summary>A sample of every map, each byte worked out again from the paytable the game pays from.</summary>
    [Theory]
    [MemberData(nameof(Families))]
    public void Each_shipped_map_names_the_best_fifth_card(Family family)
    {
        var map = PackagedFiles.ReadBytes($"{LumidraMap.Folder}/{LumidraMap.FileName(family)}");
        Assert.Equal(LumidraMap.Length, map.Length);

        var paytable = new Paytable(family);
        // Seeding with the family repeats the same sample on each run, so a failure can be
        // reproduced.
        var random = new Random((int)family);
        for (var sample = 0; sample < 2_000; sample++)
        {
            // Shuffles the deck, takes four different cards and sorts them.
            int[] four = [.. Enumerable.Range(0, LumidraMap.Cards).OrderBy(_ => random.Next()).Take(4).Order()];
            Assert.Equal(LumidraMap.BestFifthCard(four, paytable), map[LumidraMap.Offset(four)]);
        }
    }
}
