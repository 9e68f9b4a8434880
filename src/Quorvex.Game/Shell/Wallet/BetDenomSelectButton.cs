namespace Quorvex.Game.Shell.Wallet;

/// <summary>On a button: one choice of the denomination dialog.</summary>
public sealed class BetDenomSelectButton : Component
{
    /// <summary>Coins per credit.</summary>
    public required int Bet { get; init; }

    /// <summary>Shown while this is the denomination in force.</summary>
    public Node? CurrentMark { get; init; }

    protected override void OnEnabled()
    {
        CurrentMark?.Active = Bet == CreditManager.Denom;
        WhileEnabled(((Button)Node).Clicked, Choose);
    }

    void Choose()
    {
        if (BetDenomSelectDialog.Instance is { } dialog)
            dialog.SetBet(Bet);
        else
            Log.Info("Bet denom Select is null!!!");
    }
}
