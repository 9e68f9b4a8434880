using Quorvex.Game.Contests.Api;
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Contests.Rounds;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Contests;

// Starting, resuming, pausing and submitting rounds.
public sealed partial class ContestController
{
    static bool isCashingOut;

    /// <summary>Resumes the stored round, or starts a new one for an entry. A check that fails shows nothing.</summary>
    public static void StartContestSession()
    {
        if (api is not { IsInitialised: true })
            return;
        if (StoredSession is { } stored)
        {
            if (stored.End > Clock.UtcNow)
            {
                if (!CanLoad(stored.Contest))
                    return;
                CurrentSession = stored;
                StoredSession = null;
                OnCurrentSessionChange.Raise(stored);
                LoadContestGame(stored.Contest);
                return;
            }
            StoredSession = null;
            Prefs.Delete(SessionKey);
        }

        UpdateContestData(data =>
        {
            if (!CanStartContest(data) || !HasContestEntries() || !CanLoad(data) || !ContestEntryController.DeductContestEntry())
                return;
            var round = new ContestSession(data);
            CurrentSession = round;
            OnCurrentSessionChange.Raise(round);
            LoadContestGame(data);
        });
    }

    /// <summary>Leaves the round, with its hands and score, to be resumed until its contest ends.</summary>
    public static void PauseSession()
    {
        if (CurrentSession is { } round)
        {
            StoredSession = round;
            ContestSession.Save(SessionKey, round);
        }
        CurrentSession = null;
        OnCurrentSessionChange.Raise(null);
    }

    /// <summary>Submits the round's score and shows the result. A call while a submission is on its way is ignored.</summary>
    public static void CashOut()
    {
        if (CurrentSession is not { HasCashedOut: false } round)
        {
            OnCashOut.Raise();
            return;
        }
        if (isCashingOut)
            return;
        isCashingOut = true;
        var win = round.TotalWin;
        SubmitScore(round, response =>
        {
            isCashingOut = false;
            if (response is { Success: true })
            {
                CurrentSession = StoredSession = null;
                Prefs.Delete(SessionKey);
                OnCurrentSessionChange.Raise(null);
            }
            ShowResult(response, win);
            OnCashOut.Raise();
        });
    }

    /// <summary>Gives none at once when the backend cannot be asked or the round is already submitted.</summary>
    public static void SubmitScore(ContestSession round, Action<ContestSubmitScoreResponse?> callback)
    {
        if (api is not { IsInitialised: true } || round.HasCashedOut)
        {
            callback(null);
            return;
        }
        api.SubmitScore(round.Contest, round.TotalWin, response =>
        {
            if (response.Success)
                round.CashOut();
            else
                OnFailedAPIRequest("Submit score", response);
            callback(response);
        });
    }

    /// <summary>Always the one-hand table of the contest's game, with the contest's paytable.</summary>
    public static void LoadContestGame(ContestData data) => Loading.Load(GameManagement.GetGameLoadInfo(data.Game), data.FamilyType, 0,
        () => Shell.Dialogs.ZyUIManager.Instance?.CloseCustomDialog<ContestDialog>());

    static void ShowResult(ContestSubmitScoreResponse? response, int win)
    {
        if (Shell.Dialogs.ZyUIManager.Instance?.OpenCustomDialog<ContestResultDialog>() is { } dialog)
            dialog.Populate(response, win);
    }

    /// <summary>Checked before an entry is spent or a round resumed, which could not be undone after a load that never comes.</summary>
    static bool CanLoad(ContestData contest)
    {
        if (!GameManagement.Games.Any(entry => entry.Game == contest.Game))
        {
            Log.Error($"The contest {contest.ID} is played in {contest.Game}, which this edition does not have.");
            return false;
        }
        if (Loading.IsLoading)
        {
            Log.Warning($"The contest {contest.ID} cannot start while a game loads.");
            return false;
        }
        return true;
    }
}
