using Quorvex.Game.Keno.Variants.Nevrin;

namespace Quorvex.Content.Scenes.Keno.Nevrin;

/// <summary>
/// What flies over the board: the Nevrin ball in its halo, the sparks that circle it while it moves, the comet's tail
/// it draws behind it, and the burst of light under it where it comes to rest.
/// </summary>
sealed class NevrinFlight
{
    const int TailSparks = 9;
    const float SparkleTurn = 220;

    public NevrinFlight()
    {
        Ball = new Node("Nevrin ball").Sized(NevrinSizes.Ball, NevrinSizes.Ball).Holding(
            new Image(NevrinArt.Halo).Sized(NevrinSizes.Ball * 1.9f, NevrinSizes.Ball * 1.9f),
            new Image(NevrinArt.Orb).Fill());
        Node[] around = [.. Enumerable.Range(0, 4).Select(i => new Image(NevrinArt.Spark).Sized(NevrinSizes.Spark, NevrinSizes.Spark)
            .At(NevrinSizes.Sparkle / 2 * MathF.Cos(i * MathF.PI / 2), NevrinSizes.Sparkle / 2 * MathF.Sin(i * MathF.PI / 2)))];
        Sparkle = new Node("Nevrin sparkle").Sized(NevrinSizes.Sparkle, NevrinSizes.Sparkle).Holding(around);
        Sparkle.Alpha = 0;
        var animator = new Animator().OnBool(KenoNevrinDrawController.IsMoving, moving => Sparkle.FadeTo(moving ? 1 : 0, 0.2f));
        Sparkle.With(new FollowNevrin { Nevrin = Ball }, animator, new Turn { DegreesPerSecond = SparkleTurn });
        Logo = new Image(NevrinArt.Burst).Named("Nevrin burst").Sized(NevrinSizes.Burst, NevrinSizes.Burst)
            .With(new FollowNevrin { Nevrin = Ball }, new Turn { DegreesPerSecond = -40, PopsIn = true });
        Node[] tail = [.. Enumerable.Range(0, TailSparks).Select(_ => new Image(NevrinArt.Spark).Sized(NevrinSizes.Spark, NevrinSizes.Spark).Inactive())];
        Node = new Node("Nevrin flight").Fill().Holding([.. tail, Sparkle, Logo, Ball]).With(new CometTail { Ball = Ball, Sparks = tail });
    }

    public Node Node { get; }
    public Node Ball { get; }
    public Node Sparkle { get; }
    public Node Logo { get; }

    /// <summary>Turns its node steadily; one that pops in grows into place each time it is shown.</summary>
    sealed class Turn : Component
    {
        public float DegreesPerSecond { get; init; }
        public bool PopsIn { get; init; }

        protected override void OnEnabled()
        {
            if (!PopsIn)
                return;
            Node.Scale = new(0.3f);
            Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        }

        protected override void OnFrame() => Node.Rotation += DegreesPerSecond * GameTime.Delta;
    }

    /// <summary>Sparks left where the ball was in the frames before, fading and shrinking behind it; a jump starts it afresh.</summary>
    sealed class CometTail : Component
    {
        const int Spacing = 2;
        const float Jump = 150;

        readonly List<Vector2> trail = [];

        public required Node Ball { get; init; }
        public required IReadOnlyList<Node> Sparks { get; init; }

        protected override void OnAfterUpdates()
        {
            if (!Ball.IsLive)
            {
                trail.Clear();
                Show(0);
                return;
            }
            var at = Ball.CanvasPosition;
            if (trail.Count > 0 && Vector2.Distance(trail[0], at) > Jump)
                trail.Clear();
            trail.Insert(0, at);
            if (trail.Count > Sparks.Count * Spacing + 1)
                trail.RemoveAt(trail.Count - 1);
            // A ball at rest leaves no tail: its sparks gather under it and go.
            var moving = trail.Count > 1 && Vector2.Distance(trail[0], trail[^1]) > 4;
            Show(moving ? (trail.Count - 1) / Spacing : 0);
        }

        void Show(int count)
        {
            for (var i = 0; i < Sparks.Count; i++)
            {
                var spark = Sparks[i];
                spark.Active = i < count;
                if (!spark.Active)
                    continue;
                var fade = 1 - (float)(i + 1) / (Sparks.Count + 1);
                spark.CanvasPosition = trail[(i + 1) * Spacing];
                (spark.Alpha, spark.Scale) = (0.9f * fade, new Vector2(0.5f + fade * Ball.Scale.X));
            }
        }
    }
}
