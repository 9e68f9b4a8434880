using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>One keno game: its scene, the table it pays from and the spots a card may hold. The keno scenes are rows of <see cref="All"/>.</summary>
public sealed record KenoLayout(string SceneName, Game.Game Game, KenoPaytable.Key Paytable, string Title, int MinPicks = 2, int MaxPicks = 10)
{
    public static KenoLayout Classic { get; } = new("ClassicKeno", Quorvex.Game.Game.ClassicKeno, KenoPaytable.Key.Classic, "Classic Keno");

    public static KenoLayout FourCard { get; } = new("FourCardKeno", Quorvex.Game.Game.FourCardKeno, KenoPaytable.Key.FourCard, "Four Card Keno")
    {
        Variant = new SeveralCardVariant(),
    };

    /// <summary>A QV card's multipliers are kept for 3 to 8 spots and bets up to 10, which its table pays.</summary>
    public static KenoLayout QV { get; } = new("QVKeno", Quorvex.Game.Game.QVKeno, KenoPaytable.Key.QVKeno, "QV Keno", MinPicks: 3, MaxPicks: 8)
    {
        Variant = new QVKenoVariant(),
    };

    public static KenoLayout MultiCard { get; } = new("MultiCardKeno", Quorvex.Game.Game.MultiCardKeno, KenoPaytable.Key.MultiCard, "Multi-Card Keno")
    {
        Variant = new MultiCardVariant(),
    };

    /// <summary>QV keno on the Halvane board and its own table, whose 2-spot row has a single entry; its cards share QV keno's stored multipliers.</summary>
    public static KenoLayout FourCardQV { get; } = new("FourCardQV", Quorvex.Game.Game.FourCardQV, KenoPaytable.Key.FourCardQV, "QV Halvane Keno", MinPicks: 3, MaxPicks: 8)
    {
        Variant = new QVHalvaneVariant(),
    };

    /// <summary>Its table pays nothing beyond 8 spots.</summary>
    public static KenoLayout FourCardMQL { get; } = new("FourCardMQL", Quorvex.Game.Game.FourCardMQL, KenoPaytable.Key.FourCardMQL, "MQL Keno", MaxPicks: 8)
    {
        Variant = new MQLKenoVariant(),
    };

    /// <summary>The 2-spot row of its table has a single entry: a card holds 3 spots at least.</summary>
    public static KenoLayout FourCardSuperPays { get; } = new("FourCardSuperPays", Quorvex.Game.Game.FourCardSuperPays, KenoPaytable.Key.HalvaneSuperPay, "Super Pays Keno", MinPicks: 3)
    {
        Variant = new HalvaneVariant(),
    };

    /// <summary>The 2-spot row of its table has a single entry: a card holds 3 spots at least.</summary>
    public static KenoLayout FourCardBonusPays { get; } = new("FourCardBonusPays", Quorvex.Game.Game.FourCardBonusPays, KenoPaytable.Key.HalvaneBonus, "Bonus Pays Keno", MinPicks: 3)
    {
        Variant = new HalvaneVariant(),
    };

    /// <summary>Four cards, each with its own row of spots and figures on the pays.</summary>
    public static KenoLayout FourCardNew { get; } = new("FourCardNew", Quorvex.Game.Game.FourCardNew, KenoPaytable.Key.FourCard, "Four Row Keno")
    {
        Variant = new FourAndEightCardVariant(),
    };

    /// <summary>Eight cards on two pages, two of which always play; quick pick asks how many spots it marks.</summary>
    public static KenoLayout EightCardKeno { get; } = new("EightCardKeno", Quorvex.Game.Game.EightCardKeno, KenoPaytable.Key.FourCard, "Eight Card Keno")
    {
        Variant = new EightCardKenoVariant(),
    };

    /// <summary>Eight cards on the Halvane board. The 2-spot row of its table has a single entry: a card holds 3 spots at least.</summary>
    public static KenoLayout EightCard { get; } = new("EightCard", Quorvex.Game.Game.EightCard, KenoPaytable.Key.EightCard, "Halvane Keno", MinPicks: 3)
    {
        Variant = new HalvaneBoardVariant(8),
    };

    /// <summary>Eggs hatch on the drawn numbers and multiply the win.</summary>
    public static KenoLayout Grondak { get; } = new("Grondak", Quorvex.Game.Game.Grondak, KenoPaytable.Key.Grondak, "Grondak Keno")
    {
        Variant = new Grondak.GrondakVariant(),
    };

    /// <summary>The last ball on a spot of a winning card opens twelve free games at double pay.</summary>
    public static KenoLayout Sethara { get; } = new("Sethara", Quorvex.Game.Game.Sethara, KenoPaytable.Key.Sethara, "Sethara Keno", MinPicks: 3)
    {
        Variant = new Sethara.SetharaVariant(),
    };

    /// <summary>In about one round in ten the Nevrin ball flies to every card with a bet and draws a spot the 20 balls missed.</summary>
    public static KenoLayout Nevrin { get; } = new("Nevrin", Quorvex.Game.Game.Nevrin, KenoPaytable.Key.HalvaneNevrin, "Nevrin Keno", MinPicks: 3)
    {
        Variant = new Nevrin.NevrinVariant(),
    };

    /// <summary>The last ball on a spot of a winning card opens twelve free games for each such card, at x3 to x5; its table pays nothing for 2 spots.</summary>
    public static KenoLayout FourCardSethara { get; } = new("FourCardSethara", Quorvex.Game.Game.FourCardSethara, KenoPaytable.Key.FourCardSethara, "Sethara Quad", MinPicks: 3)
    {
        Variant = new Sethara.FourCardSetharaVariant(),
    };

    /// <summary>Four cards, each with four eggs that multiply its win when they lie on its own spots and are drawn.</summary>
    public static KenoLayout FourCardGrondak { get; } = new("FourCardGrondak", Quorvex.Game.Game.FourCardGrondak, KenoPaytable.Key.FourCardGrondak, "Grondak Quad")
    {
        Variant = new Grondak.FourCardGrondakVariant(),
    };

    public static IReadOnlyList<KenoLayout> All { get; } =
    [
        Classic, FourCard, QV, MultiCard, FourCardQV, FourCardMQL, FourCardSuperPays, FourCardBonusPays, FourCardNew, EightCardKeno, EightCard, Grondak,
        Sethara, Nevrin, FourCardSethara, FourCardGrondak,
    ];

    /// <summary>The kind of screen: its round, board, pays and controls.</summary>
    public KenoVariant Variant { get; init; } = KenoVariant.Classic;

    public GameData Entry { get; } = new(Game, SceneName, Title, [1], HasProgressiveFeature: false, IsAvailable: true)
    {
        ContestTitle = Title,
    };
}
