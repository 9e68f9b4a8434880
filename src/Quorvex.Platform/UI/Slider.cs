/*
 * Maps a value between two limits to a position along a track, and back. A press or drag goes
 * through FollowPointer to the Value setter, which clamps it, updates the look and raises Changed;
 * Draw then reads Value. Changing a limit does not clamp Value again, so set Min and Max before
 * it.
 */
using Quorvex.Platform.Input;

namespace Quorvex.Platform.UI;

/// <summary>A value along a track. With a knob the player can drag it; without one it is a progress bar.</summary>
public class Slider : PointerArea
{
    readonly Sprite track;
    readonly Sprite fill;
    readonly Sprite? knob;

    public Slider(Sprite track, Sprite fill, Sprite? knob = null)
    {
        (this.track, this.fill, this.knob) = (track, fill, knob);
        TakesPointer = knob is not null;
        Pressed.Subscribe(FollowPointer);
        Dragged.Subscribe(_ => FollowPointer());
    }

    public Signal<float> Changed { get; } = new();

    public float Min { get; set => SetLook(ref field, value); }

    public float Max { get; set => SetLook(ref field, value); } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            // NaN would pass through Clamp, and Clamp throws when its upper limit is below its
            // lower one, hence the inner Max.
            SetLook(ref field, float.IsNaN(value) ? Min : Math.Clamp(value, Min, Math.Max(Min, Max)));
            if (field != before)
                Changed.Raise(field);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        var area = context.Area;
        var reached = float.Lerp(area.Min.X, area.Max.X, Max > Min ? (Value - Min) / (Max - Min) : 0);
        context.Draw(track, area);
        context.PushClip(area with { Max = new(reached, area.Max.Y) });
        context.Draw(fill, area);
        context.PopClip();
        if (knob is not null)
            context.Draw(knob, Rect.From(new Vector2(reached, 0) - knob.Size / 2, knob.Size));
    }

    /// <summary>
    /// Local x is 0 at the centre: 50 on a track 200 wide gives 0.75.
    /// </summary>
    void FollowPointer() => Value = float.Lerp(Min, Max, ToLocal(Pointer.Position).X / Size.X + 0.5f);
}
