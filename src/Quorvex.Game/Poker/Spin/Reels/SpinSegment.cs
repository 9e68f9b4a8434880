namespace Quorvex.Game.Poker.Spin.Reels;

/// <summary>
/// A strip of card images that scrolls down and lands on its target cards. Slots are the images' resting places, 0 the
/// lowest; at each step every image moves a slot down and the lowest wraps to the top with its next card.
/// </summary>
public class SpinSegment : Component
{
    SpinSegmentImage[] images = [];
    float[] slotY = [];
    int[] visualToIndex = [];
    Card?[] targets = [];
    IReadOnlyList<Card> filler = [];
    int fillerIndex;
    float cardHeight;
    float cardDistance;
    int spinCompletionsBeforeStop = -1;
    double spinStartTime;
    float spinDistance;
    float spinDuration;
    float previousYIncrements;

    public EasingType Easing { get; init; }

    /// <summary>Further revolutions, set by the reel for its column.</summary>
    public int ExtraSpins { get; set; }

    public SpinConfig? Config { get; set; }

    /// <summary>True from the start of a spin until the strip has landed.</summary>
    public bool Stopping { get; private set; }

    public bool IsSpinning => Stopping;

    /// <summary>Raised in the frame the strip lands, by itself or at once.</summary>
    public Signal Landed { get; } = new();

    /// <summary>The slot that shows the strip's card in its row.</summary>
    public int MiddleIndex => (images.Length - 1) / 2;

    public int ImageCount => images.Length;

    Func<float, float> SpinEasing => Easing == EasingType.Classic ? Classic : Lerp;

    public void DealSpin(Card target, IReadOnlyList<Card> fillerCards)
    {
        Array.Clear(targets);
        targets[MiddleIndex] = target;
        SetFiller(fillerCards);
        StartSpin();
    }

    public void DrawSpin(IReadOnlyList<Card> targetCards, IReadOnlyList<Card> fillerCards)
    {
        for (var slot = 0; slot < targets.Length; slot++)
            targets[slot] = slot < targetCards.Count ? targetCards[slot] : null;
        SetFiller(fillerCards);
        StartSpin();
    }

    /// <summary>Lands <paramref name="target"/> in the lowest slot, with the filler read from <paramref name="firstFiller"/> on.</summary>
    public void DrawSpin(Card target, IReadOnlyList<Card> fillerCards, int firstFiller)
    {
        Array.Clear(targets);
        targets[0] = target;
        SetFiller(fillerCards, firstFiller);
        StartSpin();
    }

    /// <summary>Shows the next filler cards in every slot but the middle one, the lowest first.</summary>
    /// <param name="firstFiller">Where in the filler to start, which goes round to its beginning after its end.</param>
    public void SetFiller(IReadOnlyList<Card> fillerCards, int firstFiller = 0)
    {
        (filler, fillerIndex) = (fillerCards, fillerCards.Count == 0 ? 0 : firstFiller % fillerCards.Count);
        for (var slot = 0; slot < images.Length; slot++)
        {
            if (slot != MiddleIndex)
                SetCardAt(slot, NextFiller());
        }
    }

    public void SetCardAt(int slot, Card card) => images[visualToIndex[slot]].SetCard(card);

    public void SetMiddle(Card card) => SetCardAt(MiddleIndex, card);

    /// <summary>The image standing in a slot.</summary>
    public SpinSegmentImage GetPosition(int slot) => images[visualToIndex[slot]];

    /// <summary>Lands at once, with every target card in its slot.</summary>
    public void StopInstantly()
    {
        if (!Stopping)
            return;
        Stopping = false;
        Step(incoming: null);
        for (var slot = 0; slot < targets.Length; slot++)
        {
            if (targets[slot] is { } card)
                SetCardAt(slot, card);
        }
        Landed.Raise();
    }

    protected override void OnCreated()
    {
        images = [.. Node.Children.OfType<SpinSegmentImage>()];
        if (images.Length < 2)
            throw new InvalidOperationException($"{Node} needs two card images or more.");
        cardHeight = images[0].Size.Y;
        slotY = [.. images.Select(image => image.Position.Y)];
        foreach (var image in images.Where(image => Math.Abs(image.Size.Y - cardHeight) > 0.01f))
            Log.Error("SpinningCard cards different height.");
        visualToIndex = [.. Enumerable.Range(0, images.Length)];
        targets = new Card?[images.Length];
        cardDistance = Math.Abs(slotY[0] - slotY[1]);
    }

    // Only a spin follows the time; a strip at rest lets the window rest.
    protected override double SecondsUntilDue => Stopping ? 0 : double.PositiveInfinity;

    protected override void OnFrame()
    {
        if (Stopping)
            SpinUpdate();
    }

    /// <summary>One frame of a spin: the strip moves by the easing, and takes at most one step.</summary>
    protected virtual void SpinUpdate()
    {
        var value = SpinEasing((float)(GameTime.Now - spinStartTime));
        var step = value - previousYIncrements;
        previousYIncrements = value;
        foreach (var image in images)
            image.Position = image.Position with { Y = image.Position.Y - step };

        var passedSlot = Enumerable.Range(0, images.Length).Any(slot => slotY[slot] - GetPosition(slot).Position.Y >= cardHeight);
        if (!passedSlot && Math.Abs(value - spinDistance) >= 0.001f)
            return;

        var count = spinCompletionsBeforeStop;
        var target = count > 0 && count <= targets.Length ? targets[images.Length - count] : null;
        Step(target ?? NextFiller());
        if (--spinCompletionsBeforeStop > 0)
            return;
        Stopping = false;
        Landed.Raise();
    }

    float Lerp(float time) => spinDistance * Math.Clamp(time / spinDuration, 0, 1);

    // A quartic ease-out, held at its end: beyond its length it would fall back and scroll the strip backwards.
    float Classic(float time)
    {
        var x = Math.Clamp(time / spinDuration, 0, 1) - 1;
        return spinDistance * (1 - x * x * x * x);
    }

    void StartSpin()
    {
        if (Stopping)
            return;
        var config = Config ?? SpinConfig.Default ?? throw new InvalidOperationException($"{Node} has no spin config.");
        var steps = (ExtraSpins + config.NumSpins) * (images.Length - 1);
        spinCompletionsBeforeStop = steps;
        spinDistance = cardDistance * (steps + 1);
        (spinStartTime, previousYIncrements, Stopping) = (GameTime.Now, 0, true);
        spinDuration = spinDistance / config.ReelSpinSpeed;
    }

    /// <summary>The lowest image takes the card given, if any, and every image moves a slot down, the lowest to the top.</summary>
    void Step(Card? incoming)
    {
        if (incoming is not null)
            GetPosition(0).SetCard(incoming);
        var lowest = visualToIndex[0];
        for (var slot = 0; slot < images.Length - 1; slot++)
            visualToIndex[slot] = visualToIndex[slot + 1];
        visualToIndex[^1] = lowest;
        for (var slot = 0; slot < images.Length; slot++)
            GetPosition(slot).Position = GetPosition(slot).Position with { Y = slotY[slot] };
    }

    Card NextFiller()
    {
        var card = filler[fillerIndex % filler.Count];
        fillerIndex = (fillerIndex + 1) % filler.Count;
        return card;
    }
}
