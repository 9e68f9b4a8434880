namespace Quorvex.Game.Poker.Hands;

/// <summary>The banner that names a hand's result and its win.</summary>
public class HandIndicator : Component
{
    public required Node Container { get; init; }

    public Label? EvalLabel { get; init; }

    public Label? WinLabel { get; init; }

    /// <summary>Whether a multiplied win reads "4 x 10 = 40" rather than "40".</summary>
    public bool ShowMultiplierMaths { get; init; }

    public virtual void Show(string eval, int win, EvalType evalType, int multiplier)
    {
        EvalLabel?.Text = eval;
        WinLabel?.Text = multiplier > 1 && ShowMultiplierMaths ? $"{multiplier} x {win / multiplier} = {win}" : $"{win}";
        Container.Active = true;
    }

    public void Hide() => Container.Active = false;
}
