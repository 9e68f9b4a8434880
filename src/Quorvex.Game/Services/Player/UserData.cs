using System.Text.Json.Serialization;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Web;

namespace Quorvex.Game.Services.Player;

/// <summary>The player's record. The operations save it; setting a property only changes it in memory.</summary>
public sealed partial class UserData : APIResponse
{
    /// <summary>The balance, in coins.</summary>
    public long Credits { get; set; }

    public long HandsPlayed { get; set; }

    public long HandsWon { get; set; }

    /// <summary>In coins.</summary>
    public long BiggestWin { get; set; }

    /// <summary>The games that paid the top award.</summary>
    public long RoyalFlush { get; set; }

    public bool Payer { get; set; }

    public int Level { get; set; }

    public int Xp { get; set; }

    /// <summary>The account at the web service; 0 for a guest.</summary>
    public int Qlid { get; set; }

    public string FormattedName { get; set; } = "";

    public string AccountLevel { get; set; } = "";

    /// <summary>The account's picture, relative to the web service's address.</summary>
    [JsonPropertyName("avatarURL")]
    public string AvatarPath { get; set; } = "";

    public void Persist() => Persistence.UserDetails = this;

    public void SetCredits(long coins)
    {
        Credits = coins;
        PersistAndUpload();
    }

    public void SetXP(int xp)
    {
        Xp = xp;
        PersistAndUpload();
    }

    public void SetLevel(int level)
    {
        Level = level;
        PersistAndUpload();
    }

    public void SetPayer(bool payer)
    {
        Payer = payer;
        Persist();
    }

    public void IncrementHandsPlayed()
    {
        HandsPlayed++;
        Persist();
    }

    /// <param name="totalWin">One game's win, in coins.</param>
    public void IncrementHandsWon(long totalWin)
    {
        if (totalWin <= 0)
            return;
        HandsWon++;
        BiggestWin = Math.Max(BiggestWin, totalWin);
        Persist();
    }

    /// <summary>Counts the game once, however many of its hands made the top award.</summary>
    public void IncrementTopAwards(int topAwards)
    {
        if (topAwards <= 0)
            return;
        RoyalFlush++;
        Persist();
    }

    /// <summary>Takes over another record's statistics and account, without saving.</summary>
    public UserData CopyFrom(UserData other)
    {
        (Credits, Xp, Level, Payer) = (other.Credits, other.Xp, other.Level, other.Payer);
        (HandsPlayed, HandsWon, BiggestWin, RoyalFlush) = (other.HandsPlayed, other.HandsWon, other.BiggestWin, other.RoyalFlush);
        (Qlid, FormattedName, AccountLevel, AvatarPath) = (other.Qlid, other.FormattedName, other.AccountLevel, other.AvatarPath);
        return this;
    }

    void PersistAndUpload()
    {
        Persist();
        UserLogin.UpdateUserDetails();
    }
}
