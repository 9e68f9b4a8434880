/*
 * Turns the wheel's face to a chosen segment and tells the waiting DailyBonusController when it
 * stops. Direction must be set before the spin, since both the end angle and the pointer's flick
 * depend on it. RotateWheel starts one tween, which hands each angle to TurnTo; that applies it
 * and flicks the pointer at borders tracked by nextBorder. ResetWheel sets that count back to zero
 * once the screen has faded out.
 */
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Common;

namespace Quorvex.Game.Meta.Bonuses;

public enum Direction { Clockwise, AntiClockwise }

/// <summary>The daily wheel: it turns either way, flicks its pointer as segments pass, and celebrates where it stops.</summary>
public sealed class DailyBonusWheel : Wheel
{
    const float FlickDegrees = 30;
    const float FlickSeconds = 0.025f;
    const float OverlayFadeSeconds = 0.25f;

    /// <summary>How far past a border the wheel may have turned for the pointer still to catch it.</summary>
    const int CatchDegrees = 50;

    int nextBorder;

    public required Node Pointer { get; init; }

    public required Node OverlayGroup { get; init; }

    public required Node HelpMessage { get; init; }

    /// <summary>
    /// Without it, DailyBonusController pauses for two seconds after the stop and does not call
    /// ShowRollup.
    /// </summary>
    public AnimationHandler? FireworksHandler { get; init; }

    /// <summary>Shows from the moment the wheel stops.</summary>
    public Node? FireworksGroup { get; init; }

    public Label? FriendMessage { get; init; }

    public Label? ReturnMessage { get; init; }

    public Direction Direction { get; set; }

    /// <summary>Fixed, because the sound of the spin is cut to it.</summary>
    public override float RotateDuration => 5;

    protected override int NumberOfTurns => 3;

    bool IsClockwise => Direction == Direction.Clockwise;

    public Tween ShowRollup() => OverlayGroup.FadeTo(1, OverlayFadeSeconds).Eased(Ease.Linear);

    public void HideRollup() => (HelpMessage.Active, OverlayGroup.Alpha) = (true, 0);

    public override void ResetWheel()
    {
        base.ResetWheel();
        nextBorder = 0;
        FireworksGroup?.Alpha = 0;
    }

    protected override void OnFirstFrame()
    {
        const int Most = DailyBonusController.MostCounted;
        FriendMessage?.Text = $"+1 FRIEND = {AppConstants.DailyAwardBonusPerFriend}\n(MAX {Most} FRIENDS)";
        ReturnMessage?.Text = $"+1 DAY = {AppConstants.DailyAwardBonusPerDay}\n(MAX {Most} DAYS)";
    }

    protected override void RotateWheel(int targetSegment)
    {
        var steps = BeginSpin(targetSegment);
        HelpMessage.Active = false;
        FireworksGroup?.Alpha = 0;

        var end = IsClockwise ? GetRotationAngle(steps) : GetReverseRotationAngle(steps);
        Tween.Value(Face, Face.Rotation, end, RotateDuration, TurnTo).Eased(Easing).Then(() =>
        {
            FireworksGroup?.Alpha = 1;
            OnSpinComplete.Raise();
        });
    }

    void TurnTo(float angle)
    {
        Face.Rotation = angle;
        var pitch = 360 / NumberSegments;
        // Borders lie half a pitch in, then a pitch apart: with 12 segments the pitch is 30, and
        // an angle of 20 is 5 past the first border, 15. After the last, 345, nextBorder wraps to
        // 0; 350 is then 335 past 15, so the upper limit prevents a flick until the next turn.
        if (Math.Abs(angle) % 360 - (pitch / 2 + pitch * nextBorder) is < 0 or >= CatchDegrees)
            return;

        nextBorder = (nextBorder + 1) % NumberSegments;
        TriggerPointerFlick();
    }

    void TriggerPointerFlick()
    {
        // Ends a flick still under way, so that two tweens don't turn the pointer at once.
        Pointer.CompleteTweens();
        Pointer.RotateTo(IsClockwise ? FlickDegrees : -FlickDegrees, FlickSeconds).Then(() => Pointer.Rotation = 0);
    }
}
