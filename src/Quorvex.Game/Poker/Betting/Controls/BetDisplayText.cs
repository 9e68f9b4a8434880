/*
 * Writes bet figures to a label when the bet changes: the base class subscribes and sets the text,
 * and the subclasses supply the figure.
 */
namespace Quorvex.Game.Poker.Betting.Controls;

/// <summary>On a label that follows the bet.</summary>
public abstract class BetDisplayText : Component
{
    protected override void OnEnabled() => WhileEnabled(BetManager.OnBetChanged, OnBetChanged);

    protected abstract void OnBetChanged();

    /// <summary>Null leaves the label as it is.</summary>
    protected void Show(string? text)
    {
        if (text is not null)
            Node.Require<Label>().Text = text;
    }
}

public sealed class BetPerHandText : BetDisplayText
{
    /// <summary>
    /// Null, which leaves the label alone, when the screen's bet manager is not a HandsBetManager.
    /// The figure includes the bonus bet.
    /// </summary>
    protected override void OnBetChanged() => Show(HandsBetManager.Instance?.TotalBetPerHand.ToString());
}

public sealed class HandsBetText : BetDisplayText
{
    protected override void OnBetChanged() => Show(HandsBetManager.Instance?.HandsBet.ToString());
}

/// <summary>The total bet.</summary>
public sealed class BetText : BetDisplayText
{
    const string Placeholder = "<totalBet>";

    /// <summary>Goes directly before the number.</summary>
    public string Prefix { get; init; } = "";

    public string Template { get; init; } = Placeholder;

    /// <summary>
    /// With a prefix of $ and a total of 25, a template of BET and the placeholder gives BET $25.
    /// </summary>
    protected override void OnBetChanged() => Show(Template.Replace(Placeholder, $"{Prefix}{BetManager.Current.GetTotalBet()}"));
}
