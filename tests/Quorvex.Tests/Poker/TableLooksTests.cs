/*
 * Measures labels and rows after the table has been laid out, a few frames after sitting down, and
 * looks for the house advertisement's words. PayTexts gathers the labels that the pay table tests
 * compare.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Services.Ads;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker;

/// <summary>How the tables and the house advertisement lay out their parts at the window shapes a player meets.</summary>
public class TableLooksTests
{
    /// <summary>The names and pays of the table's rows, without the headings over them.</summary>
    static List<Label> PayTexts() => [.. Stage.Find<PayGrid>()!.FindAll<Label>()
        .Where(label => label.Text.Length > 0 && (label.Parent is CellColumn<Label> || label.Parent?.Parent is CellColumn<Node>))];

    [Theory]
    [InlineData(1, FamilyType.DoubleDoubleBonus)]
    [InlineData(1, FamilyType.DeucesWild)]
    [InlineData(5, FamilyType.DoubleDoubleBonus)]
    public void Every_row_of_a_pay_table_reads_at_one_size_and_none_is_cut_short(int hands, FamilyType family) =>
        App.Play(Profile.Returning(), app =>
        {
            app.SitDown(hands, family).Frames(3);
            var texts = PayTexts();
            // Guards the checks below: if PayTexts stopped finding the cells, a search for labels
            // cut short would pass on nothing.
            Assert.True(texts.Count > 20);
            Assert.Single(texts.Select(label => label.FontSize).Distinct());
            Assert.DoesNotContain(texts, label => label.IsCutShort);
        });

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(10)]
    public void On_a_tall_window_the_rows_of_other_hands_stand_together(int hands) =>
        App.Play(Profile.Returning() with { Window = (1280, 1024) }, app =>
        {
            app.SitDown(hands).Frames(3);
            // Hands in one row share a parent, so Distinct leaves one entry a row. The first hand
            // is skipped because only the others must stand together.
            var rows = Dealer.Current.Hands.Skip(1).Select(hand => hand.Node.Parent!).Distinct().Select(row => row.CanvasBounds).ToList();
            var tallest = rows.Max(row => row.Size.Y);
            // Each row is paired with the next; centres at most 1.2 row heights apart leave a gap
            // of about a fifth of a row. A single row makes no pairs.
            foreach (var (lower, upper) in rows.Zip(rows.Skip(1)))
                Assert.InRange(Math.Abs(upper.Center.Y - lower.Center.Y), 0, tallest * 1.2f);
        });

    [Fact]
    public void The_video_advertisement_shows_the_games_own_tables() => App.Play(Profile.Returning(), app =>
    {
        // The key is tapped only once a video is available, since availability comes some time
        // after the lobby.
        app.UntilLobby().Until(() => AdManager.Current.RewardedVideosAvailable).Tap("WATCH").Until("UP TO TEN HANDS AT ONCE");
        Assert.True(app.Sees("JACKS OR BETTER") && app.Sees("DOUBLE DOUBLE BONUS") && app.Sees("DEUCES WILD"));
    });
}
