/*
 * Pairs fixed tables of moves, captions and inputs with two draws over a list, one by weight and
 * one even. Both draw from the caller's Random, so a seed repeats its choices only while the
 * tables and the order of draws stay the same.
 */
using Quorvex.Platform.Input;

namespace Quorvex.Workbench.Monkey;

/// <summary>What the monkey may do in one step, and how often, out of the sum of all weights.</summary>
static class Moves
{
    public enum Kind { Hand, Keno, Tap, DoubleTap, Drag, Type, Wait, Resize, Pause, Clock, Services, Game, Restart }

    /// <summary>
    /// Weights are relative: they add up to 122, so Tap has 60 chances in 122, and a new row makes
    /// the others rarer.
    /// </summary>
    public static readonly (Kind Move, int Weight)[] Table =
    [
        (Kind.Hand, 12), (Kind.Keno, 6), (Kind.Tap, 60), (Kind.DoubleTap, 8), (Kind.Drag, 5), (Kind.Type, 4), (Kind.Wait, 14),
        (Kind.Resize, 2), (Kind.Pause, 2), (Kind.Clock, 2), (Kind.Services, 2), (Kind.Game, 4), (Kind.Restart, 1),
    ];

    /// <summary>Controls that a player taps more often: those of the game itself, and the ways out of dialogs.</summary>
    public static readonly (string Caption, int Weight)[] Favourites =
    [
        ("DEAL", 12), ("DRAW", 12), ("Card 1", 4), ("Card 2", 4), ("Card 3", 4), ("Card 4", 4), ("Card 5", 4),
        ("BET MAX", 4), ("START", 8), ("QUICK PICK", 4), ("BET ONE", 3), ("ERASE", 2), ("Close", 4), ("COLLECT", 4), ("OK", 3), ("MORE GAMES", 2),
        ("SPIN", 6), ("SPIN THE WHEEL", 4),
    ];

    public static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2340, 1080), (1024, 576), (700, 400)];

    public static readonly TimeSpan[] ClockJumps =
        [TimeSpan.FromMinutes(10), TimeSpan.FromHours(2), TimeSpan.FromHours(25), TimeSpan.FromDays(8)];

    public static readonly string[] Typing = ["ann@example.com", "pw", "<color=red>x", "../x", " ", "\u00e9t\u00e9 \u2660", new('w', 90)];

    public static readonly string[] Health = ["Up", "Down", "Slow", "Garbage"];

    public static readonly Key[] Keys = [Key.Tab, Key.Enter, Key.Backspace];

    public static T PickWeighted<T>(this Random random, IReadOnlyList<(T Item, int Weight)> table)
    {
        // The roll runs from 0 to the sum less one, so an entry of weight 0 is passed over.
        var roll = random.Next(table.Sum(entry => entry.Weight));
        foreach (var (item, weight) in table)
        {
            // A roll of 15 on Table leaves 3 after Hand (12), then -3 after Keno (6), which is
            // picked.
            if ((roll -= weight) < 0)
                return item;
        }
        // Reached when all weights are 0; an empty table throws here.
        return table[^1].Item;
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
