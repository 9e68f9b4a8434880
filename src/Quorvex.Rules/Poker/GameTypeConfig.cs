namespace Quorvex.Rules.Poker;

/// <summary>The paytables a screen offers for one game type; the first is the default.</summary>
public sealed class GameTypeConfig
{
    public GameTypeConfig(FamilyType familyType, params Paytable[] paytables)
    {
        FamilyType = familyType;
        Paytables = paytables;
        foreach (var paytable in paytables)
            paytable.FamilyType = familyType;
    }

    public FamilyType FamilyType { get; }
    public IReadOnlyList<Paytable> Paytables { get; }
}
