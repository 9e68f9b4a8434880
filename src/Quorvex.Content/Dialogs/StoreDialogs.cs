/*
 * Builds the coin store and the two dialogs that report a purchase's outcome. The store shows
 * package cells from a template above a row of free-coin buttons, all three made by Free and then
 * given their own component. The video and bonus buttons exist twice, in a normal and an
 * alternative form, and the alternatives start inactive for the layout test's responder. Placed
 * marks a dialog with the placement it sells from.
 */
using Quorvex.Content.Audio;
using Quorvex.Game.Meta.Bonuses;
using Quorvex.Game.Meta.Rating;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Game.Shell;

namespace Quorvex.Content.Dialogs;

/// <summary>The coin store, and what it says after a purchase.</summary>
public static class StoreDialogs
{
    public const string Placement = "Store";

    const float FreeWidth = 500;

    /// <summary>The A/B test that changes the store's look.</summary>
    public const string LayoutTest = "StoreLayout";

    /// <summary>
    /// All five offer buttons are in one row, with the two alternatives inactive. The test
    /// responder gets only the alternatives, its own cell template, the row and the small print,
    /// while PurchaseDialog gets the normal buttons. A new button has to go to the right component
    /// as well as into the row.
    /// </summary>
    public static Node Purchase() => Dialog.Frame(Label.Title("GET MORE COINS!").As(out var title), new PurchaseDialog
    {
        DynamicStore = true,
        PackageCellDisplayArea = Row(Space.Medium).Named("Packages").As(out var packages),
        Title = title,
        VideoButton = VideoButton(alternative: false).As(out var video),
        BonusButton = BonusButton(alternative: false).As(out var bonus),
        RateButton = RateButton().As(out var rate),
        CellTemplate = PackageCells.Cell,
    }, Column(Space.Large,
        packages.Sized(height: PackageCells.Height + Space.Large),
        Panels.Well(Row(Space.Medium, video, bonus, rate,
            VideoButton(alternative: true).Inactive().As(out var testVideo),
            BonusButton(alternative: true).Inactive().As(out var testBonus)).As(out var offers)).Padded(Space.Small),
        Label.Small("Coins never expire.").As(out var value)))
        .Sized(StoreSizes.Width).Placed(Placement)
        .With(new PurchaseDialogABTestResponder
        {
            TestName = LayoutTest,
            CellTemplate = PackageCells.TestCell,
            VideoButton = testVideo,
            BonusButton = testBonus,
            ButtonLayoutGroup = offers,
            ValueText = value,
        });

    public static Node PurchaseComplete() => Dialog.Frame("Thank you!", new PurchaseCompleteDialog(), Column(Space.Large,
        Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 1), StoreSizes.CompleteSpotlight),
        Label.Body("Your coins are in your account. Good luck at the tables!"),
        Button.Primary("OK").Wide(StoreSizes.OkWidth).CaptionSize(TypeSize.Prompt).ClosesDialog()))
        .Celebrated(0.6f);

    /// <summary>
    /// The description starts empty and literal: PurchaseFailureDialog supplies the text, and it is
    /// shown as written, not read as markup.
    /// </summary>
    public static Node PurchaseFailure() => Dialog.Frame("Purchase failed", new PurchaseFailureDialog
    {
        DescriptionLabel = Label.Body().Literal().As(out var description),
    }, Column(Space.Large,
        Panels.Spotlight(EmblemArt.Offer, StoreSizes.FailureSpotlight),
        description,
        Button.Secondary("OK").Wide(StoreSizes.OkWidth).ClosesDialog()));

    /// <summary>
    /// Call this on a finished dialog, because it requires the ZyDialog component on the root. It
    /// returns the node so the chain can go on, and the out-of-coins dialog uses it too.
    /// </summary>
    internal static Node Placed(this Node dialog, string placement) => dialog.Setting(root => root.Require<ZyDialog>().PlacementName = placement);

    /// <summary>
    /// The amount label is made here so that Free can place it and RewardVideoButton can fill it.
    /// The alternative form drops the words after the figure.
    /// </summary>
    static Button VideoButton(bool alternative) => Free(ButtonLooks.Secondary, EmblemArt.FreeCoins, "Watch a video",
        Label.Strong().As(out var amount), alternative ? "" : "coins free")
        .With(new RewardVideoButton { Amount = amount, AlternativeStoreLayoutButton = alternative });

    static Button BonusButton(bool alternative)
    {
        // The countdown label gets its parent only when Free places it in the figure row. The
        // collect label is added to that row afterwards, which is why Parent can be taken as not
        // null; adding it earlier would fail.
        var button = Free(ButtonLooks.Primary, EmblemArt.HourlyBonus, "Hourly bonus",
            Label.Strong().As(out var countdown), "").Named("Hourly bonus");
        var collect = Label.Strong().Colored(Palette.Yellow);
        countdown.Parent!.Add(collect);
        // One sound source is both attached to the button and given to the component as
        // CollectSound. The component is captured within With, so the OnClick that follows can
        // call it.
        return button.With(new SoundSource { Clip = Sounds.Collect }.As(out var sound), new HourlyBonusButtonInterface
        {
            CountdownLabel = countdown,
            CollectLabel = collect,
            ClaimButtonAddsCredits = true,
            AlternativeStoreLayoutButton = alternative,
            CollectSound = sound,
        }.As(out var hourly)).OnClick(hourly.ClaimButtonPressed);
    }

    /// <summary>
    /// The award is fixed text, written once when the button is built. N0 groups the digits, so
    /// 5000 reads as 5,000 in an English culture.
    /// </summary>
    static Button RateButton() => Free(ButtonLooks.Gold, Icons.Star, "Rate us",
        Label.Strong($"{AppConstants.RatingAward:N0}"), "coins").With(new RateButton());

    /// <summary>A wide button for coins that cost nothing: a picture, a heading and a line of small print.</summary>
    static Button Free(ButtonLook look, Sprite emblem, string heading, Label figure, string unit) =>
        new Button(look) { Layout = new StackLayout(Axis.Horizontal, Space.Small) }.Named(heading)
            .Sized(FreeWidth, StoreSizes.FreeHeight).Padded(Insets.Of(Space.Small, 0)).Holding(
                new Image(emblem).Sized(StoreSizes.FreeEmblem, StoreSizes.FreeEmblem),
                Column(0,
                    Label.Caption(heading).WithSize(TypeSize.Emphasis).Left(),
                    Row(Space.Tiny, figure.Colored(Palette.Yellow), Label.Strong(unit)).Aligned(Align.Center, Align.Start))
                    .Aligned(Align.Stretch).Growing());
}
