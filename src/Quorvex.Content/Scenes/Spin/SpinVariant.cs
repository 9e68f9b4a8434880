using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Adviser;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.Spin.Paylines;
using Quorvex.Game.Poker.Spin.Reels;
using Quorvex.Game.Poker.Spin.Triple;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;
using static Quorvex.Rules.Poker.FamilyType;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>The parts of one hand's view that the spin table makes, for a game to put together its own view of them.</summary>
public sealed record SpinViewParts(Node Hand, int Index, SwipeableCards Cards, IReadOnlyList<Node> HeldIndicators, HandIndicator Indicator, IReadOnlyList<SpinReel> Reels, Image Bg);

/// <summary>
/// What a spin game changes on the spin table. The plain games change nothing; every other one overrides what it deals
/// with, how its hands are made and what it adds to the screen, and the table asks it for each of those as it is built.
/// </summary>
public class SpinVariant
{
    public static SpinVariant Plain { get; } = new();

    /// <summary>
    /// The variant that builds one copy of the scene: a game whose later steps wire up parts that earlier ones made
    /// answers a fresh one, which keeps them for the length of the build.
    /// </summary>
    public virtual SpinVariant ForBuild() => this;

    /// <summary>The title game's nine, whose paytables the spin dealer uses as they are.</summary>
    public virtual IReadOnlyList<FamilyType> Families { get; } =
        [JacksBetter, Bonus, BonusDeluxe, DoubleBonus, DoubleDoubleBonus, DeucesWild, JokerPokerKB, DeucesWildBonus, TripleDoubleBonus];

    /// <summary>A game's own cloth and name; the plain games have the cabinet's felt and the wordmark.</summary>
    public virtual TableLook? Look => null;

    /// <summary>Per line, above the bet a line.</summary>
    public virtual int BonusBetPerLine => 0;

    public virtual PaytableController Paytables() => TableLogic.Paytables();

    public virtual CardSpriteBinding CardSprites() => TableLogic.CardSprites();

    public virtual SpinHand Hand(int index) => new();

    /// <summary>The view of a hand; one of a game's own may add what it shows over the reels to the hand's node.</summary>
    public virtual SpinHandInterface View(SpinViewParts parts, SpinLayout layout) => layout.IsTriple
        ? new TripleSpinHandInterface { SwipeableCardsArea = parts.Cards, HeldIndicators = parts.HeldIndicators, HandIndicator = parts.Indicator, Reels = parts.Reels, Bg = parts.Bg }
        : new SpinHandInterface { SwipeableCardsArea = parts.Cards, HeldIndicators = parts.HeldIndicators, HandIndicator = parts.Indicator, Reels = parts.Reels, Bg = parts.Bg };

    /// <summary>The lines of a hand, given as the table draws them.</summary>
    public virtual PaylineRenderer Lines(PaylineRenderer parts) => parts;

    /// <summary>Adds what a game shows on a hand of its own, over the reels or beside them.</summary>
    public virtual void Dress(Node hand, int index, GridMetrics grid)
    {
    }

    public virtual SpinDealer Dealer(SpinLayout layout, SpinHand[] hands, Label dealt) => layout.IsTriple
        ? new TripleSpinDealer { Hands = hands, DealHandLabel = dealt }
        : new SpinDealer { Hands = hands, DealHandLabel = dealt };

    /// <summary>The game's pieces of logic, beside the dealer.</summary>
    public virtual IEnumerable<Component> Logic() => [];

    /// <summary>In the scene's order.</summary>
    public virtual IEnumerable<State> States() => [new Idle(), new SpinDealState(), new Hold(), new SpinDrawState(), new Evaluate(), new SpinRollupState()];

    /// <summary>A panel of the game's own, beside the winning lines of one hand or the tally of several.</summary>
    public virtual Node? Panel() => null;

    /// <summary>In place of the map of the paylines beside one hand, made once the hands are.</summary>
    public virtual Node? LinesPanel(IReadOnlyList<Node> hands) => null;

    public virtual Node Sounds() => SpinSounds.Build();

    /// <summary>The bet keys beside the denomination, from the left.</summary>
    public virtual IReadOnlyList<BetButton> BetKeys(int hands) => SpinKeys.Build(hands);

    /// <summary>The screen, given with the table's controls.</summary>
    public virtual SpinGameInterface Screen(SpinGameInterface parts) => parts;

    /// <summary>What lies over the whole screen; a developers' panel lays its key on the top bar.</summary>
    internal virtual IEnumerable<Node> Overlays(TopBar top) => [];

    /// <summary>A lesson that the screen carries asleep, laid over the felt and the bar of controls.</summary>
    public virtual (Node Node, Tutorial Lesson)? Lesson(Node felt, Node controls) => null;
}
