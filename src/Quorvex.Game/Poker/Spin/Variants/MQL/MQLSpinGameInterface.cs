using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Spin.Variants.MQL;

/// <summary>The MQL spin screen, whose plus sign shows while the bonus bet is placed.</summary>
public sealed class MQLSpinGameInterface : SpinGameInterface
{
    [SetsRequiredMembers]
    public MQLSpinGameInterface(GameInterface parts, Node plusImage) : base(parts) => PlusImage = plusImage;

    public Node PlusImage { get; }

    public void EnablePlusIcon(bool shown) => PlusImage.Active = shown;
}
