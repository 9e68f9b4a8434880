using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Hands;

namespace Quorvex.Content.Scenes.Table;

/// <summary>What a hand's result banner is made of: its plate and the texts of its rank and win.</summary>
public sealed record BannerParts(Image Plate, Label Eval, Label Win);

/// <summary>What a hand's view is made of, for the behaviour that shows it: the view itself, and its parts.</summary>
public sealed record HandParts(
    Node View, int Index, SwipeableCards Cards, IReadOnlyList<Node> HeldIndicators, HandIndicator Indicator, BetIndicator Bet, bool UsesMiniCards);

/// <summary>
/// How a game dresses its hands: the behaviour of their banners and views. The title game's, by default; a variant gives
/// its own and may add to the banner.
/// </summary>
public sealed record HandDress
{
    public static HandDress Title { get; } = new();

    public Func<BannerParts, HandIndicator> Indicator { get; init; } = banner => new ColorHandIndicator
    {
        Container = banner.Plate,
        BgImage = banner.Plate,
        EvalLabel = banner.Eval,
        WinLabel = banner.Win,
        ShowMultiplierMaths = true,
    };

    public Func<HandParts, HandInterface> Interface { get; init; } = Plain;

    public static HandInterface Plain(HandParts parts) => new()
    {
        SwipeableCardsArea = parts.Cards,
        HeldIndicators = parts.HeldIndicators,
        HandIndicator = parts.Indicator,
        BetIndicator = parts.Bet,
        UsesMiniCards = parts.UsesMiniCards,
    };
}
