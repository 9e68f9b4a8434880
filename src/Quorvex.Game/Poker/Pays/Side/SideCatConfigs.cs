namespace Quorvex.Game.Poker.Pays.Side;

/// <summary>Which side cells a screen shows for each game type. One that no layout lists has none.</summary>
public sealed class SideCatConfigs : Component
{
    public enum SideCatSize { Single, Double }

    public required IReadOnlyList<GameTypeConfiguration> Configurations { get; init; }

    public GameTypeConfiguration? ActiveConfiguration { get; private set; }

    protected override void OnEnabled() => WhileEnabled(PaytableController.OnGameTypeChanged, OnGameTypeChanged);

    void OnGameTypeChanged(FamilyType familyType)
    {
        ActiveConfiguration = Configurations.FirstOrDefault(layout => layout.Families.Contains(familyType));
        Node.Require<SideCatController>().OnGameTypeChanged(ActiveConfiguration);
    }

    public sealed record SideCatInfo(EvalType Eval, SideCatSize Size);

    /// <summary>The cells of both columns, top to bottom.</summary>
    public sealed record GameTypeConfiguration(
        IReadOnlyList<FamilyType> Families, IReadOnlyList<SideCatInfo> LeftSideCatConfig, IReadOnlyList<SideCatInfo> RightSideCatConfig);
}
