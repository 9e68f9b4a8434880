using Quorvex.Game.Meta.GamblersBonus;

namespace Quorvex.Workbench.Driving;

public sealed partial record Profile
{
    /// <summary>Two Queens of Spades and Clubs, and the Two to Six of Spades: a pair and a straight flush.</summary>
    public const string TwoHandsToCollect = """{"winItems":[{"item":[10,23,-1,-1,-1]},{"item":[0,1,2,3,4]}]}""";

    /// <summary>An edition with the hand collection, which the shipped one switches off, and its list in the configuration.</summary>
    public Profile WithGamblersBonus(string winItems = TwoHandsToCollect) =>
        WithSetting(GamblersBonusManager.Setting, "true")
            .WithRemoteConfig($$"""{"{{GamblersBonusManager.RemoteConfigKey}}": {{winItems}}}""");
}
