using Quorvex.Game.Poker.Variants.Orbisk;

namespace Quorvex.Content.Scenes.Orbisk;

/// <summary>The bonus wheel on its panel, which rests below the screen and slides up for a spin.</summary>
static class BonusWheel
{
    const float Diameter = 760, GlowDiameter = Diameter + 240;

    public static Node Build(out OrbiskWheel wheel, out Node container, out Node place)
    {
        var prizes = WheelWeights.WheelWins.Select(segment => segment.WinValue).ToList();
        var art = new Image().Fill();
        var turning = new TurningFace(art, prizes);
        var face = new Node("Wheel face").Sized(Diameter, Diameter).Holding(art).With(turning);

        // The face is round, but turned its square's corners reach out by up to two fifths: within a window of its own
        // size, a turning wheel repaints its own square and no more.
        var window = new Node("Wheel window") { ClipsChildren = true }.Sized(Diameter, Diameter).Holding(face);
        var bulbs = new Image(WheelArt.LitBulbs).Fill();
        var glow = new Image(WheelArt.Glow).Sized(GlowDiameter, GlowDiameter).Faded(0.7f);
        var firework = Group("Firework", glow, bulbs)
            .Inactive().With(Entrance.Throb(), new FlashObjects { ObjectToFlash = [bulbs] });
        wheel = new OrbiskWheel { Face = face, NumberSegments = prizes.Count, Firework = firework };
        (turning.Wheel, turning.ShownAtStop) = (wheel, [(WheelArt.Glow, new(GlowDiameter)), (WheelArt.LitBulbs, new(Diameter))]);
        var pointer = new Image(WheelArt.Pointer) { Pivot = WheelArt.PointerPivot }.Sized(BonusWheelSizes.PointerWidth, BonusWheelSizes.PointerHeight).At(Anchor.Top, y: BonusWheelSizes.PointerDrop);
        container = new Image(Surfaces.Dialog).Named("Bonus wheel").Floating().Sized(Diameter + BonusWheelSizes.FrameWidth, Diameter + BonusWheelSizes.FrameHeight).Padded(Space.Large)
            .Holding(
                Label.Title("SPIN FOR A PRIZE").Colored(Palette.Gold).At(Anchor.Top, y: -10),
                new Node("Wheel").Sized(Diameter, Diameter).At(0, -40)
                    .Holding(window, new Image(WheelArt.Rim).Fill(), firework, new Image(WheelArt.Hub).Sized(BonusWheelSizes.Hub, BonusWheelSizes.Hub), pointer))
            .With(wheel);
        place = new Node("Wheel place").Floating().Sized(BonusWheelSizes.Place, BonusWheelSizes.Place);
        return Group("Bonus round", place, container).Setting(group => group.BlocksPointer = false);
    }

    /// <summary>
    /// Shows the face at the wheel's angle. A turned picture costs its every pixel blended from four, the most of any frame
    /// of the round, so at rest the face shows a picture of itself painted upright at its angle, whose pixels are copied,
    /// and which is sharper. As the wheel turns that picture turns with it, taking each pixel's nearest while it turns
    /// faster than a few degrees a frame, which costs half as much and cannot be told apart in motion. The picture of the
    /// angle a spin stops at is painted while it turns, as is the art that shows as it stops.
    /// </summary>
    sealed class TurningFace(Image art, IReadOnlyList<int> prizes) : Component
    {
        const float FastDegreesPerSecond = 180;

        // The art centres its first segment at the top, and the wheel stops halfway into a segment: turn the art back half of one.
        readonly float artTurn = -180f / prizes.Count;
        float last;
        bool resting;

        public OrbiskWheel? Wheel { get; set; }

        /// <summary>Art that shows when the wheel stops, at the size it shows at.</summary>
        public IReadOnlyList<(Sprite Art, Vector2 Size)> ShownAtStop { get; set; } = [];

        // A frame more once the wheel stops, to show it at rest.
        protected override double SecondsUntilDue => resting ? double.PositiveInfinity : 0;

        protected override void OnCreated() => Rest(last = Node.Rotation);

        protected override void OnFrame()
        {
            var rotation = Node.Rotation;
            var turned = Math.Abs(rotation - last);
            last = rotation;
            if (turned == 0)
            {
                if (!resting)
                    Rest(rotation);
                return;
            }
            if (resting && Wheel is { } wheel)
            {
                art.PaintAhead(WheelArt.Face(prizes, wheel.GetRotationAngle(wheel.LastSegment) + artTurn));
                foreach (var (sprite, size) in ShownAtStop)
                    sprite.PaintAhead(size);
            }
            resting = false;
            art.DrawsRoughly = GameTime.Delta > 0 && turned / GameTime.Delta > FastDegreesPerSecond;
        }

        // The face's own turn is undone by the art's, so that the picture stands upright.
        void Rest(float rotation)
        {
            resting = true;
            (art.Sprite, art.Rotation, art.DrawsRoughly) = (WheelArt.Face(prizes, rotation + artTurn), -rotation, false);
        }
    }
}
