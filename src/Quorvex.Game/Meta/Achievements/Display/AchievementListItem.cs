/*
 * Fills one row of the achievement list and pays out its coins. AchievementListDisplay calls
 * CreateListItem first, then overrides the counter for coin and time rows, whose real progress is
 * not held in stages. The progress text and the collect button share one place, and
 * EnableProgressionDisplay shows one or the other. The pending payout is kept in a field from
 * SetUnlockedState until a click takes it.
 */
using SkiaSharp;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Meta.Achievements.Display;

/// <summary>One achievement in the list: what it asks, how far the player is, and its coins once it is unlocked.</summary>
public sealed class AchievementListItem : Component
{
    const int LongCount = 1000;
    const float LongCountSize = 14;


    Action? collect;
    /// <summary>
    /// The label's own font size, taken at the first fill; zero means not yet taken.
    /// </summary>
    float progressSize;

    public required Image Background { get; init; }

    /// <summary>Tints an unlocked row's background.</summary>
    public required SKColor UnlockColor { get; init; }

    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Label ValueDisplay { get; init; }
    public required Label ProgressionDisplay { get; init; }
    public required Slider ProgressBar { get; init; }
    public required Button CollectButton { get; init; }

    public static void PlaySound() => AppAudio.PlayAchievement();

    public void CreateListItem(AchievementInformation row, Sprite? icon)
    {
        // Hidden first, since only an unlocked row with coins waiting turns it on again.
        CollectButton.Active = false;
        (Title.Text, Description.Text, ValueDisplay.Text, Icon.Sprite) = (row.Title, row.Description, $"{row.Reward:N0}", icon);
        CreateFillBarProgress(row.StagesLeftToUnlock, row.TotalStagesToUnlock);
        if (!row.Locked)
            SetUnlockedState(row.TotalStagesToUnlock, row.CoinCollectionAvailable, row.CollectCoins);
    }

    /// <summary>Shows how much of <paramref name="total"/> is done, when <paramref name="progression"/> is left.</summary>
    public void CreateFillBarProgress(long progression, long total)
    {
        // Shrinking always starts from this saved size, so repeated fills do not make the text
        // smaller each time.
        if (progressSize == 0)
            progressSize = ProgressionDisplay.FontSize;
        var done = total - progression;
        // Done can exceed the total, as with 25,000 credits towards 10,000; the bar stops at full
        // while the text shows the real figure.
        ProgressBar.Value = Math.Clamp(AchievementInformation.ProgressOf(done, total) / 100f, 0, 1);
        var isLong = total >= LongCount;
        ProgressionDisplay.Text = isLong ? $"<u>{done}</u>\n{total}" : $"{done}/{total}";
        // From a total of 1,000 the text takes two lines and shrinks to 70 percent, but not below
        // 14: size 30 becomes 21, size 16 becomes 14.
        ProgressionDisplay.FontSize = isLong ? Math.Max(LongCountSize, progressSize * 0.7f) : progressSize;
    }

    /// <summary>
    /// Takes what is done and turns it into what is left: 7 of 10 hours is passed on as 3.
    /// </summary>
    public void OverrideListItemWithCustomProgressCounter(long progressionToUnlock, long total) =>
        CreateFillBarProgress(total - progressionToUnlock, total);

    public void SetUnlockedState(int total, bool coinsAvailable, Action collect)
    {
        Background.Tint = UnlockColor;
        ProgressBar.Value = 1;
        ProgressionDisplay.Text = $"{total}/{total}";
        if (coinsAvailable)
            EnableCollectButton(collect, true);
    }

    /// <summary>A collection shows the progress again in the button's place.</summary>
    public void EnableCollectButton(Action collect, bool state)
    {
        EnableProgressionDisplay(!state);
        // Without a payout stored, a click on the button only plays the sound.
        this.collect = state ? collect : null;
    }

    public void EnableProgressionDisplay(bool state) => (ProgressionDisplay.Active, CollectButton.Active) = (state, !state);

    protected override void OnCreated()
    {
        // Connected once for the component's life, so filling the item again does not add a second
        // payout per click.
        WhileAlive(CollectButton.Clicked, PlaySound);
        WhileAlive(CollectButton.Clicked, Collect);
    }

    void Collect()
    {
        if (collect is not { } pay)
            return;
        // Cleared before paying, so a second click finds nothing to collect.
        collect = null;
        EnableProgressionDisplay(true);
        pay();
    }
}
