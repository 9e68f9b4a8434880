/*
 * Lays out a table of pays from nodes and then only rewrites the figures in it. OnEnabled takes
 * the active paytable and subscribes to changes of table and bet; OnFirstFrame builds the columns,
 * wires the two buttons and sets the starting bet. The building steps share columnParents and
 * anchorData, so they depend on the order in BuildLayout. Button presses, bet changes and new
 * tables all set CurrentBet and end in UpdatePayColumnValues, which asks a card for each win.
 */
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Pays;

/// <summary>
/// The help screen's grid of pays: a column for each number of spots marked and a line for each number of hits, at a bet
/// the player steps here without changing the game's. The figures come from the card, so a variant shows its own.
/// </summary>
public sealed class KenoGameInfo : Component
{
    const float TitleBottom = 0.85f;
    const float TableWidth = 0.905f;

    /// <summary>
    /// Index 0 holds the hit counts; index p holds the pays for p spots marked.
    /// </summary>
    readonly List<Node> columnParents = [];
    readonly List<KenoGameInfoPayColumn> payColumns = [];
    /// <summary>
    /// Entry 0 is the title band and entry k the line for k hits, so the pay columns line up with
    /// the hit column.
    /// </summary>
    readonly List<(Vector2 Min, Vector2 Max)> anchorData = [];

    public Label? BetLabel { get; init; }
    public required Button BetDownBtn { get; init; }
    public required Button BetUpBtn { get; init; }
    public required Label TitleLabel { get; init; }
    public required Node TableParent { get; init; }
    public required Func<Label> HitColumnTitleTemplate { get; init; }
    public required Func<Label> HitRowTemplate { get; init; }
    public required Func<KenoGameInfoPayColumn> PayColumnTemplate { get; init; }

    public KenoPaytable? Paytable { get; private set; }
    public int CurrentBet { get; private set; } = 1;
    public int MaxBet { get; private set; }

    public IReadOnlyList<KenoGameInfoPayColumn> PayColumns => payColumns;

    static int Increment => KenoBetManager.Instance?.BetPerCardIncrement ?? 1;

    protected override void OnEnabled()
    {
        if (KenoGameConfig.Instance is not null)
            Paytable = KenoGameConfig.ActivePaytable;
        WhileEnabled(KenoGame.OnPaytableLoaded, OnPaytableLoaded);
        WhileEnabled(KenoBetManager.OnBetChanged, OnBetChanged);
    }

    protected override void OnFirstFrame()
    {
        BuildLayout();
        WhileAlive(BetDownBtn.Clicked, BetDownPressed);
        WhileAlive(BetUpBtn.Clicked, BetUpPressed);
        SetInitialBet();
        // An unregistered game keeps the title that the screen was built with.
        if (KenoGameConfig.Instance is { } config && GameManagement.Find(config.Game) is { } data)
            TitleLabel.Text = data.FormattedName;
    }

    /// <summary>
    /// Takes 1 up to the number of columns built; anything else throws.
    /// </summary>
    public KenoGameInfoPayColumn GetPayColumn(int numMarked) => payColumns[numMarked - 1];

    void BuildLayout()
    {
        var n = KenoGame.Instance?.MaximumPicks ?? 10;
        BuildColumns(n);
        PopulateHitColumn(n);
        BuildPayColumns(n);
    }

    void BuildColumns(int n)
    {
        // There are n + 1 columns of this width, the extra one for the hit counts: with n = 10
        // each is 0.0905 wide and the eleventh ends at 0.9955.
        var w = TableWidth / n;
        for (var i = 0; i <= n; i++)
            columnParents.Add(TableParent.Add(Place(new Node($"Column_{i}"), new(i * w, 0), new((i + 1) * w, 1))));
    }

    void PopulateHitColumn(int n)
    {
        var column = columnParents[0];
        anchorData.Add((new(0.2f, TitleBottom), new(0.8f, 1)));
        column.Add(Place(HitColumnTitleTemplate(), anchorData[0].Min, anchorData[0].Max));
        // Lines go down from the title because y counts from the bottom: with n = 10 each is 0.085
        // high, so 1 hit spans 0.765 to 0.85 and 10 hits end at 0.
        var h = TitleBottom / n;
        for (var k = 1; k <= n; k++)
        {
            anchorData.Add((new(0.2f, TitleBottom - k * h), new(0.8f, TitleBottom - (k - 1) * h)));
            var row = Place(HitRowTemplate(), anchorData[k].Min, anchorData[k].Max);
            row.Text = $"{k}";
            column.Add(row);
        }
    }

    void BuildPayColumns(int n)
    {
        if (Paytable is null)
            return;
        for (var p = 1; p <= n; p++)
        {
            var pays = Paytable.GetWinsForPick(p, Log.Error);
            var column = PayColumnTemplate();
            columnParents[p].Add(column.Node.Fill());
            var lastPaying = Enumerable.Range(0, pays.Length).LastOrDefault(i => pays[i] > 0, p - 1);
            column.Initialise(p, pays, anchorData, anchorData[Math.Min(lastPaying + 1, anchorData.Count - 1)].Min.Y);
            payColumns.Add(column);
        }
    }

    public void UpdatePayColumnValues()
    {
        if (Paytable is null || KenoGame.Instance is not { } game)
            return;
        // With no card to ask, the labels keep the figures they already have.
        if ((game.ActiveCard ?? game.Cards.FirstOrDefault()) is { } card)
        {
            for (var p = 1; p <= payColumns.Count; p++)
            {
                var pays = Paytable.GetWinsForPick(p, Log.Error);
                for (var i = 0; i < pays.Length; i++)
                {
                    // Struck cells have no label, so only cells built with a figure are rewritten.
                    if (pays[i] != 0 && payColumns[p - 1].HasMarkSpot(i))
                        payColumns[p - 1].SetPayValue(i, card.GetWinForHits(p, i + 1, CurrentBet));
                }
            }
        }
        BetUpBtn.Interactable = CurrentBet < MaxBet;
        BetDownBtn.Interactable = CurrentBet > Increment;
        SetBetLabel();
    }

    void SetInitialBet()
    {
        MaxBet = KenoBetManager.Instance?.MaxBet ?? 1;
        // Without a game, a card or a bet, CardBet gives 0 and the screen starts at one increment.
        CurrentBet = CardBet() is > 0 and var bet ? bet : Increment;
        UpdatePayColumnValues();
    }

    void SetBetLabel() => BetLabel?.Text = KenoGame.Instance?.GetGameInfoBetTextFor(CurrentBet) ?? $"BET {CurrentBet}";

    public void BetDownPressed()
    {
        // Stops at one increment: with a step of 5, a bet of 7 goes to 5, not 2.
        CurrentBet = Math.Max(CurrentBet - Increment, Increment);
        UpdatePayColumnValues();
    }

    public void BetUpPressed()
    {
        CurrentBet = Math.Min(CurrentBet + Increment, MaxBet);
        UpdatePayColumnValues();
    }

    void OnBetChanged()
    {
        // Drops the bet stepped to here in favour of the first card's, raising 0 to one increment.
        CurrentBet = Math.Max(CardBet(), Increment);
        UpdatePayColumnValues();
    }

    void OnPaytableLoaded(KenoPaytable table)
    {
        Paytable = table;
        // Runs after the table is stored, because the refresh reads Paytable.
        OnBetChanged();
    }

    static int CardBet() => KenoGame.Instance?.Cards.FirstOrDefault()?.Bet ?? 0;

    /// <summary>Stretches a node over a share of its parent: x from the left, y from the bottom.</summary>
    public static T Place<T>(T node, Vector2 min, Vector2 max) where T : Node
    {
        node.Anchor = new Anchor(min, max, new(0.5f));
        node.Margin = default;
        return node;
    }
}
