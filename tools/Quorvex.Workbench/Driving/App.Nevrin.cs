using Quorvex.Game.Keno.Variants.Nevrin;

namespace Quorvex.Workbench.Driving;

// Playing Nevrin keno, whose ball comes by chance in about one round in ten.
public sealed partial class App
{
    public const string NevrinKeno = "Nevrin";

    /// <summary>Has the testers' switch bring the Nevrin ball in the next round, as a tester would press it.</summary>
    public App NextNevrin()
    {
        var panel = KenoPickNevrin.Instance ?? throw Failure("This screen has no switch that brings the Nevrin ball.");
        var game = KenoNevrinGame.Instance!;
        if (!game.ForceNevrin)
            panel.NevrinClick();
        if (!game.ForceNevrin)
            throw Failure("The switch did not bring the Nevrin ball.");
        return this;
    }
}
