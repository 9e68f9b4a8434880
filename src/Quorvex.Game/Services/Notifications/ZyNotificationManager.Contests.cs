using Quorvex.Game.Contests;

namespace Quorvex.Game.Services.Notifications;

// The running contest's end and the next one's start, both at one o'clock in the afternoon, local time.
public static partial class ZyNotificationManager
{
    public const string ContestEnding = "contestEnding";
    public const string ContestStarting = "contestStarting";
    const int NoticeHour = 13;

    /// <summary>For the contest that the contest controller holds, if any.</summary>
    public static void RescheduleContestNotifications()
    {
        if (ContestController.CurrentContest is { } contest)
            ScheduleContestNotifications(contest.ID, contest.End);
    }

    /// <param name="endUtc">When the contest ends.</param>
    public static void ScheduleContestNotifications(string contestId, DateTime endUtc)
    {
        var end = Clock.ToLocal(endUtc);
        var endingDay = end.Date.AddDays(-1);
        var startingDay = end.Hour <= NoticeHour ? end.Date : end.Date.AddDays(1);
        ScheduleIfAhead(ContestEnding, contestId, endingDay.AddHours(NoticeHour),
            "Tournament is ending soon!", "The current tournament is ending soon");
        ScheduleIfAhead(ContestStarting, contestId, startingDay.AddHours(NoticeHour),
            "New tournament has started!", "Check your previous results and try you luck at this weeks tournament.");
    }

    static void ScheduleIfAhead(string type, string id, DateTime localTime, string title, string message)
    {
        if (Clock.ToUtc(localTime) > Clock.UtcNow)
            ScheduleLocalNotification(type, id, ContestChannelId, localTime, title, message, DollarIcon);
    }
}
