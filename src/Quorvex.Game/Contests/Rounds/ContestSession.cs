using System.Text.Json;
using Quorvex.Game.Contests.Records;

namespace Quorvex.Game.Contests.Rounds;

/// <summary>
/// One round of a contest: a fixed number of free hands whose wins add up to the score. Until the score is accepted,
/// hands remaining plus hands played make the contest's hands.
/// </summary>
public sealed class ContestSession
{
    SessionData data;

    public ContestSession(ContestData contest)
    {
        data = new(contest.ContestHands, 0, 0, false, contest.ID, contest.End.Ticks);
        End = contest.End;
        Contest = contest;
    }

    /// <summary>A round rebuilt from its stored form. It ends when it was stored to end, whatever the contest now says.</summary>
    public ContestSession(ContestData contest, SessionData stored)
    {
        data = stored;
        End = new DateTime(stored.End, DateTimeKind.Utc);
        Contest = contest;
    }

    public Signal<ContestSession> OnChange { get; } = new();

    public Signal<int> OnHandsPlayedChange { get; } = new();

    public Signal<int> OnHandsRemainingChange { get; } = new();

    public Signal<int> OnTotalWinChange { get; } = new();

    public Signal OnCashOut { get; } = new();

    /// <summary>UTC: the round must be finished by then.</summary>
    public DateTime End { get; }

    public ContestData Contest { get; set; }

    public int HandsRemaining => data.HandsRemaining;

    public int HandsPlayed => data.HandsPlayed;

    /// <summary>Credits: the sum of the hands' wins.</summary>
    public int TotalWin => data.TotalWin;

    public bool HasCashedOut => data.HasCashedOut;

    public SessionData Data => data;

    /// <summary>Counts a dealt hand. Nothing happens once no hands are left.</summary>
    public void DecrementHandsPlayed()
    {
        if (HasCashedOut || HandsRemaining <= 0)
            return;
        data = data with { HandsRemaining = HandsRemaining - 1, HandsPlayed = HandsPlayed + 1 };
        OnHandsPlayedChange.Raise(HandsPlayed);
        OnHandsRemainingChange.Raise(HandsRemaining);
        OnChange.Raise(this);
    }

    /// <summary>Adds a hand's win, also one of 0, to the score.</summary>
    public void AddGameWin(int win)
    {
        if (HasCashedOut)
            return;
        data = data with { TotalWin = TotalWin + win };
        OnTotalWinChange.Raise(TotalWin);
        OnChange.Raise(this);
    }

    /// <summary>Marks the score as accepted by the backend.</summary>
    public void CashOut()
    {
        if (HasCashedOut)
            return;
        data = data with { HandsRemaining = 0, HasCashedOut = true };
        OnHandsRemainingChange.Raise(0);
        OnCashOut.Raise();
        OnChange.Raise(this);
    }

    /// <summary>No round deletes the key.</summary>
    public static void Save(string key, ContestSession? round)
    {
        if (round is null)
            Prefs.Delete(key);
        else
            Prefs.SetString(key, JsonSerializer.Serialize(round.data));
    }

    /// <summary>Null when nothing is stored, when the stored round belongs to another contest, or when it cannot be read.</summary>
    public static ContestSession? Load(string key, ContestData? currentContest)
    {
        if (!Prefs.Has(key))
            return null;
        try
        {
            var stored = JsonSerializer.Deserialize<SessionData>(Prefs.GetString(key));
            if (currentContest is null)
                throw new InvalidOperationException("There is no contest to compare the round with.");
            return stored.ContestID == currentContest.ID ? new(currentContest, stored) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or NotSupportedException)
        {
            Log.Error($"Error loading session: {failure.Message}");
            return null;
        }
    }

    /// <summary>The stored form of a round. <paramref name="End"/> is the contest's end in UTC ticks.</summary>
    public readonly record struct SessionData(
        int HandsRemaining, int HandsPlayed, int TotalWin, bool HasCashedOut, string ContestID, long End);
}
