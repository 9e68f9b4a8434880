using Quorvex.Game.Poker.Variants.Orbisk;

namespace Quorvex.Content.Scenes.Orbisk;

/// <summary>The bonus wheel on its panel, which rests below the screen and slides up for a spin.</summary>
static class BonusWheel
{
    const float Diameter = 760;

    public static Node Build(out OrbiskWheel wheel, out Node container, out Node place)
    {
        var prizes = WheelWeights.WheelWins.Select(segment => segment.WinValue).ToList();
        var sweep = 360f / prizes.Count;
        // The art centres its first segment at the top, and the wheel stops halfway into a segment: turn the art back half of one.
        var art = new Image(WheelArt.Face(prizes)).Fill().Rotated(-sweep / 2);
        var face = new Node("Wheel face").Sized(Diameter, Diameter).Holding(art).With(new RoughWhileFast(art));

        // The face is round, but turned its square's corners reach out by up to two fifths: within a window of its own
        // size, a turning wheel repaints its own square and no more.
        var window = new Node("Wheel window") { ClipsChildren = true }.Sized(Diameter, Diameter).Holding(face);
        var bulbs = new Image(WheelArt.LitBulbs).Fill();
        var firework = Group("Firework", new Image(Surfaces.Halo) { Tint = Palette.Yellow }.Fill(-120).Faded(0.7f), bulbs)
            .Inactive().With(Entrance.Throb(), new FlashObjects { ObjectToFlash = [bulbs] });
        wheel = new OrbiskWheel { Face = face, NumberSegments = prizes.Count, Firework = firework };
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
    /// A turned face costs its every pixel blended from four, the most of any frame of the round; while it turns faster
    /// than a few degrees a frame its nearest pixels serve, which cost half as much and cannot be told apart in motion.
    /// </summary>
    sealed class RoughWhileFast(Image art) : Component
    {
        const float FastDegreesPerSecond = 180;

        float last;

        protected override double SecondsUntilDue => double.PositiveInfinity;

        protected override void OnFrame()
        {
            var turned = Math.Abs(Node.Rotation - last);
            last = Node.Rotation;
            art.DrawsRoughly = GameTime.Delta > 0 && turned / GameTime.Delta > FastDegreesPerSecond;
        }
    }
}
