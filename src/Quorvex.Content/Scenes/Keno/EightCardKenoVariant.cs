using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Variants.EightCard;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Eight cards with a row each on the pays, two of which always play: bet one brings in one more card at a time
/// before it raises them in turn, and quick pick first asks how many spots it marks.
/// </summary>
public sealed class EightCardKenoVariant() : FourAndEightCardVariant(8)
{
    const int LeastCards = 2;
    const float CountKey = 76;

    public override string PreBetText => "PLAY TWO CARDS OR MORE: CHOOSE A CARD TO MARK";

    internal override KenoGame Round(KenoLayout layout) => CardBonusVariant.EightCardRound(layout, Cards);

    internal override KenoBetManager Bets() => new EightCardKenoBetManager
    {
        MinimumCards = LeastCards,
        InitialCards = LeastCards,
        BetOneResetsBetAtMax = true,
    };

    internal override EightCardKenoPaytableBoard PaysBoard(CardRowPays pays) => PlainPays(pays);

    internal override KenoGameInterface Screen(KenoScreenParts parts)
    {
        return new EightCardKenoGameInterface(PlainScreen(parts), CountSelector(parts.Controls.QuickPick))
        {
            // The count selector runs the quick-pick key: as the screen's key too, one press would both open it and mark.
            QuickPickBtn = null,
            BetCounter = CardBetCounter(parts.Controls),
            EnableMultiQuickPick = true,
        };
    }

    /// <summary>The counts from 2 to 10 spots, on a plate that opens over the quick-pick key.</summary>
    static EightCardKenoQuickPick CountSelector(Button key)
    {
        var counts = Enumerable.Range(EightCardKenoQuickPick.FirstCount, KenoCells.Columns - 1)
            .Select(count => Button.Secondary($"{count}").Named($"PICK {count}").Compact().Sized(CountKey, CountKey).CaptionSize(TypeSize.Caption))
            .ToArray();
        var plate = new Image(Surfaces.Dialog) { KeepsAspect = false }.Named("Quick pick counts").Blocking().Floating()
            .Padded(Space.Small).At(Anchor.Top, 0, CountKey + 2 * Space.Small + Space.Small)
            .Holding(Row(Space.Tiny, [Label.Overline("SPOTS").Sized(height: CountKey), .. counts]));
        key.Named("QUICK PICK").Add(plate);
        return key.Attach(new EightCardKenoQuickPick
        {
            Btn = key,
            SelectGrp = plate,
            SelectPickBtns = counts,
            QuickPickAll = "PICK ALL",
            QuickPickSingle = "QUICK PICK",
            Cancel = "CANCEL",
        });
    }
}
