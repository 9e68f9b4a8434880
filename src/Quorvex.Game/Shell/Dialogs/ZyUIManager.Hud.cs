using Quorvex.Game.Shell.Hud;

namespace Quorvex.Game.Shell.Dialogs;

// The read-outs that lie over the game, of which one set shows at a time.
public sealed partial class ZyUIManager
{
    readonly Dictionary<Func<Node>, ZyHud> hudList = [];

    public required Node HudPanel { get; init; }

    public ZyHud? CurrentHud { get; private set; }

    public Node CreateUIElement(Func<Node> template) => HudPanel.Add(template());

    /// <summary>A template is built once, so a HUD comes back as it was left.</summary>
    public void SwitchHUD(Func<Node> template)
    {
        if (!hudList.TryGetValue(template, out var hud))
            hudList[template] = hud = CreateUIElement(template).Require<ZyHud>();
        if (hud == CurrentHud)
            return;

        CurrentHud?.Node.Active = false;
        CurrentHud = hud;
        hud.Node.Active = true;
    }
}
