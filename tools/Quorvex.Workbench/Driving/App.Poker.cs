using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;
using GameId = Quorvex.Game.Game;

namespace Quorvex.Workbench.Driving;

// Playing poker.
public sealed partial class App
{
    /// <summary>Goes straight to one of the title game's tables, without the lobby's clicks and cover.</summary>
    public App SitDown(int hands = 1, FamilyType family = FamilyType.DoubleDoubleBonus)
    {
        UntilLoaded().PastOffer().RestedAfterStart();
        Stage.Load(GameManagement.GetGameLoadInfo(GameId.QV, hands).SceneName);
        Frames();
        PokerGameMenu.Instance?.LoadDefaultPaytable(family, hideMenu: true);
        return UntilState<Idle>();
    }

    /// <summary>
    /// The next cards that the main hand gets, such as "Ks Td joker": dealt, then drawn, and on into later games.
    /// They replace any that are still waiting. A spin hand's draw takes three a column that it does not hold, bottom
    /// row first, the columns from the left.
    /// </summary>
    public App NextCards(string cards)
    {
        try
        {
            var waiting = new Queue<Card>(Card.ParseAll(cards));
            (StackedPack.Instance ?? Stage.Keep(new Node("Stacked pack")).Attach(new StackedPack())).Waiting = waiting;
            return this;
        }
        catch (FormatException fault)
        {
            throw Failure(fault.Message);
        }
    }

    public App UntilState<T>() where T : State => Until(StateManager.IsIn<T>, $"the {typeof(T).Name} state");

    /// <summary>Deals, and waits until the cards can be held.</summary>
    public App Deal(string cards = "") => (cards.Length > 0 ? NextCards(cards) : this).Tap("DEAL").UntilState<Hold>();

    /// <summary>Taps the main hand's cards, counted from 1, once they can be held.</summary>
    public App Hold(params int[] cards) => cards.Aggregate(UntilState<Hold>(), (app, number) => app.Tap($"Card {number}"));

    public App HoldAll() => Hold(1, 2, 3, 4, 5);

    /// <summary>Draws, and waits until the game is paid and over.</summary>
    public App Draw() => Tap("DRAW").UntilState<Idle>();

    /// <summary>A whole game in which the main hand is dealt these five cards and keeps them.</summary>
    public App PlayHand(string cards) => Deal(cards).HoldAll().Draw();
}
