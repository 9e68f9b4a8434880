using SkiaSharp;
using Quorvex.Game.Shell;
using static Quorvex.Game.Meta.GamblersBonus.GamblersBonusManager;

namespace Quorvex.Game.Meta.GamblersBonus.Display;

/// <summary>The hands to collect, in the order of the list, each named by its rank and shaded by whether it is collected.</summary>
public sealed class GamblersBonusListDisplay : Component
{
    readonly List<Node> display = [];

    public required Node DisplayList { get; init; }

    /// <summary>
    /// Its first label takes the rank and a second, if it has one, says whether the hand is collected. It carries an
    /// <see cref="ExampleHandDisplay"/>.
    /// </summary>
    public required Func<Node> ListItem { get; init; }

    /// <summary>Says how far the player has come.</summary>
    public required Label Progress { get; init; }

    public SKColor UnlockedColour { get; init; } = new(128, 128, 128);

    public SKColor LockedColour { get; init; } = SKColors.Black;

    public IReadOnlyList<Node> Display => display;

    public static string ProgressText()
    {
        var (collected, total) = (WinsNeeded.Count(item => item.Unlocked), WinsNeeded.Count);
        if (total == 0)
            return "There are no hands to collect right now.";
        if (collected == total)
            return $"All {total} hands collected! The {AppConstants.GamblersBonusAward:N0} coins are yours.";
        return $"{collected} of {total} collected. Draw every hand to win {AppConstants.GamblersBonusAward:N0} coins.";
    }

    protected override void OnEnabled()
    {
        foreach (var item in display)
            item.Destroy();
        display.Clear();

        Progress.Text = ProgressText();
        foreach (var hand in WinsNeeded)
        {
            var item = DisplayList.Add(ListItem());
            var labels = item.FindAll<Label>().Take(2).ToArray();
            labels[0].Text = hand.Eval.ToString();
            labels.ElementAtOrDefault(1)?.Text = hand.Unlocked ? "COLLECTED" : "";
            item.Require<ExampleHandDisplay>().Set(hand.Cards);
            if (item is Image image)
                image.Tint = hand.Unlocked ? UnlockedColour : LockedColour;
            display.Add(item);
        }
    }
}
