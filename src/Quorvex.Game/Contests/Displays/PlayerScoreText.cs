/*
 * Asks ContestController for the score on the first frame and again at each OnCanPlayChange, with
 * Show as the callback that writes it.
 */
namespace Quorvex.Game.Contests.Displays;

/// <summary>On a label: the player's own score in the running contest.</summary>
public sealed class PlayerScoreText : Component
{
    public string NoScoreText { get; init; } = "";

    Label Text => (Label)Node;

    protected override void OnFirstFrame()
    {
        ContestController.GetCurrentScore(Show);
        WhileAlive(ContestController.OnCanPlayChange, _ => ContestController.GetCurrentScore(Show));
    }

    void Show(int score)
    {
        // The score may arrive after the label is destroyed. Zero or less counts as no score.
        if (!IsDestroyed)
            Text.Text = score <= 0 ? NoScoreText : score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
