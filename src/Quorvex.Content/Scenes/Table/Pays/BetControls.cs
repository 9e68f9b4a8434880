using Quorvex.Game.Poker.Betting.Controls;

namespace Quorvex.Content.Scenes.Table.Pays;

/// <summary>The keys that set the denomination and the bet.</summary>
sealed class BetControls
{
    public BetControls(int hands)
    {
        var handsKey = Counting("HANDS", out var handsBet).Attach(new HandsBetButton { BetType = BetType.HandsBet });
        handsBet.Attach(new HandsBetText());
        var betKey = Counting("BET", out var bet).Attach(new BetButtonWithLabel { BetType = BetType.BetPerHand, Label = bet });
        var maxKey = Button.Danger("BET MAX").Attach(new BetButton { BetType = BetType.BetMax });
        Keys = hands > 1 ? [handsKey, betKey, maxKey] : [betKey, maxKey];
    }

    /// <summary>Other keys beside the denomination, such as a payline game's.</summary>
    public BetControls(IReadOnlyList<BetButton> keys) => Keys = keys;

    public BetDenomPickerButton Denomination { get; } = DenominationKey();

    public IReadOnlyList<BetButton> Keys { get; }

    static BetDenomPickerButton DenominationKey()
    {
        var chip = new Image().Sized(TableSizes.Chip, TableSizes.Chip);
        return new Button(ButtonLooks.Secondary).Named("Denomination").Holding(chip)
            .Attach(new BetDenomPickerButton { Image = chip, DenomImages = ChipArt.All });
    }

    /// <summary>The circle on a hand's corner that shows its bet.</summary>
    public static BetIndicator Indicator(float size) => new Image(PayArt.BetCircle).Named("Hand's bet").Sized(size, size)
        .Holding(Label.Caption().WithSize(Math.Max(TypeSize.Tiny, size * 0.72f)).Fill().As(out var bet))
        .Attach(new BetIndicator { BetLabel = bet, NonSplitBetCircle = PayArt.BetCircle, SplitBetCircle = PayArt.SplitBetCircle });

    /// <summary>A key that shows the number it steps beside its caption.</summary>
    public static Button Counting(string caption, out Label number) =>
        Button.Secondary(caption).Holding(Label.Caption().WithSize(TableSizes.BetKeyType).Colored(Palette.Yellow).As(out number));
}
