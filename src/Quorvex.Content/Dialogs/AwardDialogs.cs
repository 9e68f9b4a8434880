/*
 * Builds three reward dialogs around one body, made by Prize; each keeps its label in its
 * component as well as in the layout.
 */
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Services.Accounts.Screens;

namespace Quorvex.Content.Dialogs;

public static class AwardDialogs
{
    public static Node Video() => Dialog.Frame("Thanks for watching!", new VideoAwardDialog
    {
        SummaryLabel = Label.Title().Colored(Palette.White).As(out var summary),
    }, Prize(CoinArt.Pile(1), summary, Button.Primary("COLLECT")))
        .Celebrated(0.6f);

    /// <summary>
    /// The only button here with an action besides closing: OnClickCollect is attached first, and
    /// Prize then adds ClosesDialog to the same button.
    /// </summary>
    public static Node BonusReady() => Dialog.Frame("Bonus ready!", new BonusReadyDialog
    {
        Description = Label.Strong().WithSize(TypeSize.Emphasis).As(out var description),
    }.As(out var dialog), Prize(EmblemArt.HourlyBonus, description, Button.Primary("COLLECT").OnClick(dialog.OnClickCollect)));

    public static Node FirstLogin() => Dialog.Frame("FIRST LOGIN COMPLETE", new FirstLoginAwardDialog
    {
        Description = Label.Title().Colored(Palette.White).As(out var description),
    }, Prize(CoinArt.Pile(2), description, Button.Primary("OK")))
        .Celebrated(0.6f);

    /// <summary>
    /// Adds ClosesDialog itself, so callers pass a button that carries just its caption and any
    /// action of its own.
    /// </summary>
    static Node Prize(Sprite picture, Label text, Button collect) =>
        Column(Space.Large, Panels.Spotlight(picture, AwardSizes.Spotlight), text, collect.Wide(Sizes.ActionWidth).CaptionSize(TypeSize.Lead).ClosesDialog());
}
