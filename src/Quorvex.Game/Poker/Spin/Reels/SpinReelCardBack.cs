using SkiaSharp;

namespace Quorvex.Game.Poker.Spin.Reels;

/// <summary>The card back that covers one row of a reel. Closed, the back shows; open, the card beneath does.</summary>
public class SpinReelCardBack : Component
{
    public enum State { Closed, Open }

    static readonly SKColor Grey = new(150, 150, 150);

    public Image CardBack => field ??= Node.Require<Image>();

    /// <summary>Plays as the cover opens or closes, in place of simply showing or hiding it.</summary>
    public Action<State>? Animate { get; init; }

    public State Current { get; private set; } = State.Closed;

    public void SetCardBack(bool showing) => SetCardBack(showing ? State.Closed : State.Open);

    public void SetCardBack(State state)
    {
        if (state == Current)
            return;
        Current = state;
        if (Animate is not null)
            Animate(state);
        else
            CardBack.Active = state == State.Closed;
    }

    public void SetActive(bool active) => CardBack.Tint = active ? SKColors.White : Grey;
}
