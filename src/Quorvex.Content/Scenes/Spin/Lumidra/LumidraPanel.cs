using Quorvex.Game.Poker.Spin.Lumidra;

namespace Quorvex.Content.Scenes.Spin.Lumidra;

/// <summary>
/// Beside the tally: what the bonus card is, that it is in play at the maximum bet, and in a triggered game's hold the
/// keys that step the fifth card through the other 48.
/// </summary>
static class LumidraPanel
{
    public static Node Build()
    {
        var hint = Column(Space.Tiny,
            Label.Strong("STAR CARD").Colored(Palette.Yellow),
            Label.Small(LumidraBonusUIController.Promise).Colored(Palette.Trim).As(out var promise)).Named("Hint").Aligned(Align.Stretch);
        var enabled = Column(Space.Tiny,
            Label.Heading("STAR CARD LIVE").Colored(LumidraArt.Aurora),
            Label.Small("A STAR ON THE FIFTH REEL TURNS INTO THE BEST CARD FOR THE OTHER FOUR").Colored(Palette.White))
            .Named("Enabled").Aligned(Align.Stretch);
        var previous = Button.Secondary("PREV").Compact();
        var next = Button.Gold("NEXT").Compact();
        var buttons = Column(Space.Small,
            Label.Strong("CHOOSE YOUR FIFTH CARD").Colored(Palette.Yellow).Wrapping(),
            Row(Space.Small, previous.Growing(), next.Growing()).Aligned(Align.Stretch)).Named("Buttons").Aligned(Align.Stretch).Inactive();
        var bonus = new Node("Bonus").Fill().Holding(enabled.Fill(), buttons.Fill());
        var body = new Node("Body").Growing().Holding(hint.Fill(), bonus);

        return Panels.Panel(Column(Space.Small,
                Row(Space.Small, new Image(LumidraArt.Star).Sized(new Vector2(LumidraSizes.Star)), Label.Overline("LUMIDRA").Colored(Palette.Trim), new Image(LumidraArt.Star).Sized(new Vector2(LumidraSizes.Star))),
                body).Aligned(Align.Stretch))
            .Named("Lumidra")
            .With(new LumidraBonusUIController { BonusCanvasGrp = bonus, EnabledGrp = enabled, ButtonsGrp = buttons, NextBtn = next, PrevBtn = previous, Hint = promise })
            .With(new HintWhileHidden { Hint = hint, Bonus = bonus });
    }

    /// <summary>The hint fills the panel whenever the bonus's own content is hidden.</summary>
    sealed class HintWhileHidden : Component
    {
        public required Node Hint { get; init; }

        public required Node Bonus { get; init; }

        // The panel's alpha changes only in frames in which something goes on.
        protected override double SecondsUntilDue => double.PositiveInfinity;

        protected override void OnFrame() => Hint.Active = Bonus.Alpha <= 0;
    }
}
