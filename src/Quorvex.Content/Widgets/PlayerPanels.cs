/*
 * Builds two node trees that show the player: Lobby, with picture and name, and XpBar, with level
 * and XP alone. Both get their level and XP parts from Level and TappableBar, which hand the
 * labels and the slider back through out parameters. Each tree then passes these to a UserDisplay
 * of its own. The parts have to be built in Holding or Row before With reads them, so that order
 * of calls matters.
 */
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Player;

namespace Quorvex.Content.Widgets;

/// <summary>The player as the screens show them. Each panel keeps itself current.</summary>
public static class PlayerPanels
{
    /// <summary>Picture, name, level and XP. The picture and the name are the <paramref name="profile"/> button.</summary>
    public static Node Lobby(out Button profile) => new Node("Player").Sized(PlayerPanelSizes.LobbyWidth, PlayerPanelSizes.Portrait).Holding(
        profile = new Button(ButtonLook.Bare).Named("Profile").Fill().Holding(
            new Portrait().Sized(PlayerPanelSizes.Portrait, PlayerPanelSizes.Portrait).At(Anchor.Left).As(out var picture),
            Row(Space.Small, Label.Strong().Literal().Left().Growing().As(out var name), Level(out var level))
                .Sized(PlayerPanelSizes.LineWidth, PlayerPanelSizes.LineHeight).At(Anchor.TopRight, 0, -2)),
        TappableBar(out var bar, out var xp).Sized(PlayerPanelSizes.LineWidth, PlayerPanelSizes.LineHeight).At(Anchor.BottomRight))
        .With(new UserDisplay { ProfileImage = picture, NameLabel = name, LevelLabel = level, XpLabel = xp, XpProgressBar = bar });

    /// <summary>The level and XP alone, for the top of a game screen.</summary>
    public static Node XpBar(float width = Sizes.Meter) =>
        Row(Space.Small, Level(out var level), TappableBar(out var bar, out var xp).Sized(height: PlayerPanelSizes.BarHeight).Growing())
            .Named("XP bar").Sized(width).With(new UserDisplay { LevelLabel = level, XpLabel = xp, XpProgressBar = bar });

    /// <summary>
    /// Only the number is handed out, for the caller's UserDisplay to hold; the caption is fixed.
    /// The number gets no text here.
    /// </summary>
    static Node Level(out Label number) =>
        Row(Space.Tiny, Label.Overline("LEVEL"), number = Label.Heading().WithSize(TypeSize.Label));

    /// <summary>
    /// The popover sits beside the button, not inside it, and starts inactive; clicking the button
    /// calls Toggle on the component attached to the popover. The click is bound last because
    /// button and toggle are assigned while Holding's arguments are built. The bar's scale ends at
    /// 100, whatever XP a level takes.
    /// </summary>
    static Node TappableBar(out Slider bar, out Label xp) => new Node().Holding(
        new Button(ButtonLook.Bare) { Layout = new StackLayout(Axis.Horizontal, Space.Small) }.Named("XP").Fill().As(out var button)
            .Holding(
                bar = Slider.Progress(max: 100).Growing(),
                Row(Space.Tiny, xp = Label.Overline().WithSize(TypeSize.Fine).Colored(Palette.White), Label.Overline("XP").WithSize(TypeSize.Fine))),
        Popover().With(new ToggleSceneObjectActive().As(out var toggle)).Inactive())
        .Setting(_ => button.OnClick(toggle.Toggle));

    /// <summary>
    /// With comes before Holding and OnClick because its initializer creates both columns and the
    /// popover component that they use. The two columns are held over the same dialog image and
    /// neither is hidden here; XPInfoPopover receives both, along with the labels inside them.
    /// </summary>
    static PointerArea Popover() => new PointerArea("XP details").Floating().Sized(PlayerPanelSizes.PopoverWidth, PlayerPanelSizes.PopoverHeight).At(Anchor.Bottom, 0, -206)
        .OnLayer(Layers.Masthead + 1)
        .With(new XPInfoPopover
        {
            LevelUpInfo = Column(Space.Small,
                Row(Space.Small, Label.Heading().As(out var xpLeft), Label.Overline("XP TO THE NEXT LEVEL")),
                Panels.Rule().Sized(PlayerPanelSizes.PopoverRule),
                Row(Space.Small, Label.Overline("REWARD"), new Image(CoinArt.Coin).Sized(Sizes.Icon, Sizes.Icon), Label.Heading().As(out var reward)))
                .As(out var levelUp),
            MaxLevelInfo = Column(Space.Tiny,
                Row(Space.Small, new Image(Icons.Crown) { Tint = Palette.Trim }.Sized(PlayerPanelSizes.Crown, PlayerPanelSizes.Crown), Label.Title().As(out var level)),
                Label.Overline("THE HIGHEST LEVEL THERE IS")).As(out var maxLevel),
            XpLeft = xpLeft,
            NextReward = reward,
            LevelTxt = level,
        }.As(out var popover))
        .Holding(new Image(Surfaces.Dialog).Fill(), levelUp, maxLevel)
        .OnClick(popover.OnPopOverClick);
}
