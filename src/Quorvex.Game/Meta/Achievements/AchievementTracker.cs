/*
 * Listens to the game's signals and moves achievements on through AchievementManager. Loading the
 * menu scene leads once to OnOpen, which counts the session and starts the clocks; a deal leads to
 * OnDealComplete; a finished game leads to OnGamePlayed, which runs the checks on hands, time,
 * denomination and credits. Play time, session count and game count are kept in Prefs. The losing
 * streak, the last time check and the no-holds flag are static, so they outlive any one component,
 * while the grind timer and the opened flag belong to the instance.
 */
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Achievements;

/// <summary>Turns what the player does into stages of achievements. Switched off, it neither listens nor stores.</summary>
public sealed partial class AchievementTracker : Component
{
    public const string TimePlayedKey = "TotalTimePlayed";
    public const string SessionKey = "Session_Count";
    public const string GameCountKey = "Games_Played";

    const float GrindSeconds = 3600;
    const int DenomDemonDenomination = 1_000_000;
    const int LongLosingStreak = 9;
    static readonly TimeSpan TimeBankTime = TimeSpan.FromHours(10);

    static readonly Achievement[] PlayCountRows =
        [Achievement.Rookie, Achievement.BuyIn, Achievement.AnteUp, Achievement.LongHaul, Achievement.LivingLegend];

    /// <summary>
    /// OnOpen has to set this before the first AddToTimeCounter, or the span would be measured from
    /// the default date.
    /// </summary>
    static DateTime lastCheckTime;
    static bool underDogAchievementPartOne;
    static int losingStreak;

    Routine? grindAchievementTracker;
    /// <summary>
    /// Stays true when the component is disabled, so enabling it again does not count a second
    /// session.
    /// </summary>
    bool isOpened;

    public static bool FeatureEnabled => AchievementManager.Enabled;

    public static TimeSpan TimePlayed
    {
        get => TimeSpan.FromSeconds(Prefs.GetInt(TimePlayedKey));
        // Whole seconds only: 90.7 seconds is stored as 90.
        set => Prefs.SetInt(TimePlayedKey, (int)value.TotalSeconds);
    }

    public static int GamesCount => Prefs.GetInt(GameCountKey);

    public static int SessionCount => Prefs.GetInt(SessionKey);

    /// <summary>Once a run, when the lobby first comes in.</summary>
    public void OnOpen()
    {
        if (!FeatureEnabled)
            return;
        Prefs.SetInt(SessionKey, SessionCount + 1);
        AchievementManager.UnlockOpenAchievementStage();
        // Play time is measured from here, so whatever came before the menu loaded is not counted.
        lastCheckTime = Clock.LocalNow;
        StartGrindAchievementTimer();
    }

    /// <summary>With the cards just dealt, before any is held.</summary>
    public static void OnDealComplete(IReadOnlyList<Hand> hands)
    {
        // Only the first hand is examined, and a hand with a card missing is left alone.
        if (!FeatureEnabled || hands.Count == 0 || hands[0].Cards.Any(card => card is null))
            return;
        // Looks for a rank held exactly twice: K K 5 5 2 and K K K 5 5 pass, K K K 5 2 does not.
        if (hands[0].Cards.CountBy(card => card!.Rank).Any(group => group.Value == 2))
            AchievementManager.UnlockAchievement(Achievement.PocketPair, false);
    }

    /// <summary>With the hands finished, before their wins are paid.</summary>
    public static void OnGamePlayed(IReadOnlyList<Hand> hands)
    {
        if (!FeatureEnabled)
            return;
        // Must come before CheckGamesWon, which reads the flag this sets when it meets a royal
        // flush.
        CheckForUnderDog(hands);
        CheckGamesWon(hands);
        AddToTimeCounter();
        CheckDenomination();
        CheckCredits();
    }

    public static void CheckCredits()
    {
        var coins = CreditManager.Credits;
        foreach (var row in new[] { Achievement.Stacks, Achievement.HighRoller, Achievement.MrHouse })
        {
            // Reaching the target is enough, and each row is tested by itself: 100,000 credits
            // satisfies Stacks and HighRoller but not MrHouse.
            if (coins >= AchievementManager.ReturnCoinsNeededForAchievement(row))
                AchievementManager.UnlockAchievement(row, false);
        }
    }

    public static void CheckDenomination()
    {
        if (CreditManager.Denom == DenomDemonDenomination)
            AchievementManager.UnlockAchievement(Achievement.DenomDemon, false);
    }

    public static void AddToTimeCounter()
    {
        var now = Clock.LocalNow;
        // Duration makes the gap positive, so a local clock that has stepped back cannot lower the
        // total.
        TimePlayed += (now - lastCheckTime).Duration();
        lastCheckTime = now;
        if (TimePlayed >= TimeBankTime)
            AchievementManager.UnlockAchievement(Achievement.TimeBank, false);
    }

    /// <summary>Counts one game per hand, and looks at how each ended. A hand without all its cards ends the walk.</summary>
    public static void CheckGamesWon(IReadOnlyList<Hand> hands)
    {
        foreach (var hand in hands)
        {
            // Leaves the method altogether, so the losing streak test after the loop is skipped as
            // well.
            if (hand.Cards.Any(card => card is null))
                return;
            IncrementGameCounter();
            Card[] cards = [.. hand.Cards.Select(card => card!)];
            switch (hand.Eval)
            {
                // A royal flush after holding cards matches no case and goes on to the steps
                // shared by all wins.
                case EvalType.RoyalFlush when underDogAchievementPartOne:
                    AchievementManager.UnlockAchievement(Achievement.UnderDog, false);
                    break;
                // Four to a royal can hide in a flush as well as in a losing hand, so both cases
                // test for it.
                case EvalType.Flush:
                    CheckFourToARoyal(cards);
                    break;
                case EvalType.ThreeKind:
                    CheckThreeOfAKind(cards);
                    break;
                case EvalType.TwoPair:
                    CheckTwoPair(cards);
                    break;
                case EvalType.JacksBetter:
                    CheckJacksOrBetter(cards);
                    break;
                case EvalType.None:
                    CheckFourToARoyal(cards);
                    CheckLoseRelatedAchievements(cards);
                    // Skips the steps for wins below, which would otherwise clear the streak and
                    // count the loss as a win.
                    continue;
            }
            CheckIsTopAward(hand.Eval);
            CheckForKicker(hand.Eval);
            losingStreak = 0;
            AchievementManager.UnlockAchievement(Achievement.OnYourAGame, false);
        }
        // More than nine, so the tenth loss in a row is the first to pass. Tested after all the
        // hands, so a win later in the same game clears the streak first.
        if (losingStreak > LongLosingStreak)
            AchievementManager.UnlockAchievement(Achievement.PotHead, false);
    }

    protected override void OnEnabled()
    {
        // Tested only on enabling: switching the feature on later connects nothing until the
        // component is enabled again.
        if (!FeatureEnabled)
            return;
        WhileEnabled(Stage.SceneLoaded, SceneLoaded);
        WhileEnabled(Deal.DealEnds, OnDealComplete);
        WhileEnabled(Rollup.GameEnds, OnGamePlayed);
        WhileEnabled(XPManager.LevelChanged, AchievementManager.UnlockLevelUpAchievements);
        WhileEnabled(BetManager.OnBetMax, () => AchievementManager.UnlockAchievement(Achievement.BigBet, false));
        // Levels and credits the player already has raise no signal, so both are checked once
        // here.
        AchievementManager.UnlockLevelUpAchievements(XPManager.UserLevel);
        CheckCredits();
    }

    protected override void OnDisabled()
    {
        grindAchievementTracker?.Stop();
        grindAchievementTracker = null;
    }

    static void IncrementGameCounter()
    {
        Prefs.SetInt(GameCountKey, GamesCount + 1);
        // One hand moves all five rows on by a stage; each unlocks at its own total, from 1 for
        // BuyIn to 10,000 for LivingLegend.
        foreach (var row in PlayCountRows)
            AchievementManager.UnlockAchievement(row, false);
    }

    /// <summary>Looked at afresh every game: the first hand's holds as the player left them before the draw.</summary>
    static void CheckForUnderDog(IReadOnlyList<Hand> hands) =>
        underDogAchievementPartOne = hands.Count > 0 && hands[0].CountHeld() == 0;

    void SceneLoaded(string scene)
    {
        if (scene != StreamingSceneController.GetSceneName(AdditiveSceneType.GameMenu) || isOpened)
            return;
        isOpened = true;
        OnOpen();
    }

    void StartGrindAchievementTimer()
    {
        // No timer is needed once the row is unlocked.
        if (!AchievementManager.GetLockedState(Achievement.Grind))
            return;
        // Stopping the earlier routine keeps a single timer running.
        grindAchievementTracker?.Stop();
        grindAchievementTracker = Run(Grind());

        static IEnumerable<Wait> Grind()
        {
            // The hour has to pass in one run of this routine; OnDisabled stops it and no part of
            // the wait is saved.
            yield return Wait.Seconds(GrindSeconds);
            AchievementManager.UnlockAchievement(Achievement.Grind, false);
        }
    }
}
