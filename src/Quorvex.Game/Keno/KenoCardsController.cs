using Quorvex.Game.Poker;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno;

/// <summary>Builds the screen's cards with their stored picks, and stores the picks again as the screen goes.</summary>
public class KenoCardsController : Singleton<KenoCardsController>
{
    public KenoCard[] Cards { get; private set; } = [];

    public Game Game { get; private set; } = Game.ClassicKeno;

    public void CacheGame()
    {
        if (GameConfig.Instance is { } config)
            Game = config.Game;
    }

    /// <summary>
    /// The cards tell of their hits and picks to the listeners that the two signals have now: whoever listens later
    /// is not reached through them.
    /// </summary>
    public virtual KenoCard[] InitialiseCards(int numCards, IKenoRound round, int maximumPicks, Signal<KenoCard> hitCallback, Signal picksCallback)
    {
        CacheGame();
        var saved = KenoSaveHandler.LoadSavedCards(Game, numCards, maximumPicks);
        Cards = new KenoCard[numCards];
        for (var i = 0; i < numCards; i++)
        {
            var card = NewCard(i, saved?.CardData[i], round);
            card.OnHitsChanged = hitCallback.Raise;
            card.OnPicksChanged += picksCallback.Raise;
            Cards[i] = card;
        }
        return Cards;
    }

    /// <summary>One card of the screen, with its stored picks or none.</summary>
    protected virtual KenoCard NewCard(int index, KenoCardSaveData? saveData, IKenoRound round) =>
        new(index, saveData, KenoCard.BoardSize, round);

    // The only save: leaving the screen, or closing the window with it open, both end here.
    protected override void OnDisabled()
    {
        if (Cards.Length > 0)
            KenoSaveHandler.SaveCards(Game, Cards);
    }
}
