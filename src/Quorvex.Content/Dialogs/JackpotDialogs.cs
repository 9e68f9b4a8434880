using Quorvex.Content.Scenes.Lobby;
using Quorvex.Game.Meta.Jackpots;

namespace Quorvex.Content.Dialogs;

/// <summary>The jackpot's announcement, and its meter in the lobby.</summary>
public static class JackpotDialogs
{
    /// <summary>The pays wait for it, so it closes only by its button.</summary>
    public static Node Win() => Dialog.Plain("Jackpot!", new ProgressiveWinDialog
    {
        WinLabel = Label.Hero().Colored(Palette.Gold).As(out var win),
    }, Column(Space.Large,
        Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 1), JackpotSizes.Spotlight),
        Label.Body("You hit the progressive jackpot!"),
        win,
        Button.Gold("COLLECT").Wide(Sizes.ActionWidth).CaptionSize(TypeSize.Lead).ClosesDialog()))
        .Celebrated(1.2f);

    /// <summary>
    /// A card of the lobby that shows what the top award would win now, and beside it what drives it. The card stays
    /// hidden, and takes no room, until a game with a jackpot is chosen. Crowded, it shows the amount alone.
    /// </summary>
    public static Node[] Meter()
    {
        var card = new Image(LobbyArt.Card(Palette.Red.Top)) { Layout = new StackLayout(Axis.Vertical, Space.Tiny) }
            .Named("Jackpot").Padded(new Insets(16, Space.Small, 16, 16)).Inactive().Holding(
                Label.Heading("Progressive jackpot").WithSize(TypeSize.Caption).As(out var heading),
                Panels.Well(Label.Meter("$0.00").Colored(Palette.Gold).As(out var amount)).Sized(height: JackpotSizes.WellHeight).As(out var well),
                Label.Small("Hit the top award at the highest bet").Colored(Palette.Text).As(out var line));
        card.With(new CardFit
        {
            Fit = crowded =>
            {
                heading.FontSize = crowded ? 34 : 40;
                well.Height = crowded ? 72 : 96;
                amount.FontSize = crowded ? 52 : TypeScale.Meter.Size;
                line.Active = !crowded;
            },
        });
        var meter = Logic("Jackpot meter", new ProgressiveCreditCounter { Counter = amount }.As(out var counter)).Floating()
            .With(new GameMenuProgressiveLabel { ProgressiveLabel = counter, Container = card });
        return [card, meter];
    }
}
