namespace Quorvex.Content.Theme;

// The sizes that one screen needs off the type scale and the size roles, named for what they size there.

/// <summary>The poker table's own sizes.</summary>
public static class TableSizes
{
    /// <summary>The bet meter of the control bar.</summary>
    public const float BetType = 52;

    /// <summary>The credits and win meters of the control bar.</summary>
    public const float AmountType = 60;

    /// <summary>The win that waits in the control bar between games.</summary>
    public const float IdleWinType = 56;

    /// <summary>The deal and draw keys, here and in the lesson that lies over the table.</summary>
    public const float PlayKeyType = 72;

    /// <summary>The number on a bet key.</summary>
    public const float BetKeyType = 52;

    /// <summary>The pays of the narrow pay panels and the side pays.</summary>
    public const float NarrowPayType = 33;

    public const float TopBarHeight = 84;

    public const float Wordmark = 60;

    /// <summary>The hands left of a contest round.</summary>
    public const float HandsLeftWidth = 70;

    public const float CashOutWidth = 190;

    public const float BuyWidth = 110;

    public const float OptionsWidth = 140;

    /// <summary>The pays beside the hands, where the table is narrow.</summary>
    public const float NarrowPaysWidth = 430;

    public const float MultiplierPanelWidth = 316;

    public const float DenominationWidth = 130;

    /// <summary>The place of the deal and draw keys.</summary>
    public const float PlayKeyWidth = 400;

    /// <summary>The tag that offers another game.</summary>
    public const float OtherGameTagHeight = 40;

    public const float MultiplierHeadHeight = 56;

    public const float MultiplierValueWidth = 50;

    public const float MultiplierFootHeight = 44;

    public const float SidePayWidth = 60;

    /// <summary>The chip on the denomination key.</summary>
    public const float Chip = 82;

    /// <summary>The pick panel.</summary>
    public const float PickWidth = 1340;

    public const float PickCardWidth = 88;

    public const float PickCardHeight = 123;

    /// <summary>The tag on a held card.</summary>
    public const float HeldTagHeight = 38;
}

public static class LobbySizes
{
    /// <summary>The second line of a family tile's name.</summary>
    public const float FamilyNameType = 70;

    /// <summary>The masthead's buy button.</summary>
    public const float BuyWidth = 130;

    /// <summary>The emblem of a feature card.</summary>
    public const float CardEmblem = 92;

    public const float ShortcutWidth = 220;

    /// <summary>The masthead's special offer.</summary>
    public const float OfferWidth = 300;

    public const float CountdownIcon = 32;

    public const float CountdownWidth = 124;

    public const float HeaderHeight = 130;

    public const float Wordmark = 80;

    /// <summary>A tab that chooses the number of hands.</summary>
    public const float HandsTabWidth = 212;

    public const float HandsTabHeight = 76;

    public const float HandsIcon = 48;

    /// <summary>The multiplier badges on the multiplier card.</summary>
    public const float BadgesWidth = 340;

    public const float BadgesHeight = 150;

    public const float SideBadge = 124;

    public const float MiddleBadge = 168;

    /// <summary>The masthead's menu.</summary>
    public const float MenuWidth = 360;
}

public static class LessonSizes
{
    /// <summary>The lesson's win.</summary>
    public const float WinType = 84;

    public const float NextTagHeight = 30;

    public const float WinHeight = 110;

    public const float Spotlight = 260;
}

public static class DailyBonusSizes
{
    public const float SwipeType = 58;

    public const float HeadingType = 56;

    /// <summary>The wheel's pointer.</summary>
    public const float PointerWidth = 104;

    public const float PointerHeight = 150;

    public const float TitleHeight = 270;

    /// <summary>The wheel's hub.</summary>
    public const float Hub = 214;

    /// <summary>The plaque that asks for a swipe.</summary>
    public const float SwipeWidth = 500;

    public const float SwipeHeight = 96;

    public const float WinSpotlight = 300;

    /// <summary>The plaque of the amount won.</summary>
    public const float WinPlaqueWidth = 620;

    public const float WinPlaqueHeight = 230;

    public const float WinWidth = 480;

    public const float WinHeight = 140;

    /// <summary>One of the awards beside the wheel.</summary>
    public const float AwardWidth = 760;

    public const float AwardHeight = 196;

    public const float AwardEmblem = 156;

    public const float AwardMeterWidth = 240;
}

public static class StoreSizes
{
    public const float Width = Sizes.WideDialog + 180;

    public const float OkWidth = 360;

    /// <summary>A free-coins card beside the packages.</summary>
    public const float FreeHeight = 112;

    public const float FreeEmblem = 92;

    public const float CompleteSpotlight = 260;

    public const float FailureSpotlight = 200;
}

public static class ContestSizes
{
    /// <summary>The width of what an empty board says, which reads best in a few short lines.</summary>
    public const float EmptyTextWidth = 760;

    /// <summary>The amount that ends a round.</summary>
    public const float AmountType = 60;

    public const float BestScoreHeight = 170;

    public const float MenuLogoHeight = 110;

    public const float RoundButtonWidth = 380;

    public const float CloseWidth = 320;

    public const float ResultsHeight = 520;

    public const float PrizeSpotlight = 200;

    public const float PrizeMeterWidth = 380;

    public const float ResultRankWidth = 110;

    public const float ResultScoreWidth = 220;

    /// <summary>The columns of a leaderboard row.</summary>
    public const float RankWidth = 64;

    public const float ScoreWidth = 130;

    public const float DateWidth = 150;

    public const float PrizeWidth = 160;

    /// <summary>The time and the win of a royal flush row.</summary>
    public const float RoyalColumnWidth = 230;

    public const float RoyalRowHeight = Sizes.Row + 12;

    public const float RoyalListHeight = 560;

    /// <summary>The royal flush club.</summary>
    public const float RoyalWidth = 1300;
}

public static class AwardSizes
{
    /// <summary>What an achievement asks of the player.</summary>
    public const float AchievementType = 29;

    public const float Spotlight = 270;
}

public static class LevelUpSizes
{
    /// <summary>The pile of coins beside the reward.</summary>
    public const float CoinsHeight = 96;

    public const float LevelWidth = 170;

    public const float Medal = 380;
}

public static class JackpotSizes
{
    /// <summary>The well that holds the amount won.</summary>
    public const float WellHeight = 96;

    public const float Spotlight = 260;
}

public static class AchievementSizes
{
    /// <summary>The medal at the head of a row.</summary>
    public const float Medal = 128;

    public const float ValueWidth = 210;

    public const float ProgressWidth = 200;

    /// <summary>The card that drops in when an achievement is earned.</summary>
    public const float PopUpHeight = 200;

    public const float RewardWidth = 230;

    /// <summary>How far the card drops in.</summary>
    public const float PopUpTravel = 240;

    /// <summary>The window under the masthead that the card shows through.</summary>
    public const float PopUpWindowWidth = 1040;

    public const float PopUpWindowHeight = 260;

    /// <summary>The developers' un-lock button.</summary>
    public const float UnlockWidth = 240;

    public const float TestingRowHeight = 110;
}

public static class SocialSizes
{
    public const float TabsWidth = 440;

    public const float SendWidth = 380;

    /// <summary>The send gifts dialog.</summary>
    public const float GiftsWidth = 1240;

    public const float LoginHeight = 120;
}

public static class HelpSizes
{
    public const float Width = 1640;

    /// <summary>How far the cards of a hand overlap.</summary>
    public const float CardOverlap = 64;

    /// <summary>The height of a step's picture.</summary>
    public const float Picture = 190;

    public const float CoinsSpotlight = 220;

    public const float BonusSpotlight = 210;

    public const float TopicsHeight = 300;

    public const float Card = 210;

    public const float StepWidth = 360;

    /// <summary>The arrow between two steps.</summary>
    public const float Arrow = 56;
}

public static class ProfileSizes
{
    public const float WalletWidth = 400;

    public const float StatEmblemWidth = 150;

    public const float StatEmblemHeight = 120;

    public const float StatFigureWidth = 240;

    /// <summary>One of the player's figures.</summary>
    public const float StatWidth = 282;

    public const float Portrait = 170;

    /// <summary>The dialog that offers the pictures.</summary>
    public const float PicturesWidth = 780;

    public const float PictureChoiceWidth = 270;

    public const float PictureChoiceHeight = 290;

    public const float PictureChoice = 200;
}

public static class AboutSizes
{
    public const float Logo = 320;
}

public static class AccountSizes
{
    /// <summary>How much narrower the merge dialog is than the account dialogs.</summary>
    public const float MergeNarrower = 100;

    public const float StatsHeight = 220;

    public const float Spotlight = 180;
}

public static class CreditStoreSizes
{
    public const float RowHeight = Sizes.Row + 40;

    public const float CoinsWidth = 110;

    public const float CoinsHeight = 88;

    public const float AddWidth = 160;
}

public static class DenominationSizes
{
    public const float InfoIcon = 34;

    public const float Width = 1520;
}

public static class GamblersBonusSizes
{
    /// <summary>Whether a hand is collected.</summary>
    public const float StateWidth = 240;

    /// <summary>The pop-up that tells of a collected hand.</summary>
    public const float PopUpWidth = 820;
}

public static class OfferSizes
{
    public const float RibbonWidth = 300;

    public const float RibbonHeight = 52;

    public const float BuyWidth = 460;

    public const float BuyHeight = 104;

    public const float Spotlight = 250;
}

public static class PaysSizes
{
    public const float BetWidth = 260;

    /// <summary>The multipliers that each hand earns.</summary>
    public const float EarnedWidth = 760;
}

public static class RatingSizes
{
    public const float Star = 128;

    public const float Spotlight = 170;
}

public static class ServiceSheetSizes
{
    public const float ChoicePicture = 60;

    /// <summary>The game's mark and the profile it is linked to, at the head of an account's sheet.</summary>
    public const float Mark = 104;
}

public static class SettingsSizes
{
    public const float VolumeWidth = 104;

    public const float SwitchesWidth = 620;

    public const float Width = 1320;
}

public static class TutorialSizes
{
    public const float Spotlight = 230;
}

public static class WelcomeSizes
{
    public const float Spotlight = 290;
}

public static class NoticeSizes
{
    public const float Spotlight = 220;
}

public static class BigWinSizes
{
    public const float Spotlight = 300;
}

public static class PlayerPanelSizes
{
    /// <summary>The player's panel in the lobby.</summary>
    public const float LobbyWidth = 450;

    public const float Portrait = 84;

    /// <summary>Each of its two lines: the name and level, and the XP bar.</summary>
    public const float LineWidth = 350;

    public const float LineHeight = 40;

    /// <summary>The XP bar of the table's panel.</summary>
    public const float BarHeight = 48;

    /// <summary>The details that a tap on the XP bar shows.</summary>
    public const float PopoverWidth = 400;

    public const float PopoverHeight = 190;

    public const float PopoverRule = 340;

    public const float Crown = 48;
}

public static class PackageSizes
{
    /// <summary>A package's coins in a tall cell, which has less room across.</summary>
    public const float TallAmountType = 58;

    public const float BuyWidth = 210;

    public const float RibbonWidth = 200;

    public const float TallRibbonWidth = 230;

    public const float RibbonHeight = 46;

    /// <summary>The badge of the most popular package.</summary>
    public const float BadgeWidth = 250;

    public const float BadgeHeight = 56;

    public const float PictureWidth = 200;

    public const float PictureHeight = 160;

    public const float TallPictureWidth = 250;

    public const float TallPictureHeight = 190;
}

public static class LoginPromptSizes
{
    public const float Spotlight = 230;

    public const float Width = 1160;
}

public static class TrainerSizes
{
    /// <summary>The small cards of the trainer's hold.</summary>
    public const float CardWidth = 52;

    public const float CardHeight = 73;
}

public static class SpinSizes
{
    /// <summary>The hits of a pay counter.</summary>
    public const float HitsWidth = 46;

    /// <summary>The mark of a rank's colour on the line pays of triple spin.</summary>
    public const float PayChip = 26;

    /// <summary>The map of a winning line.</summary>
    public const float WinningMapWidth = 96;

    /// <summary>How much lower the map is than its row.</summary>
    public const float WinningMapInset = 12;

    /// <summary>The panels beside the main hand.</summary>
    public const float SideWidth = 300;

    /// <summary>A map of the paylines.</summary>
    public const float LineMapWidth = 252;

    public const float LineMapHeight = 58;
}

public static class SpinLessonSizes
{
    /// <summary>The arrows that point at the cards to hold and at the deal key.</summary>
    public const float Arrow = 84;

    /// <summary>The light behind the Queen, and the height she is given in the guide.</summary>
    public const float Glow = 230;

    public static readonly Vector2 Queen = new(150, 210);

    public static readonly Vector2 EndPanel = new(900, 620);

    public const float Spotlight = 220;
}

public static class LumidraSizes
{
    /// <summary>The stars beside the bonus panel's name.</summary>
    public const float Star = 34;
}

public static class KenoSizes
{
    /// <summary>The lesson's bubble.</summary>
    public const float BubbleWidth = 690;

    public const float BubbleHeight = 330;

    public const float BubbleBadge = 70;

    /// <summary>The chip on the denomination key.</summary>
    public const float Chip = 80;

    public const float DenominationWidth = 124;

    public const float StartWidth = 330;

    /// <summary>The start key of a bar with keys for every card, which holds two keys more.</summary>
    public const float CardsBarStartWidth = 220;

    /// <summary>The hint that holding the start key plays on.</summary>
    public const float HoldHintWidth = 230;

    public const float HoldHintHeight = 24;

    public const float HoldHintType = TypeSize.Least;

    /// <summary>The credits and win meters.</summary>
    public const float AmountType = 58;

    /// <summary>The pays beside the board.</summary>
    public const float HitsColumn = 150;

    public const float PaysHeadHeight = 24;

    public const float PayRowHeight = 48;

    /// <summary>A line of the card's pays under a board of several cards' keys and the card's bet, where ten spots' seven lines must fit.</summary>
    public const float CardPayRowHeight = 34;

    public const float PayHitsWidth = 130;

    /// <summary>The counts of spots and hits.</summary>
    public const float CountWidth = 70;

    public const float CountsHeight = 46;

    /// <summary>The tray where the drawn balls come to rest.</summary>
    public const float TrayHeight = 296;

    public const float Machine = 118;

    /// <summary>The tray of two rows of ten balls under the pays of eight cards.</summary>
    public const float RowTrayHeight = 150;

    public const float RowTrayMachine = 96;

    public const float TopBarHeight = 84;

    public const float TitleBadge = 58;

    public const float TitleType = 58;

    public const float OptionsWidth = 140;

    public const float BannerHeight = 50;

    /// <summary>The help's pay grid.</summary>
    public const float HelpGridWidth = 1640;

    public const float HelpGridHeight = 660;

    public const float HelpBetWidth = 260;

    public const float HelpBetLabelWidth = 220;

    public const float HelpWidth = 1800;

    /// <summary>The keys that choose a card, on boards of several cards.</summary>
    public const float CardKeyHeight = 64;

    /// <summary>The number in the corner of a key that raises every card or brings in one more.</summary>
    public const float CountingKeyType = 30;

    /// <summary>A card's row on the pays of the four-and-eight-card games, and the balls of its spots.</summary>
    public const float CardRowHeight = 78;

    public const float RowBall = 36;

    /// <summary>A card's row on the pays of eight cards: one line of spots beside its figures in two lines.</summary>
    public const float EightRowHeight = 60;

    public const float EightRowBall = 36;

    public const float EightRowBadge = 36;

    public const float EightRowShortFigure = 70;

    /// <summary>The line over the pays of twenty cards that names the card shown.</summary>
    public const float CurrentCardWidth = 200;

    /// <summary>A card's summary row on the pays of twenty cards.</summary>
    public const float MultiSummaryIdWidth = 64;

    public const float MultiSummaryColumnWidth = 56;

    public const float MultiSummaryDot = 22;

    /// <summary>MQL keno's multiplier in the top bar, and on a card's key.</summary>
    public const float MultiplierBall = 76;

    public const float KeyMultiplier = 40;

    /// <summary>The bet meter of several cards, which reads over two lines on a card.</summary>
    public const float CardBetType = 30;

    /// <summary>A card's summary row on the pays of several cards.</summary>
    public const float SummaryRowHeight = 52;

    public const float SummaryCardWidth = 190;

    public const float SummaryColumnWidth = 150;

    public const float SummaryDot = 34;

    /// <summary>A QV card's summary row, with the multiplier in force and the one for the next game.</summary>
    public const float MultiplierRowHeight = 64;

    public const float MultiplierColumnWidth = 180;

    public const float MultiplierSocket = 60;

    public const float NextTagHeight = 26;

    /// <summary>The picture on the overview key, of where it leads.</summary>
    public const float OverviewIcon = 40;

    /// <summary>The menu of the keno games.</summary>
    public const float MenuWidth = 1660;

    public const float MenuHeight = 760;
}

/// <summary>The house advertisement.</summary>
public static class AdvertSizes
{
    public const float WordmarkHeight = 56;

    public const float TileWidth = 236;

    /// <summary>The multiplier badges of its strap.</summary>
    public const float Badge = 64;

    public const float PitchWidth = 480;
}
