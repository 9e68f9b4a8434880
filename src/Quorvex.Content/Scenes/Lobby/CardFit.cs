namespace Quorvex.Content.Scenes.Lobby;

/// <summary>
/// How a card of the lobby gives up room when more cards show than the lobby has room for at their full size. A card
/// that comes or goes has the lobby weigh the room again.
/// </summary>
sealed class CardFit : Component
{
    /// <summary>Told whether the cards are crowded, whenever that is weighed.</summary>
    public required Action<bool> Fit { get; init; }

    protected override void OnEnabled() => Reweigh();

    protected override void OnDisabled() => Reweigh();

    void Reweigh() => Node.Parent?.FindAbove<LobbyBoard>()?.Arrange();
}
