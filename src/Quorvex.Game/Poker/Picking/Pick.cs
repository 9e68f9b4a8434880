using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Picking;

/// <summary>A tester's panel for choosing the next deal and, while holding, each hand's draw. Only debug builds carry it.</summary>
public class Pick : Singleton<Pick>
{
    readonly List<PickCard> selectionCards = [];
    List<Card>[] picks = [[]];

    public required Node Container { get; init; }

    /// <summary>One row for each suit, in the order of the pack.</summary>
    public required IReadOnlyList<Node> CardRows { get; init; }

    public required Func<Node> CardTemplate { get; init; }

    /// <summary>The slots that show the picks.</summary>
    public required IReadOnlyList<PickCard> PickedCards { get; init; }

    public required Button ResetBtn { get; init; }
    public required Button CloseBtn { get; init; }
    public required Button PickButton { get; init; }
    public required Dropdown HandSelectionDropdown { get; init; }

    public Pick()
    {
    }

    /// <summary>A picker with the panel of <paramref name="parts"/>: a variant's picker is built on the plain one's.</summary>
    [SetsRequiredMembers]
    protected Pick(Pick parts)
    {
        (Container, CardRows, CardTemplate, PickedCards) = (parts.Container, parts.CardRows, parts.CardTemplate, parts.PickedCards);
        (ResetBtn, CloseBtn, PickButton, HandSelectionDropdown) = (parts.ResetBtn, parts.CloseBtn, parts.PickButton, parts.HandSelectionDropdown);
    }

    public bool CardsPicked => GetNumberOfPickedCards() > 0;

    List<Card> ShownPicks => picks[HandSelectionDropdown.Value];

    public int GetNumberOfPickedCards() => ShownPicks.Count;

    public Card[] GetPickedCards() => [.. ShownPicks];

    public Card[] GetPickedCardsForDraw(int handIndex) => [.. picks[handIndex]];

    public void Open()
    {
        Container.Active = true;
        Reset();
    }

    public void Close() => Container.Active = false;

    public void EnableDropdown(bool shown) => HandSelectionDropdown.Active = shown;

    /// <summary>Takes a card into the first free slot. Filling the last one closes the panel.</summary>
    public void CardSelected(PickCard choice)
    {
        if (choice.Card is not { } card || PickedCards.Contains(choice) || ShownPicks.Count == PickedCards.Count)
            return;

        ShownPicks.Add(card);
        ShowPicks();
        AppAudio.PlayClick();
        if (ShownPicks.Count == PickedCards.Count)
            Close();
    }

    public virtual void Reset()
    {
        HandSelectionDropdown.Value = 0;
        Array.ForEach(picks, cards => cards.Clear());
        ShowPicks();
    }

    protected override void OnCreated() => Close();

    protected override void OnEnabled()
    {
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
        WhileEnabled(HandSelectionDropdown.Changed, _ => ShowPicks());
        WhileEnabled(PickButton.Clicked, Open);
        WhileEnabled(ResetBtn.Clicked, (Action)AppAudio.PlayClick + Reset);
        WhileEnabled(CloseBtn.Clicked, (Action)AppAudio.PlayClick + Close);
    }

    protected override void OnFirstFrame()
    {
        picks = [.. Dealer.Current.Hands.Select(_ => new List<Card>())];
        HandSelectionDropdown.Options = [.. Enumerable.Range(1, picks.Length).Select(number => $"Hand {number}")];
        foreach (var card in new Pack(addJoker: false).Cards)
            selectionCards.Add(CardRows[(int)card.Suit].Add(CardTemplate()).Require<PickCard>());
    }

    void OnStateBegins(State state)
    {
        if (state is not (Idle or Hold))
            return;
        Reset();
        EnableDropdown(state is Hold);
    }

    // The dealt cards are in no hand's pack, so they cannot be drawn.
    void ShowPicks()
    {
        Card[] dealt = StateManager.IsIn<Hold>() || StateManager.IsIn<Draw>() ? Dealer.Current.MainHand.GetCards() : [];
        var taken = ShownPicks.Concat(dealt).Select(card => card.Eval).ToHashSet();
        foreach (var (slot, view) in PickedCards.Index())
            view.Show(ShownPicks.ElementAtOrDefault(slot));
        foreach (var (code, view) in selectionCards.Index())
            view.Show(taken.Contains(code) ? null : new Card(code));
    }
}
