namespace Quorvex.Game.Poker.Table;

/// <summary>On a label: names the game type in play.</summary>
public sealed class GameTypeLabel : Component
{
    protected override void OnEnabled()
    {
        WhileEnabled(PaytableController.OnGameTypeChanged, Show);
        if (PaytableController.Active is { } paytable)
            Show(paytable.FamilyType);
    }

    void Show(FamilyType familyType) => Node.Require<Label>().Text = FamilyLabels.GetFamilyTypeString(familyType);
}
