/*
 * Plays the win effects as the game changes state. On Rollup the win is measured in bets and
 * passed to Cheer, which picks the effects, and on Deal Quieten stops whatever still runs. The
 * fountain comes from outside, while the other parts are made with the object, so IsPlaying can be
 * asked before Build.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Content.Scenes.Table;

/// <summary>Cheers a game that won more than its bet, the louder the more. It takes no input, and the next deal ends it.</summary>
sealed class WinCelebration : Component
{
    const int BigWinBets = 10;
    const int HugeWinBets = 40;

    readonly ParticleEmitter shower = Effects.CoinShower();
    readonly Fireworks fireworks = Effects.Fireworks();
    readonly Image acclaim = new Image().Named("Acclaim").At(0, 190).Inactive().With(Entrance.Pop(from: 0.2f));
    Tween? acclaimEnds;

    public required ParticleEmitter Fountain { get; init; }

    public bool IsPlaying => acclaim.Active || shower.IsPlaying || fireworks.IsPlaying || Fountain.IsPlaying;

    public Node Build() => Group("Celebration", fireworks, shower, acclaim).With(this);

    protected override void OnEnabled() => WhileEnabled(StateManager.StateBegins, state =>
    {
        // The cast keeps fractions: 15 won on a bet of 10 counts as 1.5 bets.
        if (state is Rollup)
            Cheer(Dealer.TotalWin / (float)BetManager.Current.GetTotalBet());
        else if (state is Deal)
            Quieten();
    });

    void Cheer(float bets)
    {
        // A win equal to the bet stays silent. Two bets play the fountain at 0.5, and from eight
        // bets on it is capped at 2.
        if (bets > 1)
            Fountain.Play(Math.Min(2, bets / 4));
        if (bets < BigWinBets)
            return;

        var isHuge = bets >= HugeWinBets;
        var seconds = isHuge ? 3 : 1.6f;
        shower.Play(seconds);
        if (isHuge)
            fireworks.Play(seconds);
        (acclaim.Sprite, acclaim.Alpha, acclaim.Active) = (isHuge ? TableArt.HugeWin : TableArt.BigWin, 1, true);
        acclaimEnds = acclaim.FadeTo(0, Motion.Normal).Delayed(seconds).Then(() => acclaim.Active = false);
    }

    void Quieten()
    {
        // The picture is switched off only in this tween's last step, so the tween has to be
        // completed, not dropped. It is null until the first big win.
        acclaimEnds?.Complete();
        shower.Clear();
        fireworks.Play(seconds: 0);
        Fountain.Stop();
    }
}
