using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Saving;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Content.Scenes.Table;

/// <summary>The unseen objects that every poker table has.</summary>
static class TableLogic
{
    static readonly (FamilyType Type, Family Pays)[] Games =
    [
        (FamilyType.JacksBetter, Family.F0SF0),
        (FamilyType.Bonus, Family.F1SF0),
        (FamilyType.BonusDeluxe, Family.F2SF1),
        (FamilyType.DoubleBonus, Family.F3SF1),
        (FamilyType.DoubleDoubleBonus, Family.F4SF1),
        (FamilyType.TripleDoubleBonus, Family.F7SF0),
        (FamilyType.DeucesWild, Family.F9SF1),
        (FamilyType.DeucesWildBonus, Family.F10SF0),
        (FamilyType.JokerPokerKB, Family.F8SF0),
    ];

    /// <summary>All of them, even those that the menu does not offer on this table: a contest may ask for any.</summary>
    public static PaytableController Paytables() =>
        new() { GameConfigs = [.. Games.Select(game => new GameTypeConfig(game.Type, new Paytable(game.Pays)))] };

    public static CardSpriteBinding CardSprites() => new() { SpritePairs = CardPictures() };

    /// <summary>Every card's pictures, the joker's too.</summary>
    public static IReadOnlyList<CardSpritePair> CardPictures() => [.. new Pack(addJoker: true).Cards.Select(Pictures)];

    /// <summary>With the keeper of the game in play, which every poker table has.</summary>
    public static Node States(params State[] states) => StateMachine.Of(states).With(new HandInPlayKeeper());

    static CardSpritePair Pictures(Card card) => new(card.Rank, card.Suit, CardArt.Face(card.Eval), CardArt.SmallFace(card.Eval))
    {
        WildVariant = card.Rank == Card.Ranks.Two ? CardArt.Wild((int)card.Suit) : null,
        MiniCardWildVariant = card.Rank == Card.Ranks.Two ? CardArt.SmallWild((int)card.Suit) : null,
    };
}
