/*
 * Holds the row data that the leaderboards share and reads it from posted JSON. FromDict makes a
 * plain cell, while Fill works on an instance it is given, so that PastWinnersCellData can add its
 * prize and reuse the same reading.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Leaderboards;

public partial class LeaderBoardDisplay
{
    /// <summary>What a row shows, read from the data posted with a score.</summary>
    public class CellData
    {
        /// <summary>
        /// Negative orders write these properties before those of a derived class, such as Win,
        /// whose default order is 0.
        /// </summary>
        [JsonPropertyOrder(-6)]
        public string? FacebookID { get; set; }

        [JsonPropertyOrder(-5)]
        public string? DisplayName { get; set; }

        [JsonPropertyOrder(-4)]
        public string? GameType { get; set; }

        [JsonPropertyOrder(-3)]
        public float Winnings { get; set; }

        /// <summary>UTC ticks.</summary>
        [JsonPropertyOrder(-2)]
        public long DateTime { get; set; }

        [JsonPropertyOrder(-1)]
        public bool HasDateTime { get; set; }

        public static CellData FromDict(JsonObject? data) => Fill(new CellData(), data);

        /// <summary>Keys that are missing or hold another kind of value leave their field empty.</summary>
        protected static T Fill<T>(T cell, JsonObject? data) where T : CellData
        {
            cell.FacebookID = ContestJson.OptionalText(data, "facebook_id");
            cell.DisplayName = ContestJson.OptionalText(data, "display_name");
            cell.GameType = ContestJson.OptionalText(data, "game_type");
            // A missing win becomes 0, for which LeaderBoardDisplay.SetCell writes no score.
            cell.Winnings = (float)(ContestJson.OptionalNumber(data, "winnings") ?? 0);
            // Null is kept apart from 0, because HasDateTime decides whether a row uses this time
            // or the score's own date.
            var ticks = ContestJson.OptionalLong(data, "date_time");
            (cell.DateTime, cell.HasDateTime) = (ticks ?? 0, ticks is not null);
            return cell;
        }
    }
}
