/*
 * Fills one row from a board element, taking the rank from the caller and the name and score from
 * the nested "Data" object, and leaving blank what is missing.
 */
using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Dialogs;

/// <summary>One place of the board in the result dialog.</summary>
public sealed class ContestResultDisplay : Component
{
    public const string DisplayNameKey = "display_name";
    public const string ScoreKey = "winnings";

    public required Label RankText { get; init; }

    /// <summary>Another player's name: literal.</summary>
    public required Label NameText { get; init; }

    public required Label ScoreText { get; init; }

    public void Populate(int rank, JsonObject row)
    {
        // Null when "Data" is absent or not an object; the rank is still shown then.
        var inner = row["Data"] as JsonObject;
        RankText.Text = $"{rank}{OrdinalSuffix.Get(rank)}";
        NameText.Text = ContestJson.OptionalText(inner, DisplayNameKey) ?? "";
        // A score of 0 is shown as 0; only a missing one leaves the label empty.
        ScoreText.Text = inner is not null && ContestJson.OptionalInt(inner, ScoreKey) is { } score ? score.ToString("N0") : "";
    }
}
