namespace Quorvex.Game.Shell.Notices;

/// <summary>A message box with a confirm button and, if asked for, a cancel button.</summary>
public sealed class GenericNotification : BaseNotification<GenericNotification>
{
    public required Label MessageText { get; init; }

    public required Button CancelBtn { get; init; }

    public void Open(string message, Action? completionCallback = null) => Open(message, cancelEnabled: false, completionCallback);

    public void Open(string message, bool cancelEnabled, Action? completionCallback, Action? cancelledCallback = null)
    {
        MessageText.Text = message;
        CancelBtn.Active = cancelEnabled;
        Show((ConfirmBtn, completionCallback), (CancelBtn, cancelledCallback));
    }
}
