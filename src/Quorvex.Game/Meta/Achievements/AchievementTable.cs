/*
 * Holds the fixed list of achievements: title, description, coin reward, icon key and number of
 * stages to unlock. AchievementManager turns the list into its dictionary once, and the tracker,
 * the list display and the testing panel then work on those same row objects, whose progress
 * changes as the game runs. UnlockAchievement ignores an achievement that has no row here, while
 * GetAchievementInformation and GetLockedState throw for one, so Grind and the three level rows
 * must stay.
 */
namespace Quorvex.Game.Meta.Achievements;

static class AchievementTable
{
    /// <summary>
    /// Each achievement may appear once only, since ToDictionary throws on a repeated key. The
    /// order matters too: the list display's stable sort leaves equal rows as they stand here. The
    /// last number is usually a count of calls to UnlockAchievement, so Rookie unlocks on the 20th
    /// hand. For the level rows it is the level itself: at level 7, InItToWinIt has 25 - 7 = 18
    /// left. Coin and time rows take one stage because the tracker tests their thresholds. Icon
    /// keys are matched with case, and "Underdog" and "OnYourA-Game" differ from their enum names.
    /// </summary>
    public static IEnumerable<AchievementInformation> Rows { get; } =
    [
        new(Achievement.Rookie, "ROOKIE", "Play 20 hands. Welcome to the party!", 10, "Rookie", 20),
        new(Achievement.UpAndComer, "UP AND COMER", "Open the app for the 10th time. Welcome back friend.", 100, "UpAndComer", 10),
        new(Achievement.QlVip, "QL VIP", "Open the app for the 100th time. Welcome home.", 1000, "QlVip", 100),
        new(Achievement.BuyIn, "BUY IN", "Play your first hand. A toast to many more!", 10, "BuyIn", 1),
        new(Achievement.AnteUp, "ANTE UP", "Play 100 hands. Any game, any family, any hand.", 10, "AnteUp", 100),
        new(Achievement.LongHaul, "LONG HAUL", "Play 1,000 hands. Any game, any family, any hand.", 100, "LongHaul", 1000),
        new(Achievement.LivingLegend, "LIVING LEGEND", "Play 10,000 hands. Any game, any family any hand.", 1000, "LivingLegend", 10000),
        new(Achievement.OnYourAGame, "ON YOUR 'A' GAME",
            "Win 10,000 hands total across all your games. HOLY MOLY! That's a lot of wins.", 2500, "OnYourA-Game", 10000),
        new(Achievement.Noobie, "NOOBIE", "Reach Level 5! You're on your way.", 50, "Noobie", 5),
        new(Achievement.InItToWinIt, "IN IT TO WIN IT", "Reach Level 25. Looks like you're getting better every day.", 250, "InItToWinIt", 25),
        new(Achievement.QuillonStar, "VIDEO POKER STAR", "Reach Level 50. Wow, you should share your strategies!", 5000, "QuillonStar", 50),
        new(Achievement.PairOfQueens, "PAIR OF QUEENS", "Achieve a Jacks Or Better win made from Queens of any suit.", 50, "PairOfQueens", 1),
        new(Achievement.ToiletFlush, "TOILET FLUSH",
            "Be one card off achieving a Royal Flush. Ouch! I guess this achievement is a consolation prize?", 1, "ToiletFlush", 1),
        new(Achievement.AcesUp, "ACES UP", "Achieve a Two Pair where one of the pairs are Aces.", 50, "AcesUp", 1),
        new(Achievement.Ducks, "DUCKS", "Achieve a Three of a Kind made of 2's. Quack! Quack!", 22, "Ducks", 1),
        new(Achievement.Kicker, "KICKER", "Achieve any win with a kicker card.", 50, "Kicker", 1),
        new(Achievement.TheNuts, "THE NUTS",
            "Achieve the top award for your current game. Remember: A Royal Flush isn't ALWAYS the top award.", 10000, "TheNuts", 1),
        new(Achievement.UnderDog, "UNDER DOG",
            "Achieve a Royal Flush on the Draw without holding any cards on the Deal.", 5000, "Underdog", 1),
        new(Achievement.PocketRockets, "POCKET ROCKETS", " Achieve a Three of a Kind with Aces.", 50, "PocketRockets", 1),
        new(Achievement.PocketPair, "POCKET PAIR", "Dealt a Pair. Remember to hold!", 50, "PocketPair", 1),
        new(Achievement.BigBet, "BIG BET", "Bet the maximum amount in any game, including any available bonus bets.", 10, "BigBet", 1),
        new(Achievement.Grind, "GRIND", "Play for 1 hour consecutively.", 100, "Grind", 1),
        new(Achievement.TimeBank, "TIME BANK", "Play for 10 hours or more.", 1000, "TimeBank", 1),
        new(Achievement.Stacks, "STACKS", "Have more than 10,000 coins total in your wallet.", 100, "Stacks", 1),
        new(Achievement.HighRoller, "HIGH ROLLER",
            "Have more than 100,000 coins total in your wallet. You're a high roller!", 1000, "HighRoller", 1),
        new(Achievement.MrHouse, "MR HOUSE",
            "Have more than 1,000,000 coins total in your wallet. Looks like you're set for life!", 10000, "MrHouse", 1),
        new(Achievement.DenomDemon, "DENOM DEMON", "Play on the highest value denomination. That's $10,000 per credit!", 10000, "DenomDemon", 1),
    ];
}
