using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Screens;
using Quorvex.Game.States;
using static Quorvex.Game.Meta.GamblersBonus.GamblersBonusManager;

namespace Quorvex.Game.Meta.GamblersBonus.Display;

/// <summary>
/// Announces a collected hand for a few seconds once its game is over, so that the game's own win is seen first; with
/// the last of the list it announces the award. Of several hands collected in one game it shows the last. It never takes
/// a press, so the table goes on beneath it.
/// </summary>
public sealed class GamblersBonusPopUpDisplay : Component
{
    public const float FadeTime = 0.3f;
    public const float DisplayTime = 3.5f;

    (string Title, string Message, GamblersBonusWinItem Item)? waiting;
    Tween? showing;

    public required Node PopUp { get; init; }
    public required Label Title { get; init; }
    public required Label Rank { get; init; }
    public required Label Message { get; init; }
    public required ExampleHandDisplay Hand { get; init; }

    /// <summary>Taken when the hand is collected, since the award is paid before the pop-up shows.</summary>
    public void OnItemAchieved(GamblersBonusWinItem item)
    {
        var (collected, total) = (WinsNeeded.Count(hand => hand.Unlocked), WinsNeeded.Count);
        waiting = collected < total
            ? ("HAND COLLECTED", $"{collected} OF {total}", item)
            : ("COLLECTION COMPLETE", HasWon ? $"ALL {total} HANDS" : $"+{AppConstants.GamblersBonusAward:N0} COINS", item);
    }

    public void Show()
    {
        if (waiting is not var (title, message, item))
            return;
        waiting = null;
        (Title.Text, Rank.Text, Message.Text) = (title, EvalLabels.GetHandLabel(item.Eval, toUpper: true), message);
        Hand.Set(item.Cards);
        AppAudio.PlayAchievement();

        showing?.Kill();
        (PopUp.Active, PopUp.Alpha) = (true, 0);
        showing = Tween.Sequence(PopUp)
            .Append(PopUp.FadeTo(1, FadeTime))
            .Pause(DisplayTime)
            .Append(PopUp.FadeTo(0, FadeTime))
            .Then(() => PopUp.Active = false);
    }

    protected override void OnCreated() => PopUp.Active = false;

    protected override void OnEnabled()
    {
        WhileEnabled(OnGamblersBonusItemAchieved, OnItemAchieved);
        WhileEnabled(StateManager.StateBegins, _ =>
        {
            if (GameScreen.InPlay?.IsAtRest == true)
                Show();
        });
    }
}
