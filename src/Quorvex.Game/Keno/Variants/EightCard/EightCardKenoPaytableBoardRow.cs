using Quorvex.Rules.Keno;
using SkiaSharp;

namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>A card's row on the eight-card pay panel: its bet, how many spots it marks and which, its hits and its pay.</summary>
public class EightCardKenoPaytableBoardRow : Component
{
    public const string NoBetMessage = "Click to Add a Card";
    public const string NoPicksMessage = "Mark Spots to Play";

    public Label? BetLabel { get; init; }
    public required Label PickedLabel { get; init; }
    public required Label HitLabel { get; init; }
    public required Label PaysLabel { get; init; }
    public required Label MessageLabel { get; init; }

    /// <summary>The row as a key that shows its card alone, as the card's own key would.</summary>
    public Button? SelectBtn { get; init; }

    /// <summary>At least as many as a card may hold spots.</summary>
    public required IReadOnlyList<EightCardPaytableBoardRowDrawBall> DrawBalls { get; init; }

    /// <summary>How much of the balls shows while a message shows, for a row whose message lies over them: a card without a bet may hold spots.</summary>
    public float SpotsUnderMessage { get; init; } = 1;

    public int Bet { get; private set; }
    public int Picks { get; private set; }
    public int Pays { get; private set; }

    protected override void OnCreated() => HideDrawBalls();

    public virtual void UpdateBet(int bet)
    {
        Bet = bet;
        BetLabel?.Text = bet == 0 ? "" : $"BET: {bet}";
        SetMessage();
    }

    public void UpdatePicked(int picks, KenoCard card)
    {
        Picks = picks;
        PickedLabel.Text = Bet != 0 ? $"MARKED: {picks}" : "";
        ShowPicked(card);
        SetMessage();
    }

    public void UpdateHits(int hits, KenoCard card)
    {
        HitLabel.Text = $"HIT: {hits}";
        UpdateDrawBallHits(card);
    }

    public virtual void UpdatePays(int pays)
    {
        Pays = pays;
        PaysLabel.Text = $"PAYS: {pays}";
    }

    public void UpdatePays(int pays, string paysText)
    {
        Pays = pays;
        PaysLabel.Text = $"PAYS: {paysText}";
    }

    /// <summary>The balls keep their colours until the card's spots are shown again.</summary>
    public virtual void ClearLastGame()
    {
        HitLabel.Text = "";
        PaysLabel.Text = "";
        Pays = 0;
    }

    public void SetMessage() => SetMessage(Bet == 0 ? NoBetMessage : Picks == 0 ? NoPicksMessage : "");

    /// <summary>
    /// Any text as the row's message; meanwhile the balls show only as much as <see cref="SpotsUnderMessage"/>, and not
    /// at all while the card has no bet, whose spots no round plays.
    /// </summary>
    public void SetMessage(string message)
    {
        MessageLabel.Text = message;
        foreach (var ball in DrawBalls)
            ball.Node.Alpha = Bet == 0 ? 0 : message.Length > 0 ? SpotsUnderMessage : 1;
    }

    /// <summary>The card's spots in rising order, one to a ball.</summary>
    public void ShowPicked(KenoCard card)
    {
        HideDrawBalls();
        var k = 0;
        foreach (var value in card.Values.Where(value => value.IsPicked).OrderBy(value => value.Number))
            ShowDrawBall(value.Number, k++);
    }

    public void ShowDrawBall(int number, int index)
    {
        if (index < DrawBalls.Count)
            DrawBalls[index].Draw(number);
    }

    public void HideDrawBalls()
    {
        foreach (var ball in DrawBalls)
            ball.Hide();
    }

    public void UpdateDrawBallHits(KenoCard card)
    {
        foreach (var value in card.Values.Where(value => value.IsPicked && value.IsHit).OrderBy(value => value.Number))
            DrawBalls.FirstOrDefault(ball => ball.Number == value.Number)?.OnHit();
    }
}

/// <summary>A small ball of a card row: a spot's number, lit in the hit colour once it is drawn.</summary>
public sealed class EightCardPaytableBoardRowDrawBall : Component
{
    public static SKColor NormalColor { get; } = SKColors.White;

    public required Image BallImg { get; init; }
    public required Label NumberLabel { get; init; }
    public required SKColor HitColor { get; init; }

    public int Number { get; private set; }

    public void Draw(int number)
    {
        Number = number;
        NumberLabel.Text = $"{number}";
        BallImg.Tint = NormalColor;
        Node.Active = true;
    }

    public void OnHit() => BallImg.Tint = HitColor;

    public void Hide() => Node.Active = false;
}

/// <summary>A card's row of the plain four-and-eight-card game, which always shows its bet.</summary>
public class FourAndEightCardKenoPaytableBoardRow : EightCardKenoPaytableBoardRow;
