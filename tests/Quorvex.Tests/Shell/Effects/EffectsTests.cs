/*
 * Checks timed visual effects by letting set spans pass and reading sprites, positions, scales and
 * alpha. The spans are chosen to fall between an effect's changes, so altering an interval or a
 * duration means working out the waits again.
 */
using Quorvex.Content.Art;
using Quorvex.Content.Scenes;
using Quorvex.Game.Shell.Effects;

namespace Quorvex.Tests.Shell.Effects;

public class EffectsTests
{
    [Fact]
    public void Frames_end_on_the_last_or_start_over_after_the_delay() => App.Play(Profile.Bare, app =>
    {
        // The empty middle frame leaves the sprite as it was: at 0.3 seconds the second frame is
        // due, yet Up still shows.
        Sprite?[] frames = [Icons.Up, null, Icons.Down];
        var once = new FrameAnimator { Frames = frames, FrameTime = 0.2f, EnablingStartsAnimator = true };
        var looping = new FrameAnimator { Frames = frames, FrameTime = 0.2f, EnablingStartsAnimator = true, Loop = true, LoopDelay = 1 };
        var (first, second) = (new Image().With(once), new Image().With(looping));
        app.Show(Row(0, first, second));

        app.Wait(0.3);
        Assert.Equal((Icons.Up, true), (first.Sprite, once.IsPlaying));
        // At 1.4 seconds the single run has ended on Down. The looping one finished its frames at
        // 0.6 and rests for its delay until 1.6, so it shows Down too, and Up by 1.7.
        app.Wait(1.1);
        Assert.Equal((Icons.Down, false, Icons.Down), (first.Sprite, once.IsPlaying, second.Sprite));
        app.Wait(0.3);
        Assert.Equal((Icons.Down, Icons.Up), (first.Sprite, second.Sprite));
    });

    [Fact]
    public void Effects_stop_with_their_node_and_start_afresh() => App.Play(Profile.Bare, app =>
    {
        var stage = app.Show(Group("Stage",
            new Node().At(0, 10).With(new BouncyGraphic()).As(out var bouncy),
            new Node().With(new FlashSprite { Interval = 0.5f }).As(out var flash),
            new Node().Rotated(15).With(new SparkleAnimation { FirstTime = 0.1f }).As(out var sparkle)));

        // The second pass expects the same values as the first, so anything carried over from
        // before the pause would fail it.
        for (var showing = 0; showing < 2; showing++)
        {
            app.Wait(0.7);
            Assert.True(bouncy.Position.Y > 30 && flash.Alpha == 0 && sparkle.Scale.X > 0.5f);
            Assert.InRange(sparkle.Rotation, 18, 23);

            stage.Active = false;
            app.Wait(0.2);
            stage.Active = true;
            // Read with no frame in between: position, alpha and scale must be back at their
            // starting values as soon as the node is active.
            Assert.Equal((10, 1, 0), (bouncy.Position.Y, flash.Alpha, sparkle.Scale.X));
        }
    });

    [Fact]
    public void A_pulse_and_a_sheen_come_round_again_and_let_the_screen_rest_between() => App.Play(Profile.Bare, app =>
    {
        var button = app.Show(Button.Primary("Play").Holding(new Node().Floating().At(-200, 0).As(out var sheen))
            .With(new CTAButton(), new ButtonSheen { Sheen = sheen }));

        // At 4 seconds both effects are at rest, with the button at full size and the sheen back
        // at its start.
        app.Wait(4);
        Assert.Equal((1, -200), (button.Scale.X, sheen.Position.X));
        // At 11.58 seconds in all, both are in the middle of a later round.
        app.Wait(7.58);
        Assert.Equal(0.98f, button.Scale.X, 0.002f);
        Assert.InRange(sheen.Position.X, 50, 200);
    });

    [Fact]
    public void The_coin_shower_ends_by_itself_and_is_not_missed_where_there_is_none() => App.Play(Profile.Bare, app =>
    {
        // With no shower on the stage the call does nothing, and it is not remembered: the shower
        // built next stays still.
        CoinShower.PlayOneShot();
        var coins = app.Show(Overlays.Build()).Require<CoinShower>().ShowerParticles;
        Assert.False(coins.IsPlaying);

        CoinShower.PlayOneShot();
        app.Wait(1);
        Assert.True(coins.IsPlaying);
        // Nothing stops the particles here; they must run out by themselves within three more
        // seconds.
        app.Until(() => !coins.IsPlaying, seconds: 3);
    });
}
