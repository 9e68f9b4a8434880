/*
 * Gives each bonus code a button that passes it straight to BonusCampaignManager, with no link
 * opened. The last line reads the list saved under DoneKey frame by frame and shows "none" while
 * it is missing or empty.
 */
using Quorvex.Game.Meta.Rewards;

namespace Quorvex.Workbench.Benches;

/// <summary>Bonus codes of the campaign kind, processed as a link naming them would be.</summary>
public static class CampaignBench
{
    /// <summary>
    /// Build's descriptions repeat these amounts by hand, so change both together. WINTER must stay
    /// out, or its row no longer tries an unknown code.
    /// </summary>
    public const string Config = """
        { "deep_link_awards": {
            "SPRING": { "amount": 2500, "title": "Spring Festival", "message": "Happy spring! Enjoy" },
            "LOYAL": { "amount": 1000, "title": "Thank You" } } }
        """;

    public static Node Build() => Bench.Sheet("Campaign bench", "Campaign bonus codes", Column(Space.Medium,
        Label.Body("Each code pays once, when the player closes its dialog.").Left(),
        Code("SPRING", "2,500 coins with a title and a message"),
        Code("LOYAL", "1,000 coins with a title"),
        Code("WINTER", "not in the configuration"),
        Bench.Live(Label.Small().Left(), () =>
            "Claimed: " + (StringArrayPref.Get(BonusCampaignManager.DoneKey) is { Count: > 0 } done ? string.Join(", ", done) : "none")))
        .Aligned(Align.Stretch));

    static Node Code(string id, string holds) => Panels.ListRow(
        Label.Heading(id).Left().Sized(260),
        Label.Small(holds).Left().Growing(),
        Button.Secondary("PROCESS").Named("Process " + id).Compact().Sized(260)
            .OnClick(() => BonusCampaignManager.ProcessBonusCampaign(id)));
}
