using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Pays;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Over a card's pays while they list nothing, as for a card without a bet or a spot: what the player does to fill them.
/// </summary>
sealed class EmptyPaysNote : Component
{
    public const string NoBet = "PRESS BET ONE TO PLAY THIS CARD";
    public const string NoSpots = "MARK YOUR SPOTS TO SEE WHAT THEY PAY";

    public required SingleKenoPaytableBoard Pays { get; init; }

    public required Label Note { get; init; }

    public static Node Over(SingleKenoPaytableBoard pays)
    {
        var note = Label.Heading().WithSize(TypeSize.Subheading).Colored(Palette.Muted).Wrapping().Inactive();
        return new Node("Empty pays").Floating().Fill(Insets.Of(Space.Large, 0)).Holding(note.Fill())
            .With(new EmptyPaysNote { Pays = pays, Note = note });
    }

    // Its hooks only follow what frames change: the pays' rows are filled by the frame's own work.
    protected override double SecondsUntilDue => double.PositiveInfinity;

    protected override void OnFrame()
    {
        var empty = Pays.BoardRows.All(row => row.HitLabel.Text.Length == 0);
        Note.Active = empty;
        if (empty)
            Note.Text = KenoGame.Instance?.CurrentBet is 0 ? NoBet : NoSpots;
    }
}
