using Quorvex.Game.Analytics;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Adviser;

// The two draws: the main hand's cards, then the other hands with their badges, then the roll-up.
public sealed partial class QVTutorial
{
    const float OtherHandPause = 0.3f;

    IEnumerable<Wait> FirstDraw()
    {
        yield return Wait.For(Reveal(LessonCards.FirstDraw, 0.3f, 0, 2));
        yield return Wait.Seconds(0.2f);
        Run(DrawToOtherHands(LessonCards.OtherHandsFirstDraw, DrawIndicatorsOne, FirstRollup));
        yield return Wait.Seconds(3);
        DealArrow.Active = true;
        NextStep();
        Tallyx.LogTutorialStep("4 Aces Step", TutorialName);
    }

    IEnumerable<Wait> SecondDraw()
    {
        yield return Wait.For(Reveal(LessonCards.SecondDraw, 0.3f, 0, 3, 4));
        yield return Wait.Seconds(0.2f);
        Run(DrawToOtherHands(LessonCards.OtherHandsSecondDraw, DrawIndicatorsTwo, SecondRollup));
        yield return Wait.Seconds(2);
        XPManager.AddXP(1);
        Tallyx.LogTutorialStep("3 Of A Kind Step", TutorialName);
        yield return Wait.Seconds(1);
        InstructionalText.Text = "TUTORIAL COMPLETE! HERE ARE YOUR FREE COINS";
        DestroyCurrentMultipliers();
        DestroyNextMultipliers();
        CreateRealMultipliers();
        CardObjects.Active = false;
        ShowMoreGamesIndicator();
        NextStep();
    }

    /// <summary>Each hand in turn earns its badge and shows its result, the other two hands also their new cards.</summary>
    IEnumerable<Wait> DrawToOtherHands(IReadOnlyList<IReadOnlyList<Card>> cards, IReadOnlyList<Node> indicators, Action completion)
    {
        for (var hand = 0; hand < Multipliers.Count; hand++)
        {
            CreateNextMultipliersAtIndex(hand);
            indicators[hand].Active = true;
            if (hand == Multipliers.Count - 1)
                break;
            yield return Wait.Seconds(OtherHandPause);
            Run(DrawHand(OtherHands[hand], cards[hand], instant: false));
            yield return Wait.Seconds(OtherHandPause);
        }
        completion();
    }

    /// <summary>From the first card that already shows a face, the rest come without a pause.</summary>
    IEnumerable<Wait> DrawHand(IReadOnlyList<Image> images, IReadOnlyList<Card> cards, bool instant)
    {
        var pause = instant ? 0 : DealTime;
        foreach (var (index, image) in images.Index())
        {
            if (image.Sprite != CardBack)
                pause = 0;
            if (pause > 0)
                yield return Wait.Seconds(pause);
            image.Sprite = SpriteOf(cards[index]);
            if (image.Sprite != CardBack)
                AppAudio.PlayClick();
        }
    }

    void RestoreCardBacksOfSecondaryHands()
    {
        foreach (var image in HandTwo.Concat(HandThree))
            image.Sprite = CardBack;
    }

    /// <summary>After the first draw the first hand earns 2X and the others 4X; after the second, the other way round.</summary>
    void CreateNextMultipliersAtIndex(int index)
    {
        var hand = Multipliers[index];
        hand.NextHandLabel.Active = true;
        var place = hand.MultiplierTransforms[0];
        var badge = MultiplierTemplate();
        (badge.Anchor, badge.Position) = (place.Anchor, place.Position);
        place.Parent?.Add(badge);
        var showsFour = (index == 0 && round == 1) || (index > 0 && round == 0);
        badge.Sprite = MultiplierSprites[showsFour ? 1 : 0];
        hand.NextMultiplier = badge;
    }

    void FirstRollup()
    {
        RollUp(WinOne, RollUpTimeOne);
        InstructionalText.Text = "4 OF A KIND!\nWINNING HANDS WILL AWARD MULTIPLIERS FOR THE NEXT HAND.";
        round++;
        XPManager.AddXP(1);
    }

    void SecondRollup()
    {
        RollUp(WinTwo, RollUpTimeTwo);
        InstructionalText.Text = "YOU GOT IT!\nYOU WON CREDITS AND EARNED XP!";
    }

    /// <summary>Counts both meters up, and pays the wallet when they have arrived.</summary>
    void RollUp(long win, float seconds)
    {
        WinCounter.Show(true);
        WinCounter.SetValue(0);
        WinCounter.TweenToValue(win, seconds);
        var shown = CreditManager.Credits / TutorialDenom;
        CreditsMetre.SetValue(shown, cashValue: false);
        CreditsMetre.TweenToValue(shown + win, seconds, cashValue: false, () =>
        {
            CreditManager.AddCredits(win);
            UpdateCredits();
        });
        AudioController.Get<GameAudio>()?.PlayRollup(seconds);
    }
}
