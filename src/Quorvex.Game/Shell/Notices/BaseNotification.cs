namespace Quorvex.Game.Shell.Notices;

/// <summary>A panel that waits unseen in its scene, and reports one choice each time it is opened.</summary>
public abstract class BaseNotification<TSelf> : Singleton<TSelf> where TSelf : BaseNotification<TSelf>
{
    /// <summary>The trigger of the panel's <see cref="Animator"/>, if it has one.</summary>
    public const string ShowTrigger = "Show";

    public required Button ConfirmBtn { get; init; }

    Subscriptions Choices => field ??= Owned(new Subscriptions());

    protected override void OnCreated() => Hide();

    /// <summary>Shows the panel with these choices, in place of any that were still open.</summary>
    protected void Show(params ReadOnlySpan<(Button Button, Action? Chosen)> choices)
    {
        Choices.Clear();
        foreach (var (button, chosen) in choices)
            Choices.Add(button.Clicked, () => Choose(chosen));
        SetShown(true);
        Node.Get<Animator>()?.SetTrigger(ShowTrigger);
    }

    // Hidden first, so that the callback may open the panel again.
    void Choose(Action? chosen)
    {
        Hide();
        chosen?.Invoke();
    }

    void Hide()
    {
        Choices.Clear();
        SetShown(false);
    }

    void SetShown(bool shown) => (Node.Alpha, Node.Interactable, Node.BlocksPointer) = (shown ? 1 : 0, shown, shown);
}
