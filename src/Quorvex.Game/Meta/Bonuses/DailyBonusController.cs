using Quorvex.Game.Analytics;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Platform.Input;

namespace Quorvex.Game.Meta.Bonuses;

/// <summary>Runs the daily bonus screen, from the swipe to the roll-up. It lives for the whole run.</summary>
public sealed partial class DailyBonusController : Singleton<DailyBonusController>
{
    /// <summary>The most days of a streak, and the most friends, that are paid for.</summary>
    public const int MostCounted = 25;

    const string GameFriendCountKey = "facebook_game_friend_count";
    const float AutoSpinSeconds = 4;
    const float PauseSeconds = 2;

    /// <summary>Raised once the screen has closed, after the award's own callback.</summary>
    public static Signal OnDailyBonusComplete { get; } = new();

    public required DailyBonusWheel Wheel { get; init; }
    public required CreditCounter RollupCounter { get; init; }

    public required Label WheelAwardValue { get; init; }
    public required Label ReturnAwardValue { get; init; }
    public required Label ReturnStreakValue { get; init; }
    public Label? FriendAwardValue { get; init; }

    public required SoundSource WheelSource { get; init; }
    public required SoundClip SpinSound { get; init; }
    public required SoundClip SpinStop { get; init; }
    public required SoundClip RollupSound { get; init; }
    public required SoundClip RollupEndSound { get; init; }

    public bool IsActive { get; private set; }

    /// <summary>
    /// Pays today's bonus and moves the daily window on, then calls back when the screen has closed.
    /// While an award runs another is dropped, callback and all.
    /// </summary>
    public void AwardBonus(int streak, Action callback)
    {
        if (IsActive)
            return;
        IsActive = true;
        Run(Award(Math.Min(streak, MostCounted), callback));
    }

    /// <summary>The friends who play, as the last friends query counted them.</summary>
    static int GameFriendCount => Prefs.GetInt(GameFriendCountKey);

    protected override void OnCreated() => Stage.Keep(Node);

    static Direction DirectionOf(Vector2 press, Vector2 release) =>
        press.X >= release.X == press.Y >= release.Y ? Direction.AntiClockwise : Direction.Clockwise;

    IEnumerable<Wait> Award(int days, Action callback)
    {
        var returnWin = days * AppConstants.DailyAwardBonusPerDay;
        var friendWin = Math.Min(GameFriendCount, MostCounted) * AppConstants.DailyAwardBonusPerFriend;
        (ReturnStreakValue.Text, ReturnAwardValue.Text, WheelAwardValue.Text) = ($"{days}", $"{returnWin}", "0");
        FriendAwardValue?.Text = $"{friendWin}";

        AppAudio.PlayDailyBonusBackgroundMusic(true);
        yield return Wait.For(Show());
        yield return Wait.For(ListenForSwipe());

        var prize = WheelSegmentData.Draw();
        yield return Wait.For(Spin(prize.Segment));
        WheelAwardValue.Text = $"{prize.Win}";
        yield return Wait.For(RollUp(prize.Win + returnWin + friendWin));

        AppAudio.StopDailyBonusBackgroundMusic();
        yield return Wait.For(Hide());
        Guard.Run(callback);
        PromoManager.Instance?.ShowFirstTimeBuyerPromoIfNonPayer();
        IsActive = false;
        OnDailyBonusComplete.Raise();
    }

    /// <summary>Without a swipe in time, the wheel keeps the direction of its last spin.</summary>
    IEnumerable<Wait> ListenForSwipe()
    {
        Vector2? press = null;
        for (var elapsed = 0f; elapsed < AutoSpinSeconds; elapsed += GameTime.Delta)
        {
            yield return Wait.Frame;
            if (Pointer.WentDown)
                press ??= Pointer.Position;
            if (press is { } from && Pointer.WentUp)
            {
                Wheel.Direction = DirectionOf(from, Pointer.Position);
                yield break;
            }
        }
    }

    IEnumerable<Wait> Spin(int segment)
    {
        Wheel.Spin(segment);
        WheelSource.Play(SpinSound);
        yield return Wait.For(Wheel.OnSpinComplete);

        WheelSource.Play(SpinStop);
        if (Wheel.FireworksHandler is { } fireworks)
        {
            fireworks.TriggerAnimation();
            yield return Wait.For(fireworks.OnAnimationComplete);
            yield return Wait.For(Wheel.ShowRollup());
        }
        else
            yield return Wait.Seconds(PauseSeconds);
    }

    IEnumerable<Wait> RollUp(int win)
    {
        // In one frame, so that no end of the run can pay without moving the window on.
        CreditManager.AddCoins(win);
        DailyBonusSystem.OnBonusAwarded();
        Tallyx.LogBonusDailyCollect(win, "chips");

        RollupCounter.Show(true);
        RollupCounter.SetValue(0);
        RollupCounter.TweenToValue(win, CreditManager.GetRollupLength(win));
        WheelSource.Play(RollupSound, loop: true);
        yield return Wait.While(() => RollupCounter.IsCounting);

        WheelSource.Play(RollupEndSound);
        yield return Wait.Seconds(PauseSeconds);
        Log.Info($"CompleteDailyBonus for session {UserData.GetSessionCount()}");
    }
}
