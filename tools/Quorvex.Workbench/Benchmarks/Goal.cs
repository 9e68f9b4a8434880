namespace Quorvex.Workbench.Benchmarks;

/// <summary>What a figure of the game's window must reach, alone or beside the bare window's same figure.</summary>
sealed record Goal(string Figure, string Wording, Func<double, double?, bool> IsMet)
{
    /// <summary>The bare window's figure it is held against, by default the same one.</summary>
    public string Yardstick { get; init; } = Figure;

    /// <summary>The bar that the game is held to on the machine that runs the bench, which may be busy.</summary>
    public static IReadOnlyList<Goal> Window { get; } =
    [
        new("first-frame", "within 1.5 times the bare window's", (game, bare) => game <= 1.5 * bare),
        new("takes-clicks", "under 0.6 s", (game, _) => game < 0.6),
        new("frame.median", "within 1.5 times the bare window's", (game, bare) => game <= 1.5 * bare),
        new("frame.p99", "under 8 ms and within 2 times the bare window's", (game, bare) => game < 8 && game <= 2 * bare),
        new("cpu.rest", "under 1 %", (game, _) => game < 1),
        new("animation.allocation", "0 B", (game, _) => game == 0),
        new("memory", "within 100 MB of the bare window's", (game, bare) => game <= bare + 100),
        .. TablePlan.All.Select(plan => new Goal($"table.{plan.Name}.p99", "under 8 ms and within 2 times the bare window's frame p99",
            (game, bare) => game < 8 && game <= 2 * bare) { Yardstick = "frame.p99" }),
    ];

    /// <summary>A line for each goal, with the figures it was judged on, and a last line that names those missed.</summary>
    public static IEnumerable<string> Judge(IReadOnlyCollection<Figure> figures)
    {
        var missed = new List<string>();
        foreach (var goal in Window)
        {
            var game = figures.FirstOrDefault(figure => figure.Name == $"{WindowBenchmark.Game}.{goal.Figure}");
            var bare = figures.FirstOrDefault(figure => figure.Name == $"{WindowBenchmark.Bare}.{goal.Yardstick}");
            if (game.Name is null)
            {
                yield return $"goal {goal.Figure}: {goal.Wording}: not measured";
                continue;
            }
            var met = goal.IsMet(game.Value, bare.Name is null ? null : bare.Value);
            if (!met)
                missed.Add(goal.Figure);
            var ratio = bare.Value > 0 ? $", {game.Value / bare.Value:0.##} times" : "";
            var beside = bare.Name is null ? "" : $" (bare {bare.Value:0.###} {bare.Unit}{ratio})";
            yield return $"goal {goal.Figure}: {goal.Wording}: {game.Value:0.###} {game.Unit}{beside}: {(met ? "met" : "MISSED")}";
        }
        yield return missed.Count == 0 ? "Every goal is met." : $"Missed: {string.Join(", ", missed)}.";
    }
}
