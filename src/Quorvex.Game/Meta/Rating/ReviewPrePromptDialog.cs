/*
 * Shows a row of star toggles, keeps the last one clicked in selectedRating, and on submit stores
 * it and opens one of two follow-up dialogs. The presence of the stored rating is what HasRated
 * reports, and it decides both whether the award is promised and whether it is paid. A later
 * answer overwrites the stored rating but pays nothing.
 */
using Quorvex.Game.Analytics;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Rating;

/// <summary>Asks for one to five stars, and pays for a player's first answer whatever it is.</summary>
public sealed class ReviewPrePromptDialog : Component
{
    public const string RatingKey = "app_rating";
    public const int MostStars = 5;

    const string RatedVersionKey = "app_rated_version";
    const string ShowCountKey = "ratings_prompt_show_count";

    int selectedRating;

    public static bool HasRated => Prefs.Has(RatingKey);

    public required IReadOnlyList<Toggle> Toggles { get; init; }
    public required Button SubmitButton { get; init; }
    public required Label SummaryText { get; init; }
    public required Label RatingAward { get; init; }

    /// <summary>All that promises the award, which a player who has had it does not see.</summary>
    public required Node AwardGroup { get; init; }

    protected override void OnCreated()
    {
        WhileAlive(SubmitButton.Clicked, SubmitRating);
        // Toggles must be in order from one star up, since a star's value is its index plus one.
        foreach (var (index, star) in Toggles.Index())
            WhileAlive(star.Clicked, () => SelectRating(index + 1));
    }

    protected override void OnFirstFrame()
    {
        SummaryText.Text = "Let us know how we are doing";
        RatingAward.Text = $"{AppConstants.RatingAward} COINS";
        AwardGroup.Active = !HasRated;
        // Stays off until SelectRating has run, so a submitted rating is at least 1 and never the
        // initial 0.
        SubmitButton.Interactable = false;

        var showCount = Prefs.GetInt(ShowCountKey) + 1;
        Prefs.SetInt(ShowCountKey, showCount);
        Tallyx.LogAppRatingPromptShow(showCount, null);
    }

    void SelectRating(int value)
    {
        selectedRating = value;
        Log.Info("selected rating " + value);
        SubmitButton.Interactable = true;
        // Fills the row up to the chosen star: for a value of 3, indexes 0 to 2 turn on and the
        // rest turn off.
        foreach (var (index, star) in Toggles.Index())
            star.SetSilently(index < value);
    }

    void SubmitRating()
    {
        this.CloseDialog();
        if (selectedRating >= MostStars)
            ZyUIManager.Current.OpenCustomDialog<ReviewHighDialog>();
        else
            ZyUIManager.Current.OpenCustomDialog<ReviewLowDialog>();

        // Must be read before RatingKey is written below; afterwards HasRated is true and the
        // award would never be paid.
        var isFirstRating = !HasRated;
        Prefs.SetInt(RatingKey, selectedRating);
        Prefs.SetString(RatedVersionKey, Device.Version);
        if (isFirstRating)
            CreditManager.AddCoins(AppConstants.RatingAward);
        Tallyx.LogAppRatingPromptComplete(selectedRating, MostStars);
    }
}
