namespace Quorvex.Game.Poker.Betting.Controls;

/// <summary>On a label: shows its hints in turn, with the maximum bet and the number of lines filled in.</summary>
public sealed class MessageSwitcher : Component
{
    public required IReadOnlyList<string> Messages { get; init; }

    public required float SwitchingTime { get; init; }

    protected override void OnEnabled() => Run(Cycle());

    protected override void OnDisabled() => StopRoutines();

    static string Filled(string message) => message
        .Replace("<maxBet>", $"{BetManager.Instance?.GetMaximumTotalBet()}")
        .Replace("<lines>", $"{LineBetManager.Instance?.MaxLines}");

    IEnumerable<Wait> Cycle()
    {
        for (var index = 0; ; index = (index + 1) % Messages.Count)
        {
            Node.Require<Label>().Text = Filled(Messages[index]);
            yield return Wait.Seconds(SwitchingTime);
        }
    }
}
