using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Poker;
using GameId = Quorvex.Game.Game;

namespace Quorvex.Workbench.Exhibits.Spin.QV;

sealed class QVSpinGallery : Gallery
{
    // Kings held at the maximum bet; the draw makes several lines win, each paid by the multiplier waiting on it.
    const string Dealt = "Ks Kh 4c 7d 9s";
    const string Drawn = "Kd 4h 8c  7s 7h 2c  Qd 9c Qs";

    /// <summary>What the last game at the maximum bet left waiting on the nine lines, as the store keeps it.</summary>
    const string Waiting = "2/3/4/7/11/12/2/3/8";

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("QVSpin.Waiting", Profile.Returning(), app => WithWaiting(app).Scene("QVSpin").Wait(1)),
        new("QVSpin.Hold", Profile.Returning(), app => WithWaiting(app).Scene("QVSpin").NextCards(Dealt).Tap("BET MAX").Hold(1, 2).Wait(1.2)),
        new("QVSpin.Win", Profile.Returning(), app =>
            WithWaiting(app).Scene("QVSpin").NextCards(Dealt + " " + Drawn).Tap("BET MAX").Hold(1, 2).Draw().Wait(0.5)),
        new("QVSpin.BigWin", Profile.Returning(), app => app.Scene("QVSpin").NextCards("Th Jh Qh Kh Ah").Tap("BET MAX").UntilState<Rollup>().Wait(1.2)),
    ];

    static App WithWaiting(App app)
    {
        var slot = new QVSaveSlot(GameId.QVSpin, FamilyType.JacksBetter, 1, CreditManager.Denom);
        Prefs.SetString(QVMultiplierPersistence.GetSaveKey(slot, 0), Waiting);
        return app;
    }
}
