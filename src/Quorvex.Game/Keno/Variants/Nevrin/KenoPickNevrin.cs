using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>The forced-draw panel of Nevrin keno, whose switch has the next round bring the Nevrin ball.</summary>
/// <remarks>It takes the cells and buttons of a plain panel.</remarks>
[method: SetsRequiredMembers]
public sealed class KenoPickNevrin(KenoPick parts, Button nevrinBtn, Image nevrinImage, Sprite nevrinLogo, Sprite nevrinLogoInactive) : KenoPick(parts)
{
    public static new KenoPickNevrin? Instance => KenoPick.Instance as KenoPickNevrin;

    public Button NevrinBtn { get; } = nevrinBtn;

    protected override void OnFirstFrame()
    {
        WhileAlive(NevrinBtn.Clicked, NevrinClick);
        nevrinImage.Sprite = nevrinLogoInactive;
        base.OnFirstFrame();
    }

    public void NevrinClick()
    {
        if (KenoNevrinGame.Instance is { } game)
            game.ForceNevrin = !game.ForceNevrin;
        ShowLogo();
    }

    public override void StateBegins(State state)
    {
        base.StateBegins(state);
        ShowLogo();
    }

    void ShowLogo() => nevrinImage.Sprite = KenoNevrinGame.Instance is { ForceNevrin: true } ? nevrinLogo : nevrinLogoInactive;
}
