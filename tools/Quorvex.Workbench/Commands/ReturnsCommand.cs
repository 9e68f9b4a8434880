/*
 * Prints a line for each keno pay table, ordered by key, then an empty line, then a line for each
 * keno layout with its return as played. The second part looks up the layout's pay table and asks
 * its variant for the return at each spot count.
 */
using System.CommandLine;
using Quorvex.Content.Scenes.Keno;
using Quorvex.Rules.Keno;

namespace Quorvex.Workbench.Commands;

sealed class ReturnsCommand : Command
{
    public ReturnsCommand() : base("returns", "Print the exact return of every keno pay table, in percent, for 1 spot up to its last row, "
        + "then of every keno game on screen as played, for each spot count it plays (QV keno's with its next-game multipliers and bonus bet)")
    {
        SetAction(_ =>
        {
            foreach (var table in KenoPaytableValues.All.OrderBy(table => table.TableKey))
                Console.WriteLine(KenoReturns.Line(table));
            Console.WriteLine();
            foreach (var layout in KenoLayout.All)
                Console.WriteLine(Played(layout));
        });
    }

    /// <summary>The game's scene, then its return as played for each number of spots it lets a card hold.</summary>
    static string Played(KenoLayout layout)
    {
        if (KenoPaytableValues.GetPaytable(layout.Paytable) is not { } table)
            return $"{layout.SceneName} has no table";
        // Both ends are included: from 2 to 10 picks, 10 - 2 + 1 = 9 counts are listed, each
        // printed as count:return.
        var spots = Enumerable.Range(layout.MinPicks, layout.MaxPicks - layout.MinPicks + 1);
        return string.Join(' ', [layout.SceneName, .. spots.Select(count => $"{count}:{layout.Variant.PlayedReturn(table, count)}")]);
    }
}
