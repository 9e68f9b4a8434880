using Quorvex.Game.Shell.Effects;
using Quorvex.Game.Shell.Hud;

namespace Quorvex.Content.Scenes;

/// <summary>What flies over every screen and dialog. None of it takes the pointer.</summary>
public static class Overlays
{
    public static Node Build() => Group(ZyUIFollowTarget.CanvasName, Effects.CoinShower().As(out var coins))
        .OnLayer(Layers.Effects).With(new CoinShower { ShowerParticles = coins, ShowerTime = 1.2f });
}
