namespace Quorvex.Content.Scenes.Keno.Nevrin;

/// <summary>The silver crescent in the tray where the Nevrin ball sleeps, breathing light, and from which it sets out.</summary>
sealed class NevrinCradle : Node
{
    const float Breath = 1.6f;

    public NevrinCradle(Vector2 at) : base("Nevrin cradle")
    {
        var halo = new Image(NevrinArt.Halo).Sized(NevrinSizes.Halo, NevrinSizes.Halo).At(0, 18);
        var orb = new Image(NevrinArt.Orb).Sized(NevrinSizes.RestingBall, NevrinSizes.RestingBall);
        var flare = new Image(NevrinArt.Burst).Named("Waking").Sized(NevrinSizes.Burst, NevrinSizes.Burst).At(0, 18);
        flare.Alpha = 0;
        Resting = new Node("Sleeping Nevrin ball").Sized(NevrinSizes.RestingBall, NevrinSizes.RestingBall).At(0, 18).Holding(orb)
            .With(new Waking { Flare = flare });
        Start = new Node("Nevrin start").Sized(1, 1).At(0, 18);
        this.Sized(NevrinSizes.Cradle, NevrinSizes.Cradle).At(at.X, at.Y).Holding(
            halo,
            flare,
            new Image(NevrinArt.Cradle).Sized(NevrinSizes.Cradle, NevrinSizes.Cradle).At(0, -14),
            Resting,
            Start,
            Column(0,
                Label.Overline("NEVRIN BALL").Colored(Palette.White),
                Label.Overline("A HIT FOR").WithSize(TypeSize.Tiny).Colored(Palette.Yellow),
                Label.Overline("EVERY CARD").WithSize(TypeSize.Tiny).Colored(Palette.Yellow)).At(Anchor.Bottom, 0, -74));
        halo.ScaleTo(1.18f, Breath).Eased(Ease.InOutQuad).Looped(Tween.Forever, swingBack: true);
        halo.FadeTo(0.6f, Breath).Eased(Ease.InOutQuad).Looped(Tween.Forever, swingBack: true);
        orb.MoveTo(new Vector2(0, 6), Breath).Eased(Ease.InOutQuad).Looped(Tween.Forever, swingBack: true);
    }

    /// <summary>The ball at rest, hidden while it flies.</summary>
    public Node Resting { get; }

    /// <summary>Where the ball sets out from for each card.</summary>
    public Node Start { get; }

    /// <summary>The ball flares as it leaves the cradle, and settles back into it with a bounce.</summary>
    sealed class Waking : Component
    {
        public required Node Flare { get; init; }

        protected override void OnEnabled()
        {
            Node.Scale = new(0.4f);
            Node.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        }

        protected override void OnDisabled()
        {
            (Flare.Alpha, Flare.Scale) = (1, new Vector2(0.5f));
            Flare.ScaleTo(1.6f, 0.6f).Eased(Ease.OutQuad);
            Flare.FadeTo(0, 0.6f).Eased(Ease.InQuad);
        }
    }
}
