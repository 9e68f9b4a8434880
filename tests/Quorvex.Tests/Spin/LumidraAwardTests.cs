/*
 * Checks when an award animation reports its end. The behaviour under test plays a clip and waits
 * for a relay to tell it that the animation is over; a motionless clip lets the tests send that
 * signal by hand. If the clip or its relay is missing, the end must be reported at once, or the
 * caller would wait for ever.
 */
using Quorvex.Game.Poker.Spin.Lumidra;

namespace Quorvex.Tests.Spin;

public class LumidraAwardTests
{
    /// <summary>Motion that never moves and tells its relay nothing, as a scene without its animation events would.</summary>
    sealed class Still : LumidraAwardClip
    {
        public int Plays { get; private set; }

        public override void Play() => Plays++;

        public override void Rewind()
        {
        }
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_play_ends_at_once_when_nothing_could_report_its_end(bool withClip, bool withRelay, bool waitsForTheRelay)
    {
        var relay = withRelay ? new LumidraBonusAnimationCallback() : null;
        var clip = withClip ? new Still { Relay = relay } : null;
        var award = new LumidraBonusAnimationBehaviour { IsMainHand = true, AnimatedGroup = new Node("Award"), AnimatedImage = clip };
        var ended = 0;

        award.Play(null, () => ended++);
        Assert.Equal(waitsForTheRelay ? 0 : 1, ended);
        // The signal is sent twice. A play that waited ends on the first, one that ended at once
        // ignores both, and the count stays at 1.
        relay?.CallAnimationEnded();
        relay?.CallAnimationEnded();
        Assert.Equal(1, ended);
        Assert.Equal(withClip ? 1 : 0, clip?.Plays ?? 0);
    }

    [Fact]
    public void Another_hand_plays_nothing()
    {
        var relay = new LumidraBonusAnimationCallback();
        var clip = new Still { Relay = relay };
        var ended = false;
        // IsMainHand is left unset, so the clip is not started and the callback stays silent, even
        // after the relay signals an end.
        new LumidraBonusAnimationBehaviour { AnimatedGroup = new Node("Award"), AnimatedImage = clip }.Play(null, () => ended = true);
        relay.CallAnimationEnded();
        Assert.False(ended || clip.Plays > 0);
    }
}
