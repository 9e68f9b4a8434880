using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Startup;
using Quorvex.Rules.Poker;
using Quorvex.Workbench.Monkey;
using GameId = Quorvex.Game.Game;

namespace Quorvex.Workbench.Flatness;

/// <summary>
/// Plays many games across every table and many changes of scene in one run, and reads what the app holds alive at the
/// same place each time: the first table, idle, with no dialog open, come to from the last. After a warm-up of a fifth of the run, each figure
/// must stay within its slack of what it was then.
/// </summary>
public static class LongPlay
{
    /// <summary>What is read, in what unit, and how far it may rise before it counts as grown.</summary>
    public static readonly (string Name, string Unit, double Slack)[] Figures =
    [
        ("heap", "MB", 0.25), ("nodes", "nodes", 5), ("components", "components", 5), ("enabled", "components", 5),
        ("routines", "routines", 3), ("tweens", "tweens", 3), ("listeners", "listeners", 3),
    ];

    /// <param name="Values">One for each of <see cref="Figures"/>.</param>
    /// <param name="Listening">The listeners by the type whose code listens, such as "Toggle 12", most first.</param>
    public sealed record Sample(int Games, int Scenes, double[] Values, string[] Listening);

    public sealed record Outcome(IReadOnlyList<Sample> Samples, int WarmUp, IReadOnlyList<string> Grown, string? Fault);

    const int SampleCount = 20;

    public static Outcome Play(int games, int scenes, int seed = 1, TextWriter? progress = null)
    {
        // Only plain values come back out of the app's copy of the assemblies.
        var read = new List<double[]>();
        var listening = new List<string[]>();
        string? fault = null;

        // The driver's own log would grow with every game.
        App.Play(Profile.Returning(coins: 1_000_000_000_000) with { Seed = seed, LogKept = 100 }, app =>
        {
            var random = new Random(seed);
            var families = GameFamilyData.GetGameFamilies(GameId.QV)!;
            var tables = GameManagement.GetGameData(GameId.QV).AvailableHands
                .SelectMany(hands => (families.GetFamilies(hands) ?? []).Select(family => (hands, family))).ToList();
            var interval = Math.Max(3, scenes / SampleCount);
            var (played, changed, next) = (0, 0, 0);

            void TakeSample()
            {
                double[] values = [played, changed, .. Read()];
                read.Add(values);
                listening.Add([.. Census.ListenersByOwner().Select(owner => $"{owner.Owner} {owner.Count}")]);
                progress?.WriteLine($"after {played} games and {changed} scene changes:");
                foreach (var (figure, value) in Figures.Zip(values.Skip(2)))
                    progress?.WriteLine($"  {figure.Name} {value:0.##} {figure.Unit}");
            }

            try
            {
                app.UntilLobby();
                for (; changed < scenes; changed++)
                {
                    // The first table is always reached from another scene, which it is then built anew after.
                    var atFirst = changed % interval == 1;
                    var (hands, family) = atFirst ? tables[0] : changed % interval == 0 ? tables[^1] : tables[1 + next++ % (tables.Count - 2)];
                    ChangeTable(app, hands, family, fromLobby: changed == 0);
                    if (atFirst)
                        TakeSample();
                    for (var due = (int)((long)games * (changed + 1) / scenes); played < due; played++)
                        PlayGame(app, random);
                }
                ChangeTable(app, tables[^1].hands, tables[^1].family, fromLobby: false);
                ChangeTable(app, tables[0].hands, tables[0].family, fromLobby: false);
                TakeSample();
            }
            catch (Exception failure) when (failure.GetType().Name == nameof(DriveException))
            {
                fault = $"After {played} games and {changed} scene changes: {failure.Message}";
            }
        });

        var samples = read.Select((values, i) => new Sample((int)values[0], (int)values[1], values[2..], listening[i])).ToList();
        var warmUp = samples.FindIndex(sample => sample.Scenes >= scenes / 5);
        var grown = fault is null && warmUp >= 0 && warmUp < samples.Count - 1
            ? Growth(samples[warmUp], samples[^1])
            : [];
        return new(samples, warmUp, grown, fault);
    }

    static List<string> Growth(Sample start, Sample end)
    {
        var grown = Figures.Select((figure, i) => (figure, from: start.Values[i], to: end.Values[i]))
            .Where(reading => reading.to - reading.from > reading.figure.Slack)
            .Select(reading => $"{reading.figure.Name} grew from {reading.from:0.##} to {reading.to:0.##} {reading.figure.Unit}")
            .ToList();
        if (grown.Any(growth => growth.StartsWith("listeners", StringComparison.Ordinal)))
            grown.AddRange(ListenersGrown(start.Listening, end.Listening));
        return grown;
    }

    // Names the code that listens more at the end than after the warm-up.
    static IEnumerable<string> ListenersGrown(string[] start, string[] end)
    {
        static Dictionary<string, int> Counts(string[] owners) =>
            owners.Select(owner => owner.Split(' ')).ToDictionary(parts => parts[0], parts => int.Parse(parts[1]));

        var before = Counts(start);
        return Counts(end).Where(owner => owner.Value > before.GetValueOrDefault(owner.Key))
            .Select(owner => $"  {owner.Key} listens {owner.Value - before.GetValueOrDefault(owner.Key)} times more");
    }

    /// <summary>Back to the lobby, a dialog opened and closed there, and on to a table, whose pays are looked at.</summary>
    static void ChangeTable(App app, int hands, FamilyType family, bool fromLobby)
    {
        if (!fromLobby)
            ClearTheWay(TapWhenFree(app, "MORE GAMES").UntilLobby());
        ClearTheWay(app.FromMenu("Settings"));
        ClearTheWay(app.OpenTable(hands, family));
        ClearTheWay(TapWhenFree(app, "SEE PAYS").Wait(Motion.DialogOpen));
        for (var taps = 0; !GameInterface.Current.IsMaxSpeed && taps < 5; taps++)
            TapWhenFree(app, "SPEED");
    }

    // A level-up or a bonus may come a moment after a game ends, and lie over the table's keys.
    static App TapWhenFree(App app, string key)
    {
        for (var waited = 0.0; !app.CanTap(key) && waited < 10; waited += 0.5)
            ClearTheWay(app.Wait(0.5));
        return app.Tap(key);
    }

    static void PlayGame(App app, Random random)
    {
        if (!app.CanTap("DEAL") && Recovery.FindAHand(app) is { } stuck)
            throw new DriveException(stuck, app.Texts);
        app.Deal().Hold([.. Enumerable.Range(1, 5).Where(_ => random.Next(2) == 0)]).Draw();
    }

    static readonly string[] WaysOut = ["Close", "COLLECT", "OK", "NO THANKS", "CLAIM", "SKIP"];

    // Whatever the game puts in the way, a level-up, a bonus or the daily wheel, is taken as a player would take it.
    static void ClearTheWay(App app)
    {
        for (var waited = 0.0; waited < 60; waited += 0.5)
        {
            if (Loading.IsShowingDailyBonus)
                app.UntilWheelCloses();
            else if (ZyUIManager.Current.OpenDialogs.Count == 0 && !Loading.IsLoading)
                return;
            else if (WaysOut.FirstOrDefault(app.CanTap) is { } wayOut)
                app.Tap(wayOut);
            app.Wait(0.5);
        }
        app.UntilDialogsClose();
    }

    static double[] Read()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return [GC.GetTotalMemory(forceFullCollection: true) / 1e6, Census.Nodes, Census.Components, Census.Enabled,
            Census.Routines, Census.Tweens, Census.Listeners];
    }
}
