namespace Quorvex.Game.Poker.Multiplier.Badges;

/// <summary>The two badges of a line: the multiplier in play, and the one that slides into its place at the next deal.</summary>
public sealed class QVHandMultiplier : Component
{
    public const string MultiplierRevealed = "multiplierRevealed";
    public const string MultiplierValue = "multiplierVal";
    public const string WinAnimation = "showWinAnimation";

    Routine? reveal;

    public required QVMultiplierSlider NextSlider { get; init; }

    public required QVCurrentMultiplier Current { get; init; }

    public QVNextHandImage? NextHandImage { get; init; }

    Animator? Animator => Node.Get<Animator>();

    public void SetNext(int multiplier)
    {
        NextHandImage?.Node.Active = multiplier > 1;
        NextSlider.SetNext(multiplier);
    }

    public void SetCurrent(int multiplier)
    {
        NextHandImage?.Node.Active = false;
        reveal?.Stop();
        reveal = Run(SetCurrentAnimation(multiplier));
    }

    /// <summary>Puts out the badge of a multiplier that its game has used.</summary>
    public void Spend()
    {
        reveal?.Stop();
        NextSlider.StopSlide();
        Current.SetMultiplier(1);
    }

    public void SetBonusActive(bool active)
    {
        Current.SetMultiplier(1);
        NextSlider.SetMultiplierEnabled(active);
        NextHandImage?.SetBonusActive(active);
    }

    public void ShowWinAnimation(bool show) => Animator?.SetBool(WinAnimation, show);

    protected override void OnCreated() => NextHandImage?.Node.Active = false;

    IEnumerable<Wait> SetCurrentAnimation(int multiplier)
    {
        Current.SetMultiplier(1);
        yield return Wait.For(NextSlider.Slide(multiplier));
        Current.SetMultiplier(multiplier);
        Animator?.SetInteger(MultiplierValue, multiplier);
        Animator?.SetTrigger(MultiplierRevealed);
    }
}
