/*
 * Builds the about box, whose version and support ID labels are created in the AboutDialog's
 * initializer and placed in the column after it, so component and layout share the same objects.
 */
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Options;

namespace Quorvex.Content.Dialogs;

public static class AboutDialogs
{
    /// <summary>
    /// The link buttons call methods of the AboutDialog that As captures before the column is
    /// built. Their grid is active only if AppConstants.MakerSiteLink is not empty.
    /// </summary>
    public static Node About() => Dialog.Frame("About", new AboutDialog
    {
        Version = Label.Strong().As(out var version),
        SupportID = Label.Strong().Literal().WithSize(TypeSize.Note).Colored(Palette.Yellow).As(out var supportId),
    }.As(out var about), Column(Space.Medium,
        new Node().Holding(new Image(BrandArt.Logo).Sized(height: AboutSizes.Logo)),
        version,
        Panels.Well(supportId),
        Label.Small("Quorvex Poker is played for fun. Coins have no cash value, and nothing you win can be paid out."),
        Grid(2, new(388, 56), new(Space.Small, 0),
            Button.Link("Privacy policy").OnClick(about.OpenPrivacyPolicy),
            Button.Link("Terms of service").OnClick(about.OpenTermsOfService),
            Button.Link("Do not sell my data").OnClick(about.OpenDoNotSell),
            Button.Link("Personal data request").OnClick(about.OpenPersonalDataRequest))
            .Setting(links => links.Active = AppConstants.MakerSiteLink != "")).Aligned(Align.Stretch));
}
