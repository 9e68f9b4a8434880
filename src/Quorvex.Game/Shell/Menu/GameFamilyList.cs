namespace Quorvex.Game.Shell.Menu;

/// <summary>The family items of a menu, in the order they show.</summary>
public sealed class GameFamilyList(IReadOnlyList<PokerGameMenuItem> games)
{
    public IReadOnlyList<PokerGameMenuItem> Games => games;

    public PokerGameMenuItem? GetGameItem(FamilyType family) => games.FirstOrDefault(item => item.FamilyType == family);

    /// <summary>Null hides every highlight.</summary>
    public void SetSelectedFamily(FamilyType? family)
    {
        foreach (var item in games)
            item.SetActiveGame(item.FamilyType == family);
    }

    public void ShowOnly(IReadOnlyList<FamilyType> families)
    {
        foreach (var item in games)
            item.Node.Active = families.Contains(item.FamilyType);
    }
}
