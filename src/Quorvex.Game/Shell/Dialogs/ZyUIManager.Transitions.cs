/*
 * Moves and scales a dialog's node as it opens and closes. OpenDialog calls TweenIn once the node
 * is placed; CloseDialog calls TweenOut and hangs the callback and the removal on the sequence it
 * returns. Anchors and styles fall back to the manager's when the dialog leaves them at Default,
 * while ease and duration do so unless the dialog's override flag is set.
 */
namespace Quorvex.Game.Shell.Dialogs;

// How dialogs come and go.
public sealed partial class ZyUIManager
{
    const float Vanished = 0.01f;

    public Ease DialogOpenEase { get; init; }

    public UITransitionStyle DialogOpenTransition { get; init; } = UITransitionStyle.Zoom;

    public UIScreenAnchor DialogOpenStartScreenAnchor { get; init; } = UIScreenAnchor.Center;

    public UIScreenAnchor DialogOpenEndScreenAnchor { get; init; } = UIScreenAnchor.Center;

    public float DialogOpenDuration { get; init; } = 1;

    public Ease DialogCloseEase { get; init; }

    public UITransitionStyle DialogCloseTransition { get; init; } = UITransitionStyle.Zoom;

    public UIScreenAnchor DialogCloseEndScreenAnchor { get; init; } = UIScreenAnchor.Center;

    public float DialogCloseDuration { get; init; } = 1;

    public static Vector2 GetWorldPositionForScreenAnchor(UIScreenAnchor anchor) => Outwards(anchor) * Screen.Canvas.Max;

    static Vector2 Outwards(UIScreenAnchor anchor) => anchor switch
    {
        UIScreenAnchor.Top => Vector2.UnitY,
        UIScreenAnchor.Right => Vector2.UnitX,
        UIScreenAnchor.Bottom => -Vector2.UnitY,
        UIScreenAnchor.Left => -Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>
    /// Half the zone is added past the edge, so that a centred node just clears it: with a HitZone
    /// 400 wide, Right gives the right edge plus 200. Center has no direction and yields the
    /// middle, whatever the zone.
    /// </summary>
    static Vector2 Beyond(UIScreenAnchor anchor, ZyDialog dialog)
    {
        var zone = dialog.HitZone == Vector2.Zero ? Screen.Canvas.Size : dialog.HitZone;
        var outwards = Outwards(anchor);
        var nudge = new Vector2(-Math.Abs(outwards.X), outwards.Y) * dialog.HitZoneOffset;
        return GetWorldPositionForScreenAnchor(anchor) + outwards * zone / 2 + nudge;
    }

    /// <summary>
    /// None is not the default value, so it is kept and switches the move off.
    /// </summary>
    static T Or<T>(T own, T managers) where T : struct, Enum => own.Equals(default(T)) ? managers : own;

    /// <summary>
    /// CloseDialog also caps the undimming with this, so the dimming never outlasts the transition:
    /// 0.2 gives 0.2 seconds, 1 gives 0.5.
    /// </summary>
    float CloseDurationOf(ZyDialog dialog) => dialog.OverrideDefaultCloseTransitionSettings ? dialog.CloseDuration : DialogCloseDuration;

    void TweenIn(ZyDialog dialog)
    {
        var node = dialog.Node;
        var (ease, seconds) = dialog.OverrideDefaultOpenTransitionSettings
            ? (dialog.OpenEaseType, dialog.OpenDuration)
            : (DialogOpenEase, DialogOpenDuration);

        // From Top or Bottom the dialog starts one more canvas height out than Beyond asks.
        if (Or(dialog.OpenStartScreenAnchor, DialogOpenStartScreenAnchor) is not UIScreenAnchor.None and var start)
            node.Position = Beyond(start, dialog) + new Vector2(0, Outwards(start).Y * Screen.Canvas.Size.Y);
        if (Or(dialog.OpenEndScreenAnchor, DialogOpenEndScreenAnchor) is not UIScreenAnchor.None and var end)
            node.MoveTo(GetWorldPositionForScreenAnchor(end), seconds).Eased(ease);
        if (Or(dialog.OpenTransitionStyle, DialogOpenTransition) == UITransitionStyle.Zoom)
        {
            node.Scale = new(Vanished);
            node.ScaleTo(1, seconds).Eased(ease);
        }
    }

    Tween TweenOut(ZyDialog dialog)
    {
        var node = dialog.Node;
        var ease = dialog.OverrideDefaultCloseTransitionSettings ? dialog.CloseEaseType : DialogCloseEase;
        var seconds = CloseDurationOf(dialog);
        // An opening still under way would fight the close over position and scale; the close
        // takes over from wherever the dialog stands.
        node.KillTweens();

        // The manager owns it, so that the dialog's own code cannot kill the close and with it the callback.
        var closing = Tween.Sequence(Node).Pause(seconds);
        if (Or(dialog.CloseEndScreenAnchor, DialogCloseEndScreenAnchor) is not UIScreenAnchor.None and var end)
            closing.Join(node.MoveTo(Beyond(end, dialog), seconds).Eased(ease));
        if (Or(dialog.CloseTransitionStyle, DialogCloseTransition) == UITransitionStyle.Zoom)
            closing.Join(node.ScaleTo(Vanished, seconds).Eased(ease));
        return closing;
    }
}
