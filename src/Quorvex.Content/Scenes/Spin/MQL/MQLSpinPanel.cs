using Quorvex.Game.Poker.Spin.Variants.MQL;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Poker.Variants.MQL;

namespace Quorvex.Content.Scenes.Spin.MQL;

/// <summary>The parts of MQL spin's panel that its presentation drives.</summary>
sealed class MQLSpinPanelParts
{
    public required IReadOnlyList<Image> Strip { get; init; }
    public required Node Logo { get; init; }
    public required Node LogoAnimation { get; init; }
    public required Node Stats { get; init; }
    public required Image Stat { get; init; }
}

/// <summary>
/// Beside MQL spin's grid: the game's sign, the strip of multipliers that a bonus game climbs, the last bonus game's
/// multiplier while it is paid, and beneath them the nag for the bonus bet or the word to hold.
/// </summary>
static class MQLSpinPanel
{
    /// <summary>The faces of the multipliers by their index, the plain sign standing for 1.</summary>
    public static IReadOnlyList<Sprite> Faces { get; } = [MultiplierArt.Symbol, .. Values().Select(MultiplierArt.Green)];

    public static IReadOnlyList<Sprite> AlternativeFaces { get; } = [MultiplierArt.Symbol, .. Values().Select(MultiplierArt.Pink)];

    public static Node Build(out MQLSpinPanelParts parts)
    {
        var logo = new Image(MQLSpinArt.Logo(lit: false)).Sized(MQLSpinSizes.LogoWidth, MQLSpinSizes.LogoHeight);
        var lit = new Image(MQLSpinArt.Logo(lit: true)).Sized(MQLSpinSizes.LogoWidth, MQLSpinSizes.LogoHeight).With(new Glowing()).Inactive();
        Image[] strip = [.. Values().Select(value => new Image(MultiplierArt.Green(value)).Named($"{value}X")
            .Sized(MQLSpinSizes.StripFace, MQLSpinSizes.StripFace)
            .With(new MQLSpinMultiplierFlash { Main = MultiplierArt.Green(value), Alternative = MultiplierArt.Pink(value) }))];
        var stat = new Image(MultiplierArt.Symbol).Sized(MQLSpinSizes.StatFace, MQLSpinSizes.StatFace).With(new MQLSpinMultiplierFlash());
        var stats = Panels.Well(Row(Space.Small, Label.Overline("THIS GAME PAYS"), stat))
            .Named("Game stats").Sized(height: MQLSpinSizes.StatsHeight);

        parts = new MQLSpinPanelParts { Strip = strip, Logo = logo, LogoAnimation = lit, Stats = stats, Stat = stat };
        return Panels.Panel(Column(Space.Small,
            [
                new Node("Sign").Sized(MQLSpinSizes.LogoWidth, MQLSpinSizes.LogoHeight).Holding(logo, lit),
                Label.Overline("BONUS MULTIPLIERS").Colored(Palette.Trim),
                .. strip.Chunk(3).Select(row => Row(Space.Small, row)),
                Label.Small("Bet the bonus for one game in fifteen to pay every line times one of them.").Colored(Palette.Text).Wrapping(),
                new Node("Game figures").Sized(height: MQLSpinSizes.StatsHeight).Holding(stats.Fill()),
                Bar(),
            ]).Aligned(Align.Stretch))
            .Named("Bonus multipliers");
    }

    /// <summary>The bonus key's plus sign, lit while the bonus bet is placed.</summary>
    public static Node Plus() => new Image(PayArt.BetCircle) { BlocksPointer = false }.Named("Plus").Sized(MQLSpinSizes.Plus, MQLSpinSizes.Plus)
        .Floating().At(Anchor.TopRight, -4, 4).Inactive()
        .Holding(Label.Caption("+").WithSize(TypeSize.Strong).Colored(Palette.Yellow).Fill());

    static IEnumerable<int> Values() => MQLSpinBonusManager.Multipliers.Skip(1);

    /// <summary>The nag and the word to hold share a place: the nag goes as each game is dealt, and the word comes only in Hold.</summary>
    static Node Bar()
    {
        var nag = new Image(PayArt.Nag).Named("Bonus bet nag").Fill().Padded(Insets.Of(Space.Small, 0))
            .Holding(Label.Caption("BONUS BET FOR A MULTIPLIER").WithSize(TypeSize.Tiny).Fill()).With(new MQLPulseAnimation());
        var hold = Label.Caption("HOLD CARDS, THEN DRAW").WithSize(TypeSize.Strong).Colored(Palette.Yellow).Fill().Inactive();
        return new Node("Bar").Sized(height: MQLSpinSizes.BarHeight).Holding(nag, hold)
            .With(new BonusBetNag { BonusBetnag = nag }, new HoldInstructions { BottomBarText = hold });
    }

    /// <summary>The lit sign swells and settles for as long as it shows.</summary>
    sealed class Glowing : Component
    {
        protected override void OnEnabled()
        {
            Node.Scale = Vector2.One;
            Node.ScaleTo(1.06f, 0.35f).Looped(Tween.Forever, swingBack: true);
        }
    }
}
