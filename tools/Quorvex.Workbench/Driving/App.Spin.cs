using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Spin.Reels;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Workbench.Driving;

// Reading a spin table as a player does: by the pictures its reels show.
public sealed partial class App
{
    const float LandingPlay = 0.15f;

    /// <summary>
    /// What a spin hand's grid shows, [row][column] with the bottom row first, read from the picture in each row's
    /// window; null where a card back covers the row or the reel is still between cards. A card that has landed and
    /// is still springing back counts as shown.
    /// </summary>
    public Card?[][] DrawnGrid(int hand = 0)
    {
        var view = Stage.FindAll<Node>().FirstOrDefault(node => node.Name == $"Hand {hand + 1}" && node.Get<Game.Poker.Spin.SpinHandInterface>() is not null)
            ?? throw Failure($"No spin hand {hand + 1} is on the screen.");
        var cards = PicturedCards();
        var grid = SpinGrid.Empty();
        foreach (var reel in view.FindAll<SpinReel>())
        {
            for (var row = 0; row < SpinGrid.Rows; row++)
            {
                // A row's window holds its own strip; a reel of one strip for all rows shows it through the column.
                var place = reel.CardBacks[row].Node;
                var window = reel.Node.Children.FirstOrDefault(child => child.Name == $"Row {row}") ?? reel.Node;
                var covered = reel.CardBacks[row] is { Current: SpinReelCardBack.State.Closed };
                var shown = window.FindAll<SpinSegmentImage>()
                    .FirstOrDefault(image => Vector2.Distance(image.CanvasPosition, place.CanvasPosition) < place.Size.Y * LandingPlay);
                grid[row][reel.Column] = covered || shown?.Sprite is not { } sprite ? null : cards.GetValueOrDefault(sprite);
            }
        }
        return grid;
    }

    static Dictionary<Sprite, Card> PicturedCards()
    {
        Dictionary<Sprite, Card> cards = [];
        foreach (var pair in CardSpriteBinding.Current.SpritePairs)
        {
            var card = new Card(pair.Rank, pair.Suit);
            foreach (var sprite in new[] { pair.Sprite, pair.MiniCardSprite, pair.WildVariant, pair.MiniCardWildVariant }.OfType<Sprite>())
                cards[sprite] = card;
        }
        return cards;
    }
}
