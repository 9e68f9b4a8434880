/*
 * Makes a button for each row of a table of paytable families and returns the PokerGameMenuItem
 * attached to it. All keeps the order of the rows, which is therefore the order of the list that
 * the lobby puts in its grid. A tile stacks a face, a throbbing highlight and three lines of text,
 * and its HoverLift scales it while the pointer is over it.
 */
using Quorvex.Game.Shell.Menu;
using Quorvex.Rules.Poker;

namespace Quorvex.Content.Scenes.Lobby;

/// <summary>The buttons of the paytable families. Each takes the size of its cell in a grid.</summary>
public static class FamilyTiles
{
    /// <summary>
    /// Upper and Lower are only the two lines shown on the tile; the button's node name comes from
    /// FamilyLabels. A family without a row here gets no tile.
    /// </summary>
    static readonly (FamilyType Family, string Upper, string Lower, string Pitch)[] Titles =
    [
        (FamilyType.JacksBetter, "Jacks Or", "Better", "The classic game"),
        (FamilyType.Bonus, "Bonus", "Poker", "Bonus for quads"),
        (FamilyType.BonusDeluxe, "Bonus", "Deluxe", "All quads pay big"),
        (FamilyType.DoubleBonus, "Double", "Bonus", "Quads pay double"),
        (FamilyType.DoubleDoubleBonus, "Double Double", "Bonus", "Kickers pay more"),
        (FamilyType.DeucesWild, "Deuces", "Wild", "Every two is wild"),
        (FamilyType.JokerPokerKB, "Joker", "Poker - KB", "Kings or better"),
        (FamilyType.DeucesWildBonus, "Deuces Wild", "Bonus", "Go for five aces"),
        (FamilyType.TripleDoubleBonus, "Triple Double", "Bonus", "The biggest kickers"),
    ];

    /// <summary>
    /// Runs from (0, 0) to (0.5, 1) of the tile, its left half at full height, so the text follows
    /// whatever size the grid gives the cell.
    /// </summary>
    static readonly Anchor LeftHalf = new(Vector2.Zero, new(0.5f, 1), new(0.5f));

    public static IReadOnlyList<PokerGameMenuItem> All() =>
        [.. Titles.Select(title => Tile(title.Family, title.Upper, title.Lower, title.Pitch))];

    static PokerGameMenuItem Tile(FamilyType family, string upper, string lower, string pitch)
    {
        var button = new Button(ButtonLook.Bare).Named(FamilyLabels.GetFamilyTypeString(family)).With(new HoverLift()).Holding(
            new Image(FamilyArt.Tile(family)) { KeepsAspect = false }.Fill().As(out var face),
            new Image(LobbyArt.Highlight).Fill().With(Entrance.Throb(beats: 2)).As(out var highlight),
            Column(0,
                Label.Caption(upper).WithSize(TypeSize.Subheading).Left(),
                Label.Title(lower).WithSize(LobbySizes.FamilyNameType).Left(),
                Label.Overline(pitch).WithSize(TypeSize.Fine).Colored(Palette.Text).Left())
                .Aligned(Align.Stretch).At(LeftHalf).Padded(new Insets(Left: 24)));
        // Attach hands back the item and not the button; the lobby gets to the button again
        // through the item's Node.
        return button.Attach(new PokerGameMenuItem { FamilyType = family, Button = button, Image = face, Highlight = highlight });
    }

    sealed class HoverLift : Component
    {
        protected override void OnEnabled()
        {
            // HoverLift works only on a PointerArea, such as the tile's Button; on another kind of
            // node this cast throws.
            var area = (PointerArea)Node;
            WhileEnabled(area.Entered, () => LiftTo(1.035f));
            WhileEnabled(area.Exited, () => LiftTo(1));
        }

        /// <summary>
        /// A disabled tile no longer hears Exited, so without this it could come back still
        /// enlarged to 1.035.
        /// </summary>
        protected override void OnDisabled() => LiftTo(1);

        void LiftTo(float scale)
        {
            // Ends a lift that is still under way, so that a quick enter and exit don't leave two
            // tweens pulling at the scale. It ends other tweens on this node as well.
            Node.KillTweens();
            Node.ScaleTo(scale, Motion.Quick).Eased(Ease.OutQuad);
        }
    }
}
