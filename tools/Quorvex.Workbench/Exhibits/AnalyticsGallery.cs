/*
 * Shows a screen of buttons that send test events to the analytics services. ServicesReady starts
 * those services at every start, and TestScreen builds the panel, which the exhibit puts on a bare
 * stage.
 */
using Quorvex.Game.Analytics.Testing;
using Quorvex.Game.Services.Notifications;
using Quorvex.Platform.Services;

namespace Quorvex.Workbench.Exhibits;

public sealed class AnalyticsGallery : Gallery
{
    /// <summary>An empty stage on which all four analytics services are ready.</summary>
    public static Profile ServicesReady { get; } = Profile.Bare.BeforeEachStart(() =>
    {
        FirebaseController.Init();
        Outside.Get<IFacebookEvents>().Activate();
        Outside.Get<IAttribution>().Start("workbench");
    });

    protected override IEnumerable<Exhibit> Exhibits =>
        [new("AnalyticsTest", ServicesReady, app => app.Frames().Show(Group("AnalyticsTest", Panels.Backdrop(), TestScreen())))];

    /// <summary>
    /// As hands out grid, levelUp and script while the arguments are evaluated from left to right,
    /// so each must stand before its use. The grid starts empty and is handed to the event dialog
    /// with a template for its buttons; the level-up button is wired separately.
    /// </summary>
    public static Node TestScreen() => Dialog.Panel(Label.Title("Analytics events"), Column(Space.Medium,
            Grid(3, new(560, 58), new(Space.Small, Space.Small)).As(out var grid),
            Button.Primary("Level up through the facade").Compact().As(out var levelUp)))
        .Sized(1840)
        .With(new TallyxTestScript().As(out var script), new TallyxEventTestDialog
        {
            GridArea = grid,
            TestButtonTemplate = () =>
                Button.MenuRow("").Setting(row => row.Look = ButtonLooks.Secondary with { CaptionStyle = null }),
        })
        .Setting(_ => levelUp.Clicked.Subscribe(script.LogLevelUp));
}
