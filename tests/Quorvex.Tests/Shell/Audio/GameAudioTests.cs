/*
 * Exercises the audio controllers and clip strategies and checks which clips sound and which loops
 * run. Most cases start in AtTable, which puts only the app's and the table's audio on the stage
 * and hands over the table's controller with an Ear. One-shot clips are read as a string from
 * Ear.TakeClips, which returns what has sounded since the last take, so the order of calls
 * matters. Loops are checked through AudioSourcePool.IsPlaying.
 */
using Quorvex.Content.Audio;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Audio.Strategies;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Shell.Audio;

public class GameAudioTests
{
    [Fact]
    public void A_controller_is_found_by_its_base_type_until_a_related_one_replaces_it() => AtTable((app, audio, ear) =>
    {
        // The table's controller is a QVAudioController, yet asking for GameAudio finds it. A type
        // that is not on the stage gives null and a logged complaint, not an exception.
        Assert.Same(audio, AudioController.Get<GameAudio>());
        Assert.Null(AudioController.Get<SpinAudio>());
        Assert.Contains("No audio of type SpinAudio", app.Complaints);

        // A second GameAudio displaces the first once frames have run, while the unrelated
        // AppAudio stays.
        var plain = new GameAudio { Clips = SoundNodes.TableClips, HandEvalStrategy = SoundNodes.RisingWins };
        Stage.Add(Logic("Other", plain));
        app.Frames();

        Assert.True(audio.IsDestroyed);
        Assert.Same(plain, AudioController.Get<GameAudio>());
        Assert.NotNull(AudioController.Get<AppAudio>());
    });

    [Fact]
    public void Clips_rise_with_the_bet_the_hand_and_the_multiplier() => AtTable((app, audio, ear) =>
    {
        // Plays the values in order and then empties the ear, so each returned string holds the
        // clips of that call alone.
        string Clips(Action<int> play, params int[] values)
        {
            Array.ForEach(values, play);
            return ear.TakeClips();
        }

        // Bets of 0 and 7 are silent: four values give two clips.
        Assert.Equal("bet-1 bet-6", Clips(audio.PlayClipForBet, 0, 1, 6, 7));
        // A count of 0 is silent, but one past the last clip is held at it, so 50 plays hands-10.
        Assert.Equal("hands-1 hands-10 hands-10", Clips(audio.PlayClipForHands, 0, 1, 10, 50));
        // Indexes count from 0, so 9 is already the tenth clip and 49 stays there.
        Assert.Equal("win-1 win-10 win-10", Clips(index => audio.HandEvaluates(index, EvalType.Flush), 0, 9, 49));
        Assert.Equal("multiplier-low multiplier-medium multiplier-medium multiplier-high",
            Clips(audio.PlayMultipliers, 1, 3, 4, 5, 6));
    });

    /// <summary>
    /// The size depends on both hands and cards: 9 cards play clip 1 over five hands but clip 2
    /// over ten, and going from 40 to 41 cards moves from clip 5 to 6. It is also held at the
    /// number of clips given, so 50 cards with two clips play the second.
    /// </summary>
    [Fact]
    public void An_instant_draw_sounds_as_large_as_it_is() => AtTable((app, audio, ear) => Assert.All(
        [(6, 5, 9, 1), (6, 10, 9, 2), (6, 5, 15, 2), (6, 10, 16, 3), (6, 10, 35, 4),
            (6, 10, 40, 5), (6, 10, 41, 6), (2, 10, 50, 2)],
        ((int Clips, int Hands, int Cards, int Size) draw) =>
        {
            new FullFastDrawStrategy([.. Sounds.FastDraws.Take(draw.Clips)]).PlayFastDraw(draw.Cards, draw.Hands);
            Assert.Equal($"fast-draw-{draw.Size}", ear.TakeClips());
        }));

    [Fact]
    public void The_plain_strategies_play_one_clip_and_the_family_map_one_clip_a_hand_of_its_family() => App.Play(Profile.Returning(), app =>
    {
        var single = new SingleSoundBetAudioStrategy(Sounds.Click) { BetMax = Sounds.BetMax };
        Assert.Equal((Sounds.Click, Sounds.Click, null), (new BasicHandEvalAudio(Sounds.Click).GetClip(7, EvalType.Flush), single.GetClipFor(3), single.GetHandClipFor(3)));

        // Each entry is an index into WinTones, looked up by the hand's position: hand 0 gets tone
        // 2 and hand 1 tone 0. Hand 2 points at 99, which has no tone, and hand 3 is past the end
        // of the map, so both give null.
        var byFamily = new FamilyTypeMapEvalStrategy(Sounds.WinTones, new Dictionary<FamilyType, int[]> { [FamilyType.DeucesWild] = [2, 0, 99] });
        // No table is open yet, so there is no family to look up and the answer is null.
        Assert.Null(byFamily.GetClip(0, EvalType.Flush));

        app.SitDown(3, FamilyType.DeucesWild);
        Assert.Equal([Sounds.WinTones[2], Sounds.WinTones[0], null, null], Enumerable.Range(0, 4).Select(hand => byFamily.GetClip(hand, EvalType.Flush)));
        app.SitDown(3, FamilyType.JacksBetter);
        Assert.Null(byFamily.GetClip(0, EvalType.Flush));
    });

    /// <summary>
    /// The second PlayRollup is ignored while the first runs: the loop still plays at 2.9 seconds
    /// and stops at 3, not 5. The skipped case ends it early through FinishRollup.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rollup_loops_once_and_ends_once(bool skipped) => AtTable((app, audio, ear) =>
    {
        audio.PlayRollup(3);
        audio.PlayRollup(5);
        app.Wait(2.9);
        Assert.True(AudioSourcePool.IsPlaying(Sounds.RollupLoop));

        if (skipped)
            audio.FinishRollup();
        else
            app.Wait(0.1);
        Assert.False(AudioSourcePool.IsPlaying(Sounds.RollupLoop));

        // Waits past the end the ignored rollup would have had, so a second rollup-end would show
        // in the string below.
        app.Wait(5);
        audio.PlayRollup(1);
        Assert.Equal("rollup rollup-end rollup", ear.TakeClips());
    });

    [Fact]
    public void Leaving_the_table_ends_its_rollup() => AtTable((app, audio, ear) =>
    {
        // Ten seconds is far longer than the frames run here, so only the destroyed node can have
        // stopped the loop.
        audio.PlayRollup(10);
        audio.Node.Destroy();
        app.Frames();

        Assert.False(AudioSourcePool.IsPlaying(Sounds.RollupLoop));
    });

    [Fact]
    public void The_reels_whirr_through_the_deal_and_the_draw_but_not_over_bet_max() => AtTable((app, _, ear) =>
    {
        var node = Stage.Add(Logic("Spin", new SpinAudio
        {
            Clips = SoundNodes.TableClips,
            HandEvalStrategy = SoundNodes.RisingWins,
            BetStrategy = SoundNodes.RisingBets,
            Lines = Sounds.HandCounts,
            DealSpin = Sounds.ReelSpinLoop,
            DrawSpin = Sounds.ReelSpinLoop,
            ReelStop = Sounds.ReelStop,
        }.As(out var audio)));

        // Raises the state event directly, so no hand has to be played. The loop left by one call
        // is what the next call must stop or restart, so the order of states matters.
        bool WhirrsIn(State state)
        {
            StateManager.StateBegins.Raise(state);
            return AudioSourcePool.IsPlaying(Sounds.ReelSpinLoop);
        }

        Assert.Equal([true, false, true, false], ((State[])[new Deal(), new Hold(), new Draw(), new Rollup()]).Select(WhirrsIn));
        // Bet max silences the whirr of the deal that follows, but the draw after it whirrs again.
        audio.BetMax();
        Assert.False(WhirrsIn(new Deal()));
        Assert.True(WhirrsIn(new Draw()));
        // The loop is still running from the draw above, so this shows that an inactive node both
        // stops it and ignores the next state.
        node.Active = false;
        Assert.False(WhirrsIn(new Draw()));
    });

    static void AtTable(Action<App, QVAudioController, Ear> test) => App.Play(Profile.Bare, app =>
    {
        Stage.Keep(SoundNodes.App());
        Stage.Add(SoundNodes.Table());
        test(app, app.Until<QVAudioController>(), new Ear());
    });
}
