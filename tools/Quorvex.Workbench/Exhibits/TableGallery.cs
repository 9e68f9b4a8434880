/*
 * Shows the title game's tables at rest, with cards held and after the draw, once for each layout
 * in TableLayout.All, so a layout added there gains its exhibits here. Stages and WildStages build
 * those sets by number of hands, and a few single exhibits follow for a ten-hand wild deal, a
 * royal flush and the card picker.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Exhibits;

sealed class TableGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        .. TableLayout.All.SelectMany(layout => Stages(layout.Hands)),
        .. TableLayout.All.SelectMany(layout => WildStages(layout.Hands)),
        new("QV_TenPlay.Wild", Profile.Returning(), app =>
            app.SitDown(10, FamilyType.DeucesWildBonus).Deal("2s Ah 2d 7c 9h Kh Qh").Hold(1, 2, 3).Draw().Wait(5)),
        new("QV_TriplePlay.Royal", Profile.Returning(), app =>
            app.SitDown(3).NextCards("Th Jh Qh Kh Ah").Tap("DEAL").UntilState<Rollup>().Wait(1.2)),
        new("Pick", Profile.Returning() with { IsDebugBuild = true }, app =>
            app.SitDown(3).Deal("Ks Kh 4c 7d 9s").Tap("PICK").Tap("Kd").Tap("Kc")),
    ];

    /// <summary>
    /// The scene's name for this number of hands doubles as the exhibit's name, which keeps the
    /// names apart between layouts.
    /// </summary>
    static IEnumerable<Exhibit> Stages(int hands)
    {
        var scene = GameManagement.GetHandSpecificSceneName(TitleGameFamily.Entry.SceneName, hands);
        return
        [
            new(scene, Profile.Returning(), app => app.SitDown(hands).Wait(1)),
            new($"{scene}.Hold", Profile.Returning(), app => SecondGame(app, hands).Wait(1)),
            new($"{scene}.Win", Profile.Returning(), app => SecondGame(app, hands).Draw().Wait(5)),
        ];
    }

    /// <summary>The wild families, whose cards carry marks and whose names are the longest.</summary>
    static IEnumerable<Exhibit> WildStages(int hands)
    {
        var scene = GameManagement.GetHandSpecificSceneName(TitleGameFamily.Entry.SceneName, hands);
        (FamilyType Family, string Cards)[] games =
        [
            (FamilyType.DeucesWild, "2s 7h 2d 7c 9h Kh 4d 7s"),
            (FamilyType.JokerPokerKB, "joker Qh Qd 5c 9s Qs 3d"),
        ];
        // The first five cards are the deal and the rest go to the draw. The joker game lists
        // seven: five dealt, and two for the slots that holding three leaves open.
        return games.SelectMany(game => new Exhibit[]
        {
            new($"{scene}.{game.Family}.Hold", Profile.Returning(), app =>
                app.SitDown(hands, game.Family).PlayHand("Js Jh Jc 3d 3s").Deal(game.Cards).Hold(1, 2, 3).Wait(1)),
            new($"{scene}.{game.Family}.Win", Profile.Returning(), app =>
                app.SitDown(hands, game.Family).PlayHand("Js Jh Jc 3d 3s").Deal(game.Cards).Hold(1, 2, 3).Draw().Wait(5)),
        });
    }

    /// <summary>
    /// Plays one whole game first, so that the table is seen in its second. The eight cards are
    /// five to deal, with the kings held in slots 1 and 2, and three for the open slots: Kd, Td and
    /// 5h.
    /// </summary>
    static App SecondGame(App app, int hands) =>
        app.SitDown(hands).PlayHand("Js Jh 3c 3d 8s").Deal("Ks Kh 4c 7d 9s Kd Td 5h").Hold(1, 2);
}
