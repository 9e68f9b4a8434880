using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Spin.Triple;

/// <summary>
/// Counts the winning lines of a game by rank, on pages of counters: a rank takes the next free counter, and a new page
/// opens when none is free. Cleared at every deal and bet change.
/// </summary>
public class TripleSpinPayCatPager : Component
{
    readonly List<Node> pages = [];
    readonly List<TripleSpinPayCatCounter[]> pageCounters = [];
    readonly Dictionary<EvalType, TripleSpinPayCatCounter> map = [];
    Routine? paging;

    /// <summary>The first page: a panel whose children are counters.</summary>
    public required Node Page { get; init; }

    /// <summary>Makes a further page like the first.</summary>
    public required Func<Node> NewPage { get; init; }

    public float PagingTime { get; init; } = 2;

    /// <summary>What frames the pages: clear while none shows, so that a game without a winning line shows no empty tally.</summary>
    public Node? Frame { get; init; }

    /// <summary>Shown in the tally's place while no page shows.</summary>
    public Node? Resting { get; init; }

    /// <summary>-1 while none shows.</summary>
    public int ShowingPage { get; private set; } = -1;

    public IReadOnlyList<Node> Pages => pages;

    public IEnumerable<TripleSpinPayCatCounter> ActiveCounters => pageCounters.SelectMany(page => page).Where(counter => counter.Enabled);

    public void ShowWin(EvalType eval)
    {
        if (map.TryGetValue(eval, out var counter))
        {
            counter.IncrementNumHits();
            return;
        }
        counter = NextFreeCounter();
        counter.ResetNumHits();
        counter.SetPayCat(eval);
        map[eval] = counter;
    }

    public void ResetWins()
    {
        StopPaging();
        map.Clear();
        foreach (var counter in pageCounters.SelectMany(page => page))
            counter.SetEnabled(false);
        ShowingPage = -1;
        UpdateShowingPage();
    }

    public void AddPage(Node page)
    {
        pages.Add(page);
        var counters = page.FindAll<TripleSpinPayCatCounter>(includeInactive: true).ToArray();
        pageCounters.Add(counters);
        foreach (var counter in counters)
            counter.SetEnabled(false);
    }

    public void CreateNewPage() => AddPage((Page.Parent ?? Node).Add(NewPage()));

    public void ResetIfDeal(State state)
    {
        if (state is Deal)
            ResetWins();
    }

    public void UpdateShowingPage()
    {
        foreach (var (index, page) in pages.Index())
            page.Active = index == ShowingPage;
        Frame?.Alpha = ShowingPage < 0 ? 0 : 1;
        Resting?.Active = ShowingPage < 0;
    }

    public void StartPaging()
    {
        StopPaging();
        paging = Run(Paging());
    }

    public void StopPaging() => paging?.Stop();

    public bool PageHasActiveCounter(int page) => page >= 0 && page < pages.Count && pageCounters[page].Any(counter => counter.Enabled);

    protected override void OnFirstFrame()
    {
        WhileAlive(BetManager.OnBetChanged, ResetWins);
        WhileAlive(StateManager.StateBegins, ResetIfDeal);
        AddPage(Page);
        ResetWins();
    }

    TripleSpinPayCatCounter NextFreeCounter()
    {
        while (true)
        {
            foreach (var (index, counters) in pageCounters.Index())
            {
                if (counters.FirstOrDefault(counter => !counter.Enabled) is not { } free)
                    continue;
                free.SetEnabled(true);
                ShowingPage = index;
                UpdateShowingPage();
                return free;
            }
            CreateNewPage();
        }
    }

    IEnumerable<Wait> Paging()
    {
        while (true)
        {
            yield return Wait.Seconds(PagingTime);
            ShowingPage = PageHasActiveCounter(ShowingPage + 1) ? ShowingPage + 1 : 0;
            UpdateShowingPage();
        }
    }
}
