namespace Quorvex.Content.Theme;

/// <summary>The sizes of the dormant poker tables' own parts, beside those of the title game's table.</summary>
public static class VariantTableSizes
{
    public const float BrandStripe = 10, BrandStripeHeight = 56, BrandType = 62;
}

/// <summary>The one-hand lesson's keys, meter and legend.</summary>
public static class SingleLessonSizes
{
    public const float CollectWidth = 420, CollectType = 50, WinType = 84, LegendFace = 96;
}

/// <summary>A table of many hands: the small hands' amount boxes and the summary's entries.</summary>
public static class ManyHandsSizes
{
    public const float AmountType = 22, AmountWidth = 64, AmountHeight = 24, AmountDrop = 10;
    public const float CountColumn = 86, RankType = 28, PayType = 30, CountType = 40, EntryHeight = 92, CountWidth = 80, CountHeight = 76;
}

/// <summary>The random multiplier's panel and the tester's choice of multiplier.</summary>
public static class MultiplierPanelSizes
{
    public const float ChoiceFace = 96, ChoiceKey = 110, ChoiceType = 32;
    public const float Logo = 64, SumFace = 86, FigureType = 48, NagHeight = 64, PaidFace = 56, PillType = 28, RoundInfoHeight = 130;
    public const float OddsFace = 44, OddsType = 34, OddsWidth = 70;
}

/// <summary>The bonus wheel's table: its panel, the wheel on its slide, and a hand's spin key.</summary>
public static class BonusWheelSizes
{
    public const float PromptHeight = 96, PromptType = 46, NagHeight = 84, NagType = 27, Preview = 150, PrizeType = 28;
    public const float PointerWidth = 90, PointerHeight = 130, PointerDrop = 40, FrameWidth = 140, FrameHeight = 200, Hub = 170, Place = 10;
    public const float SpinKeyWidth = 200, SpinKeyType = 54;
}
