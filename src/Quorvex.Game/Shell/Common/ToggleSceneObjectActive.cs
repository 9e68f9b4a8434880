/*
 * Flips its node between active and inactive on each call.
 */
namespace Quorvex.Game.Shell.Common;

public sealed class ToggleSceneObjectActive : Component
{
    public void Toggle() => Node.Active = !Node.Active;
}
