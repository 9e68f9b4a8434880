/*
 * Builds and plays the flourish over the card in the last column of the deal row. Build hangs the
 * burst, the title and a callback relay on one node and gives the clip to the behaviour returned.
 * Play rewinds, reports the start through the relay, runs one tween and reports the end when it
 * completes.
 */
using Quorvex.Game.Poker.Spin.Lumidra;
using Quorvex.Rules.Spin;

namespace Quorvex.Content.Scenes.Spin.Lumidra;

/// <summary>
/// Over the main hand's last reel, once the star has landed: light bursts from behind it and its name pops up, and
/// after a second and a half the star turns into the card.
/// </summary>
sealed class LumidraAward : LumidraAwardClip
{
    const float Seconds = 1.5f;

    public required Node Burst { get; init; }

    public required Node Title { get; init; }

    public static LumidraBonusAnimationBehaviour Build(Node hand, GridMetrics grid)
    {
        var centre = grid.CardCentre(SpinGrid.DealRow, SpinGrid.Columns - 1);
        var burst = new Image(LumidraArt.Burst) { BlocksPointer = false }.Named("Burst").Sized(new Vector2(grid.CardSize.X * LumidraArt.BurstToCard));
        var title = Label.Heading("STAR CARD!").WithSize(float.Round(grid.CardSize.Y * 0.34f)).Colored(Palette.Yellow).Named("Title")
            .At(0, grid.CardSize.Y * 0.58f);
        var relay = new LumidraBonusAnimationCallback();
        var award = hand.Add(new Node("Lumidra award") { BlocksPointer = false }.Sized(grid.CardSize).At(centre.X, centre.Y).Holding(burst, title))
            .With(relay, new LumidraAward { Relay = relay, Burst = burst, Title = title });
        var clip = award.Get<LumidraAward>();
        return award.Attach(new LumidraBonusAnimationBehaviour { IsMainHand = true, AnimatedGroup = award, AnimatedImage = clip });
    }

    public override void Play()
    {
        Rewind();
        Relay?.CallAnimationBegan();
        Tween.Progress(Node, Seconds, t =>
        {
            // Reaches 1 at a quarter of the run, 0.375 seconds in, and stays there.
            var swell = float.Min(1, t * 4);
            Burst.Scale = new(0.9f + 0.25f * swell);
            // Both branches give 1 at t = 0.75, so the fade starts without a jump and ends at 0.
            Burst.Alpha = t < 0.75f ? swell : (1 - t) * 4;
            // Grows from 0 to 1.25 by t = 0.2, then settles to 1 by t = 0.4.
            Title.Scale = new(t < 0.2f ? 1.25f * t / 0.2f : 1.25f - 0.25f * float.Min(1, (t - 0.2f) * 5));
            Title.Alpha = t < 0.85f ? 1 : (1 - t) / 0.15f;
        }).Eased(Ease.Linear).Then(() => Relay?.CallAnimationEnded());
    }

    public override void Rewind()
    {
        // Kill the tween first, or a running one would overwrite these values on its next step.
        Node.KillTweens();
        (Burst.Scale, Burst.Alpha, Title.Scale, Title.Alpha) = (new(0.9f), 0, new(0), 0);
    }
}
