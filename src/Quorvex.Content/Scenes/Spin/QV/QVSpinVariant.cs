using Quorvex.Content.Scenes.Table;
using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.Multiplier.Badges;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.Spin.Variants.QV;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Content.Scenes.Spin.QV;

/// <summary>
/// QV spin: spin poker whose every line, played at the maximum bet, earns the same line of the next game the multiplier
/// of the rank it won. The title game's badges stand beside the grid, one pair a line.
/// </summary>
sealed class QVSpinVariant : SpinVariant
{
    /// <summary>About eleven maximum bets.</summary>
    const int BigWin = 1000;

    const float BigWinSeconds = 2.6f;

    static readonly TableLook QVSpinLook = new("QV SPIN",
        QVSpinArt.Cloth, new(new(0xFFDDF2FF), new(0xFF5AB4FF)), new(0xFFFFB020));

    public static SpinLayout Layout { get; } = SpinLayout.Spin with { Game = GameId.QVSpin, Variant = new QVSpinVariant() };

    /// <summary>The game types that have a table of line multipliers.</summary>
    public override IReadOnlyList<FamilyType> Families => QVSpinMultiplierMapping.Offered;

    public override TableLook Look => QVSpinLook;

    /// <summary>Five more a line, as the title game's bonus bet is five more a hand.</summary>
    public override int BonusBetPerLine => 5;

    public override SpinHand Hand(int index) => new QVSpinHand();

    public override void Dress(Node hand, int index, GridMetrics grid)
    {
        var fire = new Image(QVSpinArt.Fire) { BlocksPointer = false }.Named("Fire").Sized(grid.WindowSize).With(new Flickering());
        hand.Add(fire).SiblingIndex = 0;
        if (index == 0)
            hand.Add(Blaze(grid)).SiblingIndex = 0;
        hand.With(new QVMultiplierQueue { Lines = SpinGrid.NineLines.Count }, new QVSpinHandFireController { WinIndicatorFire = fire });
    }

    /// <summary>The badges stand in the panel, which gives the hand the controller that keeps them in step with its lines.</summary>
    public override Node LinesPanel(IReadOnlyList<Node> hands)
    {
        hands[0].With(new QVHandMultiplierController { HandMultipliers = LineMultipliers.Badges(out var rows) });
        return LineMultipliers.Panel(rows);
    }

    public override IEnumerable<Component> Logic()
    {
        var mapping = new QVSpinMultiplierMapping();
        return [MultiplierBadges.Sprites(), mapping, new QVSpinBonusController { MultiplierMapper = mapping, DeQueueWhenNotActive = true }];
    }

    public override SpinDealer Dealer(SpinLayout layout, SpinHand[] hands, Label dealt) => new QVSpinDealer { Hands = hands, DealHandLabel = dealt };

    public override Node Sounds() => SpinSounds.Build(new QVSpinAudio(SpinSounds.Audio(), Audio.Sounds.MultiplierLow, Audio.Sounds.MultiplierMedium, Audio.Sounds.MultiplierHigh));

    /// <summary>A great blaze around the reels that flares, holds and dies down: at the next big win it flares again.</summary>
    static Node Blaze(GridMetrics grid)
    {
        var blaze = new Image(QVSpinArt.Blaze) { BlocksPointer = false }.Named("Big win").Sized(grid.WindowSize).Faded(0);
        return blaze.With(new Animator().OnTrigger(QVSpinBigWin.Play, () =>
        {
            blaze.KillTweens();
            (blaze.Alpha, blaze.Scale) = (1, new(1.08f));
            blaze.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack);
            return blaze.FadeTo(0, Motion.Normal).Delayed(BigWinSeconds);
        }), new QVSpinBigWin { Limit = BigWin });
    }

    /// <summary>The flames waver while they burn.</summary>
    sealed class Flickering : Component
    {
        protected override void OnEnabled() => Node.Alpha = 1;

        protected override void OnFirstFrame() =>
            Tween.Value(Node, 0.7f, 1, 0.18f, alpha => Node.Alpha = alpha).Looped(Tween.Forever, swingBack: true);
    }
}
