/*
 * Builds one cell for each entry of a game type's layout and refreshes the pays when the bet
 * changes. SideCatConfigs calls OnGameTypeChanged with the layout, or null when none lists the
 * game type; the old cells are destroyed before new ones are built. While the trainer shows, cells
 * from the top of the right column sit in the left one, and movedLeft records them so that
 * OnTrainerHide can return them.
 */
using Quorvex.Game.Poker.Betting;
using static Quorvex.Game.Poker.Pays.Side.SideCatConfigs;

namespace Quorvex.Game.Poker.Pays.Side;

/// <summary>Two columns of cells beside the hands, for screens without room for the pay table.</summary>
public class SideCatController : Component
{
    const float TrainerDelaySeconds = 0.1f;
    const int RightCellsBesideTrainer = 6;

    // The cells that have made room for the trainer, the last to move on top.
    readonly Stack<Node> movedLeft = [];
    readonly List<SideCat> sideCats = [];
    Routine? trainerDisplay;

    public required Func<Node> SingleSideCat { get; init; }

    public required Func<Node> DoubleSideCat { get; init; }

    public required Node LeftColumn { get; init; }

    public required Node RightColumn { get; init; }

    /// <summary>The scale of the cells while the trainer's panel shows.</summary>
    public required float SmallScale { get; init; }

    public IReadOnlyList<SideCat> SideCats => sideCats;

    public void OnGameTypeChanged(GameTypeConfiguration? configuration)
    {
        foreach (var cell in sideCats)
        {
            cell.Node.Active = false;
            cell.Node.Destroy();
        }
        sideCats.Clear();
        // These nodes were destroyed with the cells, so a later OnTrainerHide must not put them
        // back.
        movedLeft.Clear();
        if (configuration is not null)
            BuildSideCats(configuration);
    }

    /// <summary>Shrinks the cells and shortens the right column, once the trainer has arranged its panel.</summary>
    public void OnTrainerDisplay()
    {
        trainerDisplay?.Stop();
        trainerDisplay = After(TrainerDelaySeconds, () =>
        {
            // ToList fixes the choice before any cell changes parent, since the filter reads
            // Parent. With 8 cells on the right, the top 2 move and 6 stay.
            foreach (var cell in sideCats.Where(cell => cell.Node.Parent == RightColumn).SkipLast(RightCellsBesideTrainer).ToList())
                movedLeft.Push(LeftColumn.Add(cell.Node));
            ScaleCells(SmallScale);
        });
    }

    public void OnTrainerHide()
    {
        // A move still waiting out its delay would otherwise shrink the cells after the trainer
        // has gone.
        trainerDisplay?.Stop();
        // The last moved returns first, each to the top: A then B moved left come back as B, then
        // A above it.
        while (movedLeft.TryPop(out var cell))
            RightColumn.Add(cell).SiblingIndex = 0;
        ScaleCells(1);
    }

    protected override void OnEnabled() => WhileEnabled(BetManager.OnBetChanged, OnBetChanged);

    protected virtual void OnBetChanged()
    {
        var bets = BetManager.Current;
        foreach (var cell in sideCats)
        {
            if (bets.IsBetMax)
                cell.SetMaxBet();
            else
                cell.SetBet(bets.GetBetForHand(0));
        }
    }

    protected virtual void BuildSideCats(GameTypeConfiguration configuration)
    {
        Build(configuration.LeftSideCatConfig, LeftColumn);
        Build(configuration.RightSideCatConfig, RightColumn);
    }

    void Build(IEnumerable<SideCatInfo> layout, Node column)
    {
        foreach (var (eval, size) in layout)
        {
            var cell = column.Add(size == SideCatSize.Single ? SingleSideCat() : DoubleSideCat()).Require<SideCat>();
            cell.Initialise(eval, eval == PaytableController.TopAwardEval, column == LeftColumn);
            sideCats.Add(cell);
        }
    }

    void ScaleCells(float scale) => sideCats.ForEach(cell => cell.Node.Scale = new(scale));
}
