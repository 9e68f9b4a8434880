using Quorvex.Content.Scenes.Keno;
using Quorvex.Content.Scenes.ManyHands;
using Quorvex.Content.Scenes.Orbisk;
using Quorvex.Content.Scenes.RandomMultiplier;
using Quorvex.Content.Scenes.Spin;
using Quorvex.Content.Scenes.Table;

namespace Quorvex.Content.Families;

/// <summary>The registration list: the families that the app can be put together with, one line each.</summary>
public static class FamilyList
{
    /// <summary>What this edition offers: the title game alone.</summary>
    public static IReadOnlyList<GameFamily> Shipped => [new TitleGameFamily()];

    /// <summary>
    /// Every family of the code base, the dormant ones included, as the workbench and the tests start the app: no menu of
    /// the shipped game reaches a dormant one, but it loads through the same loader, catalogue and dialogs.
    /// </summary>
    public static IReadOnlyList<GameFamily> All =>
    [
        .. Shipped,
        new SpinFamily(),
        new KenoFamily(),
        new RandomMultiplierFamily(),
        new ManyHandsFamily(),
        new OrbiskFamily(),
    ];
}
