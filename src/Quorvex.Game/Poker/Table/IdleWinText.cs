using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Table;

/// <summary>Tells the last game's win until the next game begins.</summary>
public sealed class IdleWinText : Component
{
    /// <summary>Hidden and shown, so it must not be this component's own node.</summary>
    public required Label Text { get; init; }

    /// <summary>The win takes the place of "&lt;win&gt;".</summary>
    public required string Template { get; init; }

    public bool ShowNoWin { get; init; }

    protected override void OnEnabled()
    {
        WhileEnabled(StateManager.StateBegins, state =>
        {
            var total = Dealer.TotalWin;
            Text.Text = Template.Replace("<win>", $"{total}");
            Text.Active = state is Idle && (total > 0 || ShowNoWin);
        });

        // Another game type is another game: the last one's win is not its to tell.
        WhileEnabled(PaytableController.OnPaytableChanged, _ => Text.Active = false);
    }
}
