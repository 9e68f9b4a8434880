using Quorvex.Game.Poker.Multiplier.Badges;
using Quorvex.Game.Poker.Spin.Variants.QV;
using Quorvex.Rules.Spin;

namespace Quorvex.Content.Scenes.Spin.QV;

/// <summary>
/// Beside the grid of QV spin: each line's map with the multiplier it plays this game and the one it has won for the next,
/// which slides into its socket at the deal; above them whether the bet earns any, and below them what it takes.
/// </summary>
static class LineMultipliers
{
    const float Gap = 12;
    const float SlideSeconds = 0.3f;

    /// <summary>The badges of every line, in line order, for the hand's controller.</summary>
    public static QVHandMultiplier[] Badges(out IReadOnlyList<Node> rows)
    {
        var built = Enumerable.Range(0, SpinGrid.NineLines.Count).Select(LineRow).ToArray();
        rows = [.. built.Select(row => row.Row)];
        return [.. built.Select(row => row.Badges)];
    }

    public static Node Panel(IReadOnlyList<Node> rows)
    {
        var status = new Image(PayArt.BonusOff).Sized(height: QVSpinSizes.BarHeight).Padded(Insets.Of(Space.Small, 0))
            .Holding(Label.Caption("LINE MULTIPLIERS").WithSize(TypeSize.Strong).Fill())
            .With(new QVBonusActiveToggleImage { ActiveSprite = PayArt.BonusOn, InactiveSprite = PayArt.BonusOff });
        return Panels.Panel(Column(Space.Small, [status, Column(3, [.. rows]).Aligned(Align.Stretch), Nag()]).Aligned(Align.Stretch))
            .Named("Line multipliers");
    }

    /// <summary>Asks for the maximum bet while it is missing, says that the lines earn while it is placed, and beckons at each deal.</summary>
    static Node Nag()
    {
        var ask = Pill(PayArt.Nag, "BET MAX TO EARN MULTIPLIERS");
        var placed = Pill(PayArt.BonusOn, "EVERY WIN EARNS ITS LINE").Inactive();
        var holder = new Node("Bet nag").Sized(height: QVSpinSizes.BarHeight).Holding(ask, placed);
        return holder.With(new Animator()
                .OnBool(QVSpinBetNag.Active, active =>
                {
                    (ask.Active, placed.Active) = (!active, active);
                    return null;
                })
                .OnTrigger(QVSpinBetNag.Play, () =>
                {
                    holder.Scale = new(1.12f);
                    return holder.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack);
                }),
            new QVSpinBetNag());
    }

    static Image Pill(Sprite plate, string text) => new Image(plate).Fill().Padded(Insets.Of(Space.Small, 0))
        .Holding(Label.Caption(text).WithSize(TypeSize.Tiny).Fill());

    static (Node Row, QVHandMultiplier Badges) LineRow(int line)
    {
        var width = QVSpinSizes.CurrentBadge + Gap + QVSpinSizes.NextBadge;
        var (currentX, nextX) = (-width / 2 + QVSpinSizes.CurrentBadge / 2, width / 2 - QVSpinSizes.NextBadge / 2);
        var current = new Image().Sized(QVSpinSizes.CurrentBadge, QVSpinSizes.CurrentBadge).At(currentX, 0);
        var next = new Image().Sized(QVSpinSizes.NextBadge, QVSpinSizes.NextBadge).At(nextX, 0);
        var tag = new Image(PayArt.NextTag).Sized(QVSpinSizes.NextBadge + Gap, QVSpinSizes.TagHeight).At(nextX, QVSpinSizes.NextBadge / 2 - 1)
            .Holding(new Label(TypeScale.Caption with { Size = QVSpinSizes.TagType, LineHeight = 1, Fill = Palette.Navy, Shadow = default }, "NEXT").Fill());
        var glow = new Image(Surfaces.Halo) { Tint = Palette.Trim }.Sized(QVSpinSizes.CurrentBadge * 2.2f, QVSpinSizes.CurrentBadge * 1.8f).At(currentX, 0).Faded(0);

        var badges = new QVHandMultiplier
        {
            Current = current.Attach(new QVCurrentMultiplier()),
            NextSlider = next.With(new Animator().OnTrigger(QVMultiplierSlider.MultiplierWon, () => Bounce(next, from: 0.3f)))
                .Attach(new QVMultiplierSlider()),
            NextHandImage = tag.Attach(new QVNextHandImage { ActiveSprite = PayArt.NextTag, InactiveSprite = PayArt.IdleNextTag }),
        };
        var box = new Node("Badges").Sized(width, QVSpinSizes.RowHeight)
            .Holding(glow, new Image(PayArt.Socket).Sized(QVSpinSizes.CurrentBadge, QVSpinSizes.CurrentBadge).At(currentX, 0), current, next, tag)
            .With(
                badges,
                new QVMultiplierSliderConfig { XMove = currentX - nextX, Duration = SlideSeconds, ScaleTo = new(QVSpinSizes.CurrentBadge / QVSpinSizes.NextBadge) },
                new Animator().OnBool(QVHandMultiplier.WinAnimation, shown => Glow(glow, shown)));
        var row = new Image(Surfaces.Row).Named($"Line {line + 1} multipliers").Sized(height: QVSpinSizes.RowHeight).Padded(Insets.Of(4, 0))
            .Holding(Row(Space.Small, new Image(SpinArt.LineMaps[line]).Sized(QVSpinSizes.MapWidth, QVSpinSizes.RowHeight - 8), new Node().Growing(), box).Fill());
        return (row, badges);
    }

    /// <summary>A line that a multiplier paid glows around its badge for as long as it is shown.</summary>
    static Tween? Glow(Image glow, bool shown)
    {
        glow.KillTweens();
        if (!shown)
        {
            glow.Alpha = 0;
            return null;
        }
        glow.Alpha = 0.3f;
        return glow.FadeTo(1, 0.3f).Looped(Tween.Forever, swingBack: true);
    }

    static Tween Bounce(Node badge, float from)
    {
        badge.Scale = new(from);
        return badge.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack);
    }
}
