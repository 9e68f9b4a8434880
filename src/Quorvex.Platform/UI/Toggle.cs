namespace Quorvex.Platform.UI;

/// <summary>A button that a click switches on and off.</summary>
public class Toggle : Button
{
    readonly ButtonLook onLook;
    bool isOn;

    public Toggle(ButtonLook off, ButtonLook on) : base(off)
    {
        onLook = on;
        Clicked.Subscribe(() => IsOn = !IsOn || Group is not null);
    }

    /// <summary>Raised when a click or <see cref="IsOn"/> changes the value.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>The toggles, this one included, of which only one can be on. A click never switches that one off.</summary>
    public IReadOnlyList<Toggle>? Group { get; private set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            foreach (var other in value ? Group?.Where(other => other != this) ?? [] : [])
                other.IsOn = false;
            Changed.Raise(value);
        }
    }

    private protected override ButtonLook ShownLook => isOn ? onLook : Look;

    public static void MakeExclusive(params Toggle[] toggles) => Array.ForEach(toggles, toggle => toggle.Group = toggles);

    public void SetSilently(bool on)
    {
        SetLook(ref isOn, on);
        Restyle();
    }
}
