/*
 * Plays one showing of the unlock pop-up, from sliding in to fading out, and tells its owner when
 * it ends. AchievementPopUpDisplay activates the node, sets Closing and then calls SetAndDisplay;
 * the end of the sequence and the close button both lead to Close. The same item is reused for
 * each unlock, so every showing starts from the hidden position.
 */
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Meta.Achievements.Display;

/// <summary>Slides in with an unlocked achievement, stays six seconds and fades. A tap on it opens the list.</summary>
public sealed class AchievementPopUpItem : Component
{
    public const float FadeTime = 0.5f;
    public const float DisplayTime = 6;
    public const float HidePositionY = 150;

    Tween? displaySeq;

    public required Node MovingObject { get; init; }
    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Label RewardDisplay { get; init; }
    public required Button CloseBtn { get; init; }

    /// <summary>The pop-up itself, which opens the list.</summary>
    public required Button OpenButton { get; init; }

    /// <summary>Called once when this showing ends.</summary>
    public Action? Closing { get; set; }

    public void SetAndDisplay(Sprite icon, string title, string description, int reward)
    {
        (Icon.Sprite, Title.Text, Description.Text, RewardDisplay.Text) = (icon, title, description, $"{reward:N0}");
        // Enabling left the node transparent. It must be active before this call, or enabling it
        // afterwards would hide it again.
        Node.Alpha = 1;
        AppAudio.PlayAchievement();
        // Lasts 0.5 + 6 + 0.5 = 7 seconds unless closed sooner.
        displaySeq = Tween.Sequence(Node)
            .Append(MovingObject.MoveTo(MovingObject.Position with { Y = 0 }, FadeTime))
            .Pause(DisplayTime)
            .Append(Node.FadeTo(0, FadeTime))
            .Then(Close);
    }

    public void Close()
    {
        // After an early close the old sequence must not run on, or its final step could end the
        // next showing.
        displaySeq?.Kill();
        displaySeq = null;
        var closing = Closing;
        // Cleared before the call, so closing twice notifies once and a callback set meanwhile is
        // not lost.
        Closing = null;
        closing?.Invoke();
    }

    public static void OpenDialog()
    {
        // Prevents a second list from opening over the first; the pop-up itself carries on.
        if (!AchievementDialog.Active)
            ZyUIManager.Current.OpenCustomDialog<AchievementDialog>();
    }

    protected override void OnCreated()
    {
        WhileAlive(CloseBtn.Clicked, Close);
        WhileAlive(OpenButton.Clicked, OpenDialog);
    }

    protected override void OnEnabled() => ResetPosition();

    protected override void OnDisabled() => ResetPosition();

    void ResetPosition()
    {
        Node.Alpha = 0;
        MovingObject.Position = MovingObject.Position with { Y = HidePositionY };
    }
}
