using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.Picking;

namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>The tester's card picker of an MQL screen, which can also force the next game's multiplier.</summary>
public class MQLPick : Pick
{
    [SetsRequiredMembers]
    public MQLPick(Pick parts, MQLPickMultiplier dealMultiplier) : base(parts) => DealMultiplier = dealMultiplier;

    public static new MQLPick? Instance => Pick.Instance as MQLPick;

    public MQLPickMultiplier DealMultiplier { get; }

    /// <summary>Above 1, it replaces the drawn multiplier of the next game that can earn one; the card is still chosen at random.</summary>
    public int PickedMultiplier => DealMultiplier.SelectedMultiplier;

    public override void Reset()
    {
        base.Reset();
        DealMultiplier.Reset();
    }
}

/// <summary>A button that steps through the multipliers a tester can force.</summary>
public sealed class MQLPickMultiplier : Component
{
    public required IReadOnlyList<(int Multiplier, Sprite Sprite)> Multipliers { get; init; }

    public Image? Image { get; init; }

    public int SelectedIndex { get; private set; }

    public int SelectedMultiplier => Multipliers[SelectedIndex].Multiplier;

    public void SelectNext()
    {
        SelectedIndex = (SelectedIndex + 1) % Multipliers.Count;
        SetMultiplierSprite();
    }

    public void Reset()
    {
        SelectedIndex = 0;
        SetMultiplierSprite();
    }

    public void SetMultiplierSprite() => SetMultiplierImage().Sprite = Multipliers[SelectedIndex].Sprite;

    Image SetMultiplierImage() => Image ?? Node.Require<Image>();

    protected override void OnCreated()
    {
        WhileAlive(Node.Require<Button>().Clicked, SelectNext);
        Reset();
    }
}
