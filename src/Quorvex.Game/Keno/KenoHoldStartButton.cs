using Quorvex.Game.Keno.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno;

/// <summary>On the start button: a click starts a round, a hold of a second starts auto play, and the next click stops it.</summary>
public sealed class KenoHoldStartButton : Component
{
    Sprite? startBtnSprite;
    string startCaption = "";
    bool isPressed;
    float timeSincePointerDown;
    bool blockClick;

    public Signal OnPressed { get; } = new();
    public Signal<bool> OnAutoPlay { get; } = new();

    /// <summary>What the button shows; while auto-playing, the stop picture.</summary>
    public Image? Face { get; init; }
    public Sprite? StopBtnSprite { get; init; }

    /// <summary>The button's words while auto-playing, in place of its own.</summary>
    public string? StopCaption { get; init; }

    /// <summary>Tells the player that a hold plays by itself.</summary>
    public Node? HoldToAutoLabel { get; init; }

    /// <summary>Presses and releases are watched, so that a hold can be told from a click.</summary>
    public bool HandleLongPress { get; init; }

    public float HoldTime { get; init; } = 1;

    public bool IsAutoplaying { get; private set; }
    public bool Interactable { get; private set; }

    Button Btn => (Button)Node;

    protected override void OnCreated()
    {
        if (StopBtnSprite is not null)
            startBtnSprite = Face?.Sprite;
        startCaption = Btn.Text;
        SetInteractable(false);
    }

    protected override void OnEnabled() => WhileEnabled(StateManager.StateBegins, StateBegins);

    protected override void OnFirstFrame()
    {
        if (HandleLongPress)
        {
            WhileAlive(Btn.Pressed, OnPointerDown);
            WhileAlive(Btn.Released, OnPointerUp);
        }
        WhileAlive(Btn.Clicked, OnPointerClick);
    }

    // Only a press held down follows the time; at rest the button lets the window rest.
    protected override double SecondsUntilDue => isPressed ? 0 : double.PositiveInfinity;

    protected override void OnFrame()
    {
        if (!isPressed)
            return;
        timeSincePointerDown += GameTime.Delta;
        if (timeSincePointerDown < HoldTime)
            return;
        isPressed = false;
        blockClick = true;
        ButtonHeld();
    }

    void StateBegins(State state)
    {
        if (state is Pick)
        {
            if (!IsAutoplaying)
                SetAutoPlayLabelActive(true);
        }
        else
        {
            SetAutoPlayLabelActive(false);
        }
    }

    public void OnPointerDown() => (isPressed, timeSincePointerDown) = (true, 0);

    public void OnPointerUp() => isPressed = false;

    /// <summary>The click that ends a hold is swallowed, as is a click on a button that cannot be pressed.</summary>
    public void OnPointerClick()
    {
        if (blockClick || !Interactable)
        {
            blockClick = false;
            return;
        }
        if (IsAutoplaying)
            SetAutoplaying(false);
        else
            OnPressed.Raise();
    }

    /// <summary>Auto play begins only from the pick phase, and only on a button that could start a round.</summary>
    public void ButtonHeld()
    {
        if (!IsAutoplaying && Interactable && StateManager.IsIn<Pick>())
            SetAutoplaying(true);
    }

    public void SetAutoplaying(bool autoplaying)
    {
        IsAutoplaying = autoplaying;
        if (StopBtnSprite is not null && Face is not null)
            Face.Sprite = autoplaying ? StopBtnSprite : startBtnSprite;
        if (StopCaption is not null)
            Btn.Text = autoplaying ? StopCaption : startCaption;
        OnAutoPlay.Raise(autoplaying);
        if (!autoplaying && !StateManager.IsIn<Pick>())
            SetInteractable(false);
    }

    /// <summary>While auto-playing the button stays pressable, so that the player can stop it.</summary>
    public void SetInteractable(bool interactable)
    {
        Interactable = interactable || IsAutoplaying;
        Btn.Interactable = Interactable;
        if (!IsAutoplaying)
            SetAutoPlayLabelActive(interactable);
    }

    public void SetAutoPlayLabelActive(bool shown) => HoldToAutoLabel?.Active = shown;
}
