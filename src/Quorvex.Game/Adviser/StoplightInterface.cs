using Quorvex.Game.Contests;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Pays.Side;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Screens;
using Quorvex.Rules.Adviser;

namespace Quorvex.Game.Adviser;

/// <summary>
/// The hold trainer: at DRAW it grades the main hand's hold against the adviser, lights a lamp, shows the best hold,
/// and counts the hands graded and those held best. The first wrong hold of a hand keeps the player in the hold, once.
/// </summary>
public sealed class StoplightInterface : Singleton<StoplightInterface>
{
    /// <summary>The switch for the grading. This edition ships with it off.</summary>
    public const string Setting = "Features:Trainer";

    public const string HandsPlayedKey = "trainer_hands_played";
    public const string HandsCorrectKey = "trainer_hands_correct";

    public static bool UseStoplight => Settings.Get(Setting, false);

    public SideCatController? Controller { get; init; }

    public required StoplightView TabletLayout { get; init; }

    public required StoplightView PhoneLayout { get; init; }

    /// <summary>A one-hand screen has room only for the phone layout.</summary>
    public bool SingleHand { get; init; }

    public StoplightView CurrentStoplightView { get; private set; } = null!;

    public bool FirstAttempt { get; private set; } = true;

    /// <summary>Whether this screen's paytable has an adviser, outside a contest. Otherwise the panel is clear.</summary>
    public bool StoplightEnabled { get; private set; }

    static int Played => Prefs.GetInt(HandsPlayedKey);

    static int Correct => Prefs.GetInt(HandsCorrectKey);

    public void Reset()
    {
        FirstAttempt = true;
        CurrentStoplightView.TrafficLight.Reset();
        CurrentStoplightView.Hand.ResetHand();
    }

    /// <summary>Grades the hold. False keeps the player in the hold, so that it can still be changed.</summary>
    public bool ProcessHand()
    {
        if (!StoplightEnabled)
            return true;

        var cards = Dealer.Current.MainHand.GetCards();
        var (green, yellow) = PokerStoplight.GetHoldPatterns(Card.Codes(cards), PaytableController.InPlay.Family);
        var actual = GetActualHoldPattern();
        var hand = CurrentStoplightView.Hand;
        hand.SetHand(cards);
        hand.SetHoldPattern(new bool[Hand.Size]);
        if (FirstAttempt)
            Prefs.SetInt(HandsPlayedKey, Played + 1);

        if (green.Count > 0)
            hand.SetHoldPattern(green[0]);
        if (green.Any(actual.SequenceEqual))
        {
            if (FirstAttempt)
                Prefs.SetInt(HandsCorrectKey, Correct + 1);
            SetGreenMatch();
            return true;
        }

        if (yellow.Any(actual.SequenceEqual))
            SetYellowMatch();
        else
            SetRed();
        if (!FirstAttempt)
            return true;
        FirstAttempt = false;
        return false;
    }

    public void UpdateStatsDisplay()
    {
        var (played, correct) = ((float)Played, (float)Correct);
        var ratio = played == 0 ? 0 : correct / played;
        CurrentStoplightView.HandsPlayed.Text = $"{played}";
        CurrentStoplightView.HandsCorrect.Text = $"{correct}";
        CurrentStoplightView.HandsPercentageCorrect.Text = $"{ratio * 100:0}%";
    }

    public void ResetStats()
    {
        Prefs.Delete(HandsPlayedKey);
        Prefs.Delete(HandsCorrectKey);
        UpdateStatsDisplay();
    }

    public void ArrangeTrainerDisplay() => Controller?.OnTrainerDisplay();

    public void HideTrainerDisplay() => Controller?.OnTrainerHide();

    public static bool[] GetActualHoldPattern() => [.. Dealer.Current.MainHand.GetCards().Select(card => card.Held)];

    public void SetGreenMatch() => Light(CurrentStoplightView.TrafficLight.SetGreen);

    public void SetYellowMatch() => Light(CurrentStoplightView.TrafficLight.SetYellow);

    public void SetRed() => Light(CurrentStoplightView.TrafficLight.SetRed);

    protected override void OnCreated()
    {
        PickLayout();
        WhileAlive(Screen.Resized, PickLayout);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(PaytableController.OnPaytableChanged, OnPaytableChanged);
        WhileEnabled(GameMenu.OnStateChanged, GameMenuStateChanged);
        if (PaytableController.Active is { } paytable)
            OnPaytableChanged(paytable);
        UpdateStatsDisplay();
    }

    protected override void OnDisabled()
    {
        StoplightEnabled = false;
        Reset();
    }

    void OnPaytableChanged(Paytable paytable)
    {
        Reset();
        StoplightEnabled = StoplightBinding.HasStoplightFile(paytable.Family) && !ContestController.InContest;
        Node.Alpha = StoplightEnabled ? 1 : 0;
    }

    void GameMenuStateChanged(bool open)
    {
        if (!open && PaytableController.Active is { } paytable)
            OnPaytableChanged(paytable);
    }

    // A window can be reshaped at any time, so the layout follows it; the other layout keeps what it showed.
    void PickLayout()
    {
        CurrentStoplightView = ScreenSafeArea.IsWidescreen || SingleHand ? PhoneLayout : TabletLayout;
        PhoneLayout.Node.Active = CurrentStoplightView == PhoneLayout;
        TabletLayout.Node.Active = CurrentStoplightView == TabletLayout;
        UpdateStatsDisplay();
    }

    void Light(Action lamp)
    {
        lamp();
        UpdateStatsDisplay();
    }
}
