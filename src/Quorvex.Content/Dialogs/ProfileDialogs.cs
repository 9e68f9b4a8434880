/*
 * Builds the profile dialog: the player's identity, coin balance, four statistics, the login and
 * invite actions, and a picture selector held above it all. Nodes are created where a component
 * needs them and captured in out variables, which the layout then places. The button that changes
 * the picture travels furthest: Identity creates it and PictureSelector receives it at the end of
 * the chain.
 */
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Player;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Dialogs;

public static class ProfileDialogs
{
    const float Width = 1300;

    /// <summary>
    /// Evaluation order matters here. The initialiser fills the labels and buttons before the
    /// column uses them, and Identity assigns changePicture before the final Holding call passes it
    /// on. The coin label is shared too: CreditCounter writes to it, and the coin meter displays it
    /// and carries that component.
    /// </summary>
    public static Node Profile() => Dialog.Frame("Profile", new ProfileDialog
    {
        CreditCounter = new CreditCounter { Counter = Label.Meter().WithSize(TypeSize.Figure).Growing().As(out var coins) }.As(out var counter),
        HandsDealt = Figure(out var dealt),
        HandsWon = Figure(out var won),
        BiggestWin = Figure(out var biggest),
        RoyalFlushes = Figure(out var royals),
        LogInUpSell = Label.Heading().As(out var upsell),
        FacebookBtn = Button.Secondary("FACEBOOK LOGIN", Icons.Friends).As(out var facebook),
        AppleBtn = Button.Secondary("SIGN IN WITH APPLE").As(out var apple),
        QlBtn = Button.Secondary("E-MAIL LOGIN", Icons.Mail).As(out var account),
        InviteBtn = Button.Secondary("INVITE", Icons.Share).As(out var invite),
        LogoutBtn = Button.Danger("LOGOUT", Icons.Logout).As(out var logout),
        BuyBtn = Button.Primary("BUY COINS", Icons.Cart).Compact().As(out var buy),
    }, Column(Space.Large,
        Row(Space.Huge,
            Identity(out var changePicture).Growing(),
            Column(Space.Small, Panels.CoinMeter(coins).With(counter), buy).Aligned(Align.Stretch).Sized(ProfileSizes.WalletWidth)),
        Row(Space.Medium,
            Statistic("HANDS DEALT", CardArt.Back, dealt),
            Statistic("HANDS WON", EmblemArt.Tournament, won),
            Statistic("BIGGEST WIN", CoinArt.Pile(3), biggest),
            Statistic("ROYAL FLUSHES", EmblemArt.RoyalFlushClub, royals)),
        upsell,
        Dialog.Actions(facebook, apple, account, invite, logout)).Aligned(Align.Stretch))
        .Sized(Width).Holding(PictureSelector(changePicture));

    /// <summary>
    /// Returns the label and also assigns it to the out parameter, so one expression can set the
    /// component's property and keep the same instance for Statistic to place.
    /// </summary>
    static Label Figure(out Label label) => label = Label.Meter();

    static Node Statistic(string caption, Sprite emblem, Label figure) =>
        Panels.Well(Column(Space.Tiny, new Image(emblem).Sized(ProfileSizes.StatEmblemWidth, ProfileSizes.StatEmblemHeight), figure.Sized(ProfileSizes.StatFigureWidth), Label.Overline(caption))).Sized(ProfileSizes.StatWidth);

    /// <summary>
    /// The change button is assigned while the portrait's children are being built, so it sits on
    /// the picture's corner and still reaches the caller. UserDisplay is attached to the whole row
    /// and drives the portrait, the name, the level and the XP. The bar is full at 100, not at 1.
    /// </summary>
    static Node Identity(out Button changePicture) => Row(Space.Large,
        new Portrait().Sized(ProfileSizes.Portrait, ProfileSizes.Portrait).As(out var picture).Holding(
            changePicture = Button.Icon("Change picture", Icons.User).Sized(Sizes.SmallButton, Sizes.SmallButton).Padded(16).At(Anchor.BottomRight, 12, -6)),
        Column(Space.Small,
            Label.Strong().WithSize(TypeSize.Heading).Literal().Left().As(out var name),
            Row(Space.Small,
                Label.Overline("LEVEL"), Label.Heading().As(out var level), Spacer(),
                Label.Caption().WithSize(TypeSize.Control).As(out var xp), Label.Overline("XP")),
            Slider.Progress(max: 100).As(out var bar)).Aligned(Align.Stretch).Growing())
        .With(new UserDisplay { ProfileImage = picture, NameLabel = name, LevelLabel = level, XpLabel = xp, XpProgressBar = bar });

    /// <summary>
    /// The component sits on the outer group, which stays active while Display is hidden, and not
    /// on Display itself. Within the initialiser, Display has to come after the close button, the
    /// accept button and the choices, because its panel places those captured instances. While
    /// shown, its scrim covers the dialog and blocks what lies beneath.
    /// </summary>
    static Node PictureSelector(Button open) => Group("Picture selector").Floating().With(new UserDisplayPictureSelector
    {
        OpenButton = open,
        CloseButton = Dialog.CloseButton().Named("Keep picture").As(out var close),
        AcceptButton = Button.Primary("USE THIS PICTURE").As(out var accept),
        Choices = [Choice(PictureType.Quillon, "ACCOUNT").As(out var account), Choice(PictureType.Facebook, "FACEBOOK").As(out var facebook)],
        NoProfilePictureImage = BrandArt.Avatar,
        Display = new Image(Surfaces.Scrim).Fill().Blocking().Inactive().Holding(
            Dialog.Panel(Label.Title("Choose your picture"), Column(Space.Large, Row(Space.Large, account.Button, facebook.Button), accept))
                .Sized(ProfileSizes.PicturesWidth).Holding(close)).As(out var display),
    }).Holding(display);

    /// <summary>
    /// Bundles one selectable picture with the parts the selector must reach later: its type,
    /// button, portrait and chosen mark. The caption label is both the button's Caption and a child
    /// of its column, so the initialiser has to create it before Holding runs.
    /// </summary>
    static UserDisplayPictureSelector.Choice Choice(PictureType type, string caption) => new(
        type,
        new Button(ButtonLooks.Quiet) { Caption = Label.Caption(caption).As(out var label) }.Sized(ProfileSizes.PictureChoiceWidth, ProfileSizes.PictureChoiceHeight).Holding(
            new Image(Surfaces.Chosen).Fill().As(out var mark),
            Column(Space.Small, new Portrait().Sized(ProfileSizes.PictureChoice, ProfileSizes.PictureChoice).As(out var picture), label)),
        picture,
        mark);
}
