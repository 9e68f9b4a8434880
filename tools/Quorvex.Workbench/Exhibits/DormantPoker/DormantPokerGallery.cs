/*
 * Brings the tables of several poker variants to one chosen moment each, such as a rolling
 * multiplier, a lesson, a waiting bonus round or a paid win. An exhibit pairs a profile with a
 * chain of steps: open the scene, fix the cards and sometimes the multipliers, bet, then wait on a
 * state, a caption or a condition before the next tap. The helpers in DormantPokerSteps cover what
 * the chains cannot do by taps alone: starting a lesson and switching the paytable. The last Wait
 * of a chain decides which instant of an animation is seen, so changing it changes the picture.
 */
using Quorvex.Content.Scenes.Lesson;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Poker.Variants.MQL;
using Quorvex.Game.Poker.Variants.Orbisk;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Exhibits.DormantPoker;

/// <summary>The dormant poker games in play: a multiplier rolling and landed, a bonus round waiting and spinning, many hands paid.</summary>
sealed class DormantPokerGallery : Gallery
{
    /// <summary>
    /// The exhibits that call ForceMultipliers play as this debug-build profile; the others play as
    /// a plain returning player.
    /// </summary>
    static Profile Tester => Profile.Returning(coins: 50_000) with { IsDebugBuild = true };

    /// <summary>
    /// NextCards lists the dealt five first and then the replacements. In MQL_SinglePlay.Win,
    /// holding 1, 2 and 5 keeps Qs Qh Qd, and the draw of 8h and Qc makes four queens. The Orbisk
    /// hands hold nothing, so the second five, with four kings, replace the first and lead to the
    /// bonus round. Where Hold follows UntilState, the chain also waits until DRAW can be tapped,
    /// because reaching the state does not by itself mean that the keys answer.
    /// </summary>
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("MQL_SinglePlay.Rolling", Tester, app => app.Scene("MQL_SinglePlay").ForceMultipliers(deal: 8)
            .NextCards("Qs Qh 3c 7d 9s").Tap("BET MAX").Until(() => MQLManager.Current.IsAnimating, "the roll").Wait(1.2)),
        new("MQL_SinglePlay.Win", Tester, app => app.Scene("MQL_SinglePlay").ForceMultipliers(deal: 5)
            .NextCards("Qs Qh 3c 7d Qd 8h Qc").Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW"))
            .Hold(1, 2, 5).Tap("DRAW").UntilState<Rollup>().Wait(1.5)),
        new("MQL_TriplePlay.Win", Tester, app => app.Scene("MQL_TriplePlay").ForceMultipliers(deal: 4)
            .NextCards("Ks Kh 4c 7d 9s").Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW"))
            .Hold(1, 2).Tap("DRAW").UntilState<Idle>().Wait(1)),
        new("MQL_SinglePlay.Lesson", Profile.Returning(), app => app.Scene("MQL_SinglePlay").Lesson()
            .Tap("DEAL").Until("TAP TO HOLD").Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW")
            .Until(() => app.CanTap("BET MAX"), "the bet-max key").Tap("BET MAX").Wait(1.2)),
        new("MQL_SinglePlay.LessonWin", Profile.Returning(), app => app.Scene("MQL_SinglePlay").Lesson()
            .Tap("DEAL").Until("TAP TO HOLD").Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW")
            .Until(() => app.CanTap("BET MAX"), "the bet-max key").Tap("BET MAX").Until("YOU GOT A 2X")
            .Tap("Card 2").Tap("Card 3").Tap("DRAW").Wait(2)),
        new("DMQL_SinglePlay.Win", Tester, app => app.Scene("DMQL_SinglePlay").ForceMultipliers(deal: 3, draw: 5)
            .NextCards("Js Jh 3c 7d 9s 2c 8d 5h").Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW"))
            .Hold(1, 2).Tap("DRAW").UntilState<Rollup>().Wait(1.5)),
        new("DMQL_TriplePlay.LastGame", Tester, app => app.Scene("DMQL_TriplePlay").ForceMultipliers(deal: 2, draw: 10)
            .NextCards("Ks Kh 4c 7d 9s").Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW"))
            .Hold(1, 2).Tap("DRAW").UntilState<Idle>().Wait(1)),
        new("Orbisk.SpinWaits", Profile.Returning(), app => app.Scene("Orbisk").NextCards("2c 5d 8h Js 3s Ks Kh Kd Kc 4s")
            .Tap("BET MAX").UntilState<Hold>().Tap("DRAW").Until(() => OrbiskBonusManager.BonusRoundActive, "the bonus round").Wait(1)),
        new("Orbisk.Spinning", Profile.Returning(), app => app.Scene("Orbisk").NextCards("2c 5d 8h Js 3s Ks Kh Kd Kc 4s")
            .Tap("BET MAX").UntilState<Hold>().Tap("DRAW").Until(() => OrbiskBonusManager.BonusRoundActive, "the bonus round")
            .Tap("SPIN").Wait(5)),
        new("Orbisk.Win", Profile.Returning(), app => app.Scene("Orbisk").NextCards("2c 5d 8h Js 3s Ks Kh Kd Kc 4s")
            .Tap("BET MAX").UntilState<Hold>().Tap("DRAW").Until(() => OrbiskBonusManager.BonusRoundActive, "the bonus round")
            .Tap("SPIN").UntilState<Rollup>().Wait(1)),
        new("Orbisk.DeucesWild", Profile.Returning(), app => app.Scene("Orbisk").Family(FamilyType.DeucesWildBonus).Tap("BET MAX")
            .UntilState<Hold>().Wait(1)),
        new("Lesson.SingleHand", Profile.Returning(), app => DormantPokerSteps.SingleHandLesson(app).Tap("DEAL").Until("TAP TO HOLD").Tap("Card 2")),
        new("Lesson.SingleHand.Award", Profile.Returning(), app => DormantPokerSteps.SingleHandLesson(app).Tap("DEAL").Until("TAP TO HOLD")
            .Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW").Until(() => app.CanTap("DEAL"), "the second hand")
            .Tap("DEAL").Until("HOLD THE JACKS").Tap("Card 2").Tap("Card 3").Tap("DRAW").Until("TUTORIAL COMPLETE").Wait(1)),
        new("FiftyPlay.Win", Profile.Returning(), app => app.Scene("FiftyPlay").NextCards("Qs Qh 3c 7d 9s")
            .Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW")).Hold(1, 2).Tap("DRAW").UntilState<Rollup>().Wait(1)),
        new("HundredPlay.Win", Profile.Returning(), app => app.Scene("HundredPlay").UntilLastSpeed().NextCards("Js Jh Jc 7d 9s")
            .Tap("BET MAX").UntilState<Hold>().Until(() => app.CanTap("DRAW")).Hold(1, 2, 3).Tap("DRAW").UntilState<Rollup>().Wait(1)),
    ];
}

static class DormantPokerSteps
{
    /// <summary>The plain one-hand lesson, which no game of this edition carries, laid over the title game's one-hand table.</summary>
    public static App SingleHandLesson(App app)
    {
        // The table has to be open first, since the overlay is laid over the "UI" node that is
        // looked up on the stage next.
        app.SitDown(1);
        var lesson = SingleHandLessonOverlay.Over(Stage.Find("UI")!);
        lesson.Node.Active = true;
        lesson.StartTutorial();
        // Returns only once DEAL can be tapped, so a caller may chain that tap directly.
        return app.Until(() => app.CanTap("DEAL"), "the lesson");
    }

    /// <summary>Starts the lesson that the table carries, as the lesson's prompt would.</summary>
    public static App Lesson(this App app)
    {
        // Acts on the current game interface, so the scene must already be open, as it is when
        // this follows app.Scene.
        GameInterface.Current.ActivateTutorial();
        return app.Until(() => app.CanTap("DEAL"), "the lesson");
    }

    public static App Family(this App app, FamilyType family)
    {
        // Without a menu instance this call is skipped, and the steps go on with the paytable that
        // the table already has.
        Quorvex.Game.Shell.Menu.PokerGameMenu.Instance?.LoadDefaultPaytable(family, hideMenu: true);
        // Back in Idle and two frames on, the caller can place its bet on the chosen family.
        return app.UntilState<Idle>().Frames(2);
    }
}
