using System.Text.Json.Nodes;
using Quorvex.Game.Contests.Leaderboards;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Contests.Displays;

/// <summary>The paid places of the last contest that ended, in place of a board loaded from the backend.</summary>
public sealed class PastWinnersDisplay : ContestLeaderBoardDisplay
{
    /// <summary>Each update replaces the rows of the last.</summary>
    public void Populate(IReadOnlyList<PastWinnersCellData> winners)
    {
        ContentArea.DestroyChildren();
        foreach (var winner in winners)
        {
            var row = CreateCell();
            SetCell(row, winner, default);
            if (row is ContestLeaderboardCell contestRow)
            {
                contestRow.PrizeText.Text = winner.Win > 0 ? CreditManager.GetCoinStringOf(winner.Win) : " ";
                contestRow.RankText.Text = "";
            }
            SetTime(row, winner, new DateTime(winner.DateTime, DateTimeKind.Utc));
        }
        ShowRows(winners.Count);
    }

    protected override void OnFirstFrame()
    {
        EmptyNotice?.Active = false;
        if (ContestController.PastWinners is { } winners)
        {
            Populate(winners);
            return;
        }
        WhileAlive(ContestController.OnPastWinnersUpdated, Populate);
        ContestController.UpdatePreviousWinners();
    }

    /// <summary>A past winner: the row of the board, and the prize paid for it.</summary>
    public sealed class PastWinnersCellData : CellData
    {
        /// <summary>Coins.</summary>
        public int Win { get; set; }

        /// <summary>Null for an element without a row under "Data". A "Win" that is not a number reads as 0.</summary>
        public static new PastWinnersCellData? FromDict(JsonObject element) => element["Data"] is JsonObject row
            ? Fill(new PastWinnersCellData { Win = ContestJson.OptionalInt(element, "Win") ?? 0 }, row)
            : null;
    }
}
