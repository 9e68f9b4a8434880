/*
 * Scrolls three images as an endless strip by moving them down and, after each card height,
 * rotating which image holds which position. Spin starts the motion and StopSpin asks for its end;
 * the owning reel calls UpdateStep each frame, which runs SpinUpdate until the stop count is used
 * up and then StopUpdate until the landing is over. The landing itself covers one more card, so
 * whatever must end in the row is painted at position 0 first. The extended strip changes only the
 * landing's curve and its last picture.
 */
namespace Quorvex.Game.Poker.Spin.Slots;

/// <summary>
/// One row's strip of a slot reel: three images that scroll down at a steady speed and land with a spring. Position 0
/// is the top, above the row; position 1 is the row itself.
/// </summary>
public class STSegment : Component
{
    const int Positions = 3;

    readonly STSymbol?[] targetCardValues = new STSymbol?[Positions];
    Image[] subSegments = [];
    float[] cardTargetY = [];
    /// <summary>
    /// Maps an image's index to its present position; the images themselves are never reordered.
    /// After one step [0, 1, 2] becomes [1, 2, 0], so image 2 is then at the top.
    /// </summary>
    int[] cardPositionMap = [];
    float cardHeight;
    /// <summary>
    /// Card steps still to pass before the landing; negative while no stop has been asked for.
    /// </summary>
    int spinCompletionsBeforeStop = -1;
    double stopAnimationStartTime;
    /// <summary>
    /// Distance the landing has covered so far, so that each frame moves the images only by the
    /// difference.
    /// </summary>
    float previousYIncrements;
    int segmentIndex;
    bool visualiseSpinStack;

    public STReel Reel => field ??= Node.FindAbove<STReel>() ?? throw new InvalidOperationException($"{Node} lies on no reel.");

    public bool Stopping { get; private set; }

    public bool ContinuousSpinning { get; private set; }

    public bool IsSpinning => Stopping || ContinuousSpinning;

    public Sprite? CardBack { get; private set; }

    protected static STInterfaceManager Settings => STInterfaceManager.Current;

    protected float CardHeight => cardHeight;

    protected double StopAnimationStartTime => stopAnimationStartTime;

    /// <summary>
    /// A call on a strip that is already moving only replaces the target and leaves a pending stop
    /// in force.
    /// </summary>
    public void Spin(STSymbol target)
    {
        targetCardValues[1] = target;
        if (IsSpinning)
            return;
        (ContinuousSpinning, spinCompletionsBeforeStop) = (true, -1);
    }

    /// <summary>
    /// With 0 the landing begins at the next completed card step. On a strip at rest this alone
    /// makes it move down one card.
    /// </summary>
    public void StopSpin(int count) => (spinCompletionsBeforeStop, Stopping) = (count, true);

    /// <summary>
    /// Paints above the row, not in it: the StopSpin that follows brings the card down. As no spin
    /// sets a new landing start, that stop finishes in one update if the last landing began at
    /// least ReelStopTime ago.
    /// </summary>
    public void SetFinalCardImmediately(STSymbol symbol) => SetCardAt(0, symbol);

    public void SetCard(STSymbol symbol) => SetCardAt(1, symbol);

    public void SetCardAt(int position, STSymbol symbol) => SetCardAt(position, Settings.GetSymbolSprite(symbol.Symbol));

    public void SetCardAt(int position, Sprite? sprite) => GetCardShowingAt(position).Sprite = sprite;

    /// <summary>Covers the inner positions, which is the row itself for a strip of three.</summary>
    public void SetCardBack()
    {
        for (var position = 1; position < subSegments.Length - 1; position++)
            SetCardAt(position, CardBack);
    }

    /// <summary>
    /// Searches the map backwards, from position to image; a position outside 0 to 2 is not found
    /// and the indexing throws.
    /// </summary>
    public Image GetCardShowingAt(int position) => subSegments[Array.IndexOf(cardPositionMap, position)];

    public void SetVisualiseContinuousSpinStack(bool visualise, int index) => (visualiseSpinStack, segmentIndex) = (visualise, index);

    public void UpdateStep()
    {
        // Both flags are set between StopSpin and the landing. Spinning is tested first, so the
        // card in motion completes its step.
        if (ContinuousSpinning)
            SpinUpdate();
        else if (Stopping)
            StopUpdate();
    }

    protected virtual void SpinUpdate()
    {
        // At a speed of 40, a frame of 1/60 second moves 40 units and one of 1/30 second 80.
        MoveDown(Settings.ReelSpinSpeed * GameTime.Delta * 60);
        if (!subSegments.Any(image => cardTargetY[PositionOf(image)] - image.Position.Y >= cardHeight))
            return;
        StepDown();

        if (spinCompletionsBeforeStop < 0)
        {
            // The reel updates its strips from the last to the first, so the strip above has not
            // moved yet this frame. Its top picture is the one about to enter its row, which is
            // the place this strip's top image covers.
            var above = segmentIndex != 0 && visualiseSpinStack ? Reel.Segments[segmentIndex - 1] : null;
            if (above is not null)
                SetCardAt(0, above.GetCardShowingAt(0).Sprite);
            else
                SetCardAt(0, new STSymbol(Rng.Source.Next(Settings.SymbolCount)));
            return;
        }

        var count = spinCompletionsBeforeStop;
        // Count 0 picks entry 1, the row's target; counts 1 and 2 pick entries 0 and 2. An empty
        // entry leaves the image's old picture.
        if (targetCardValues[Mod(1 - count, Positions)] is { } target)
            SetCardAt(0, target);
        spinCompletionsBeforeStop--;
        if (count != 0)
            return;
        (stopAnimationStartTime, previousYIncrements, ContinuousSpinning) = (GameTime.Now, 0, false);
        // Called in the same frame, so that an override can paint its symbol before the strip
        // moves on.
        StopUpdate();
    }

    /// <summary>One frame of the landing, in which the strip springs down by one card.</summary>
    protected virtual void StopUpdate()
    {
        var t = (float)((GameTime.Now - stopAnimationStartTime) / Settings.ReelStopTime);
        if (t >= 1)
        {
            // Only here do the positions rotate for the landing, so until then position 0 still
            // means the image coming down into the row.
            StepDown();
            Stopping = false;
            return;
        }
        Land(EaseOutElastic(0, cardHeight, t));
    }

    /// <summary>Moves the strip to a point of its landing curve; an image that falls out below comes back at the top.</summary>
    protected void Land(float value)
    {
        MoveDown(value - previousYIncrements);
        previousYIncrements = value;
        // A spring that passes one card height pushes the bottom image out of the strip.
        foreach (var image in subSegments.Where(image => image.Position.Y < cardTargetY[^1] - cardHeight))
            image.Position = image.Position with { Y = cardTargetY[0] };
    }

    /// <summary>
    /// Overshoots: at 0.15 it is about 35% past the end. The case for 1 is needed because the
    /// formula would finish about 0.05% beyond it.
    /// </summary>
    public static float EaseOutElastic(float start, float end, float value) => value switch
    {
        0 => start,
        1 => end,
        _ => start + (end - start) * (1 + MathF.Pow(2, -10 * value) * MathF.Sin((value - 0.075f) * 2 * MathF.PI / 0.3f)),
    };

    /// <summary>
    /// Peaks a quarter past the end at 0.5, then returns to it.
    /// </summary>
    public static float EaseOutBack(float start, float end, float value)
    {
        var v = value - 1;
        return start + (end - start) * (1 + v * v * (3 + 4 * v));
    }

    /// <summary>
    /// Approaches the end without passing it: at 0.5 it has covered 31/32 of the way.
    /// </summary>
    public static float EaseOutQuint(float start, float end, float value)
    {
        var v = value - 1;
        return start + (end - start) * (1 + v * v * v * v * v);
    }

    public static float CubicBezier(float p0, float p1, float p2, float p3, float t) =>
        (1 - t) * (1 - t) * (1 - t) * p0 + 3 * (1 - t) * (1 - t) * t * p1 + 3 * (1 - t) * t * t * p2 + t * t * t * p3;

    /// <summary>
    /// Keeps the result in 0 to n - 1 for a positive n, where % alone gives -1 for -1 and 3; here
    /// that gives 2.
    /// </summary>
    public static int Mod(int a, int n) => ((a % n) + n) % n;

    protected override void OnCreated()
    {
        subSegments = [.. Node.Children.OfType<Image>()];
        if (subSegments.Length != Positions)
            throw new InvalidOperationException($"{Node} needs {Positions} images.");
        CardBack = subSegments[0].Sprite;
        cardHeight = subSegments[0].Size.Y;
        // Position numbers follow the order of the child images, so they must be laid out from top
        // to bottom.
        cardTargetY = [.. subSegments.Select(image => image.Position.Y)];
        foreach (var image in subSegments.Where(image => Math.Abs(image.Size.Y - cardHeight) > 0.01f))
            Log.Error("SpinningCard cards different height.");
        cardPositionMap = [.. Enumerable.Range(0, Positions)];
    }

    int PositionOf(Image image) => cardPositionMap[Array.IndexOf(subSegments, image)];

    void MoveDown(float distance)
    {
        foreach (var image in subSegments)
            image.Position = image.Position with { Y = image.Position.Y - distance };
    }

    void StepDown()
    {
        for (var i = 0; i < cardPositionMap.Length; i++)
        {
            cardPositionMap[i] = (cardPositionMap[i] + 1) % Positions;
            // Snaps to the resting place, which discards any overshoot and keeps errors from
            // adding up.
            subSegments[i].Position = subSegments[i].Position with { Y = cardTargetY[cardPositionMap[i]] };
        }
    }
}

/// <summary>A strip that lands with a gentle ease, and paints its final symbol as the landing begins.</summary>
public class STExtendedSegment : STSegment
{
    Sprite? finalSymbol;
    bool finalSet;

    /// <summary>
    /// Call it before each landing: clearing the flag is what lets the next landing paint, over the
    /// target that the spin put there.
    /// </summary>
    public virtual void SetFinalSymbol(STSymbol symbol) => (finalSymbol, finalSet) = (Settings.GetSymbolSprite(symbol.Symbol), false);

    protected override void StopUpdate()
    {
        var t = (float)((GameTime.Now - StopAnimationStartTime) / Settings.ReelStopTime);
        if (t >= 1)
        {
            // The base finishes the step and clears Stopping. A landing that arrives here on its
            // first update never paints the final symbol and keeps the picture already at the top.
            base.StopUpdate();
            return;
        }
        Land(EaseOutQuint(0, CardHeight, t));
        if (finalSet)
            return;
        SetCardAt(0, finalSymbol);
        finalSet = true;
    }
}
