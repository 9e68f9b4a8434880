using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Shell.Audio;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>
/// The ball draw of Nevrin keno: after the 20 balls of a round with the Nevrin ball, the ball flies from its cradle to
/// each card in turn while the draw waits a fixed time, and then the round goes on to its count-up.
/// </summary>
/// <remarks>It takes the tray, the balls and their flight of a plain ball draw.</remarks>
[method: SetsRequiredMembers]
public sealed class KenoNevrinDrawController(KenoBallDrawController parts, NevrinBall ball) : KenoBallDrawController(parts)
{
    /// <summary>Seconds that the draw waits for the Nevrin ball, whatever it visits: four visits take 10 s.</summary>
    public const float NevrinWait = 12;

    public const float FlightSeconds = 0.7f, GrowSeconds = 0.5f, ShrinkSeconds = 0.25f, Grown = 5;
    public const float HoverSeconds = 0.5f, RestSeconds = 1, LandedSeconds = 0.5f;
    public const string IsMoving = "IsMoving";

    Animator? nevrinAnimator;
    Routine? nevrin;

    /// <summary>Raised with the number and the card's index when the Nevrin ball lands.</summary>
    public static Signal<int, int> OnNevrinDraw { get; } = new();

    public static new KenoNevrinDrawController? Instance => KenoDrawController.Instance as KenoNevrinDrawController;

    Node NevrinImage => ball.Ball;
    Node SparkleNevrin => ball.Sparkle;
    Node SparkleNevrinLogo => ball.Logo;
    Node NevrinStartPosition => ball.Start;

    /// <summary>The ball is out visiting the cards.</summary>
    public bool IsNevrinFlying => nevrin is { IsRunning: true };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        nevrinAnimator = SparkleNevrin.Get<Animator>();
        (NevrinImage.Active, SparkleNevrinLogo.Active) = (false, false);
    }

    protected override IEnumerable<Wait> AfterNumbers()
    {
        if (KenoNevrinGame.Instance is not { NevrinActivated: true } game)
            yield break;
        // The ball's own steps make each visit 2.5 s; the draw waits its fixed time whatever they take.
        nevrin = Run(Nevrin());
        yield return Wait.Seconds(NevrinWait);
        game.NevrinActivated = false;
    }

    /// <summary>The ball's visits: each card with a bet and a spot still undrawn, in card order, then the merged board again.</summary>
    IEnumerable<Wait> Nevrin()
    {
        var game = KenoNevrinGame.Current;
        var board = KenoCardDisplayController.Current;
        var audio = AudioController.Get<KenoNevrinGameAudio>();
        board.NevrinDrawing = true;
        audio?.Nevrin();
        ball.Resting?.Active = false;
        NevrinImage.Active = true;
        var scale = NevrinImage.Scale;
        foreach (var card in game.Cards)
        {
            NevrinImage.CanvasPosition = NevrinStartPosition.CanvasPosition;
            NevrinImage.Scale = scale;
            if (card.Bet <= 0 || card is not NevrinCard || game.NevrinSpotOf(card.Index) is not (> 0 and var target))
                continue;
            game.LoadCard(card.Index);
            if (KenoGameInterface.Instance is { } screen)
            {
                screen.EnableEraseButton(false);
                screen.EnableQuickPickButton(false);
                screen.EnableStartButton(false);
            }
            if (board.BoardValues.FirstOrDefault(cell => cell.Number == target) is not { } cell)
            {
                nevrinAnimator?.SetBool(IsMoving, false);
                yield return Wait.Seconds(RestSeconds);
            }
            else
            {
                audio?.NevrinWhoosh();
                MoveOverSeconds(NevrinImage, cell.Node.CanvasPosition, FlightSeconds);
                ScaleOverTime(NevrinImage, GrowSeconds, scale * Grown);
                nevrinAnimator?.SetBool(IsMoving, true);
                yield return Wait.Seconds(HoverSeconds);
                ScaleOverTime(NevrinImage, ShrinkSeconds, scale);
                yield return Wait.Seconds(HoverSeconds);
                SparkleNevrinLogo.Active = true;
                nevrinAnimator?.SetBool(IsMoving, false);
                yield return Wait.Seconds(RestSeconds);
            }
            NevrinDraw(target, card.Index);
            yield return Wait.Seconds(LandedSeconds);
            SparkleNevrinLogo.Active = false;
        }
        if (game.IsWin)
            audio?.NevrinWin();
        board.NevrinDrawing = false;
        (NevrinImage.Active, NevrinImage.Scale) = (false, scale);
        ball.Resting?.Active = true;
        MergedKenoCardDisplayController.Instance?.LoadDrawState();
        game.LoadCard(-1);
    }

    public void NevrinDraw(int number, int cardIndex) => OnNevrinDraw.Raise(number, cardIndex);

    /// <summary>Straight to a point of the canvas in that time, started and not waited for; it ends exactly there.</summary>
    public static Tween MoveOverSeconds(Node node, Vector2 onCanvas, float seconds)
    {
        var (from, to) = (node.Position, node.PositionAt(onCanvas));
        return Tween.Progress(node, seconds, t => node.Position = Vector2.Lerp(from, to, t)).Eased(Ease.Linear);
    }

    /// <summary>To that scale in that time, started and not waited for.</summary>
    public static Tween ScaleOverTime(Node node, float seconds, Vector2 scale)
    {
        var from = node.Scale;
        return Tween.Progress(node, seconds, t => node.Scale = Vector2.Lerp(from, scale, t)).Eased(Ease.Linear);
    }
}

/// <summary>The Nevrin ball's parts in the scene.</summary>
/// <param name="Ball">The ball that flies, hidden while it rests in its cradle.</param>
/// <param name="Sparkle">The ball's trail of sparks, whose animator plays while "IsMoving" is set.</param>
/// <param name="Logo">Shown while the ball rests on a number.</param>
/// <param name="Start">The cradle from which the ball sets out for each card.</param>
/// <param name="Resting">The ball at rest in its cradle, hidden while it flies.</param>
public sealed record NevrinBall(Node Ball, Node Sparkle, Node Logo, Node Start, Node? Resting);
