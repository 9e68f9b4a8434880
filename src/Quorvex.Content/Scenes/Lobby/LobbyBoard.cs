namespace Quorvex.Content.Scenes.Lobby;

/// <summary>
/// The middle of the lobby. It has two fixed arrangements, in each of which three rows of three tiles fill their view:
/// the cards stand at the side, or move underneath when the canvas is tall enough. Beyond four cards, all of them
/// take their crowded form.
/// </summary>
sealed class LobbyBoard(Node games, Node cards) : Component
{
    const float TallCanvas = 1400;
    const float HeaderHeight = 100;

    /// <summary>How far the tiles lie inside their view.</summary>
    const float Edge = 24;

    const int RoomyCards = 4;

    public static Node Of(Node header, Node families, Node[] cards) => new Node("Board").Holding(
        Column(0, header.Sized(height: HeaderHeight).Padded(new Insets(Edge, Edge, Edge)), families.Growing())
            .Aligned(Align.Stretch).As(out var games),
        new Node("Cards").Holding([.. cards.Select(card => card.Growing())]).As(out var side))
        .With(new LobbyBoard(games, side));

    protected override void OnEnabled()
    {
        WhileEnabled(Screen.Resized, Arrange);
        Arrange();
    }

    public void Arrange()
    {
        var isTall = Screen.Canvas.Size.Y >= TallCanvas;
        var isCrowded = cards.Children.Count(card => card is { Active: true, Floats: false }) > RoomyCards;
        foreach (var card in cards.Children)
            card.Get<CardFit>()?.Fit(isCrowded);
        Node.Layout = new StackLayout(isTall ? Axis.Vertical : Axis.Horizontal, 0);
        games.Size = isTall ? new(1729, HeaderHeight + 872) : new(1470, HeaderHeight + 752);
        cards.Size = isTall ? new(1729, 216) : new(424, HeaderHeight + 752);
        cards.Padding = isTall ? new(Left: Edge, Right: Edge, Bottom: Edge) : new Insets(Top: Edge, Right: Edge, Bottom: Edge + 3);
        cards.Layout = new StackLayout(isTall ? Axis.Horizontal : Axis.Vertical, isCrowded ? Space.Small : 18) { Across = Align.Stretch };
    }
}
