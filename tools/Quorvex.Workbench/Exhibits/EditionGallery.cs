/*
 * Shows components that change a node according to the edition or the platform, along with a
 * looping progress bar and the contest entry buttons. The first sheet sets specimens side by side,
 * each captioned with the outcome to look for, so a wrong result can be seen by comparing caption
 * and picture. The progress bar is driven by a timer of its own, while the entry buttons are laid
 * over a tournament that has really been opened and logged in to.
 */
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Content.Dialogs;
using Quorvex.Game.Contests.Displays;
using Quorvex.Game.Poker.Multiplier.Badges;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Sprites;
using Quorvex.Game.Shell.Startup;
using OfferedOn = Quorvex.Game.Shell.Sprites.PlatformDependentFeature.Platform;

namespace Quorvex.Workbench.Exhibits;

/// <summary>What adapts a scene to an edition, a platform or a switched-off feature, and the loader's progress bar.</summary>
sealed class EditionGallery : Gallery
{
    /// <summary>
    /// The captions hold only while the workbench runs on a platform missing from this list;
    /// "Offered here" names Android as that platform.
    /// </summary>
    static readonly OfferedOn[] Elsewhere = [OfferedOn.Ios, OfferedOn.Amazon];

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("Sheet.Editions", Profile.Bare, app =>
        {
            app.Show(Group("Sheet.Editions", Panels.Backdrop(), Editions()));
            app.Wait(0.8);
        }),
        new("LoadingProgress", Profile.Bare, app =>
        {
            app.Show(Group("LoadingProgress", Panels.Backdrop(), Progress()));
            // At one step per 0.02 seconds, 1.3 seconds make about 65 steps, which leaves the bar
            // roughly two thirds full.
            app.Wait(1.3);
        }),
        new("BuyContestEntries", Profile.Returning().WithWebAccount().WithContestRivals(), app =>
        {
            app.OpenTournament().LogInToTournament().Until("900").Wait(0.5);
            // Dialog is named below because "BuyContestEntries" does not end in "Dialog": the
            // default would be null, and the open contest dialog would then be reported as
            // unexpected.
            app.Show(Group("Entry buttons", EntryButtons()));
        }) { Dialog = nameof(ContestDialog) },
    ];

    /// <summary>
    /// The captions suppose the QV edition: the first map has an entry for it, the second has none.
    /// </summary>
    static Node Editions() => Grid(5, new(330, 260), new(Space.Medium),
        Specimen("This edition's picture", new Image().Sized(150, 150).With(new AppSpecificImage
        {
            Map = new Dictionary<AppType, Sprite> { [AppType.Poker] = CardArt.Back, [AppType.QV] = CoinArt.Coin },
        })),
        Specimen("No picture for it", new Image(CardArt.Back).Sized(150, 150).With(new AppSpecificImage
        {
            Map = new Dictionary<AppType, Sprite> { [AppType.Poker] = CardArt.Back, [AppType.Spin] = CardArt.Back },
        })),
        Specimen("Its own, larger", new Image(CardArt.Back).Sized(110, 110).With(new AppSpecificSpriteOverride
        {
            AppSprites = [new(AppType.Poker, CoinArt.Coin), new(AppType.QV, ChipArt.Chip(25)) { Scale = new(1.4f) }],
        })),
        Specimen("Its entry has no picture", new Image(ChipArt.Chip(5)).Sized(110, 110).With(new AppSpecificSpriteOverride
        {
            AppSprites = [new(AppType.QV, null) { Scale = new(2) }],
        })),
        Specimen("Offered here", Pulsing(out var kept).With(new DisableComponentWhenPlatformInvalid(kept) { FeatureEnabledPlatforms = [OfferedOn.Android] })),
        Specimen("Removed elsewhere", Pulsing(out _).As(out var removed).With(new DestroySceneObjectWhenPlatformInvalid(removed)
        {
            FeatureEnabledPlatforms = Elsewhere,
        })),
        Specimen("Hidden elsewhere", Pulsing(out _).As(out var hidden).With(new DisableSceneObjectWhenPlatformInvalid(hidden)
        {
            FeatureEnabledPlatforms = Elsewhere,
        })),
        Specimen("Pulse removed", Pulsing(out var destroyed).With(new DestroyComponentWhenPlatformInvalid(destroyed)
        {
            FeatureEnabledPlatforms = Elsewhere,
        })),
        Specimen("Pulse stopped", Pulsing(out var stopped).With(new DisableComponentWhenPlatformInvalid(stopped)
        {
            FeatureEnabledPlatforms = Elsewhere,
        })));

    /// <summary>
    /// Hands out the animation as well as the node, so a caller can point a platform component at
    /// the pulse alone; callers that act on the whole node discard it.
    /// </summary>
    static Node Pulsing(out MLQTextAnimate pulse) =>
        new Image(BadgeArt.Next(6)).Sized(height: 120).With(pulse = new MLQTextAnimate { ScaleAmount = 1.3f, Speed = 0.4f });

    static Node Progress()
    {
        var loading = new ZyLoadingUI { ProgressBar = Slider.Progress(max: 100).Sized(900, 36) };
        // The remainder keeps the amount within 0 to 100: after 100, 101 % 101 gives 0 and the bar
        // starts again.
        loading.Every(0.02f, () => loading.SetAmount((loading.Amount + 1) % 101), firstAfter: 0);
        return Panels.Panel(Column(Space.Large, Label.Title("Loading"), loading.ProgressBar)).Sized(1000, 260).With(loading);
    }

    /// <summary>
    /// The gold button starts with an empty caption and passes that label to its component through
    /// Setting, which gives access to the finished button.
    /// </summary>
    static Node EntryButtons() => Panels.Panel(Row(Space.Large,
            Button.Gold("").Wide().Setting(button => button.With(new BuyContestEntriesButton
            {
                Caption = button.Caption!,
                PurchaseDialog = StoreDialogs.Purchase,
            })),
            Label.Strong("Hidden while tournaments are off:"),
            Button.Secondary("Tournament").With(new DisableIfContestDisabled())))
        .At(225, -270).OnLayer(Layers.Effects);

    static Node Specimen(string name, Node shown) =>
        Panels.Panel(Column(Space.Small, Label.Overline(name), new Node().Growing().Holding(shown)).Aligned(Align.Stretch));
}
