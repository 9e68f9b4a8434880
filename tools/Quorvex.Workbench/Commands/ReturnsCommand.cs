using System.CommandLine;
using Quorvex.Content.Scenes.Keno;
using Quorvex.Rules.Keno;

namespace Quorvex.Workbench.Commands;

sealed class ReturnsCommand : Command
{
    public ReturnsCommand() : base("returns", "Print the exact return of every keno pay table, in percent, for 1 spot up to its last row, "
        + "of QV keno as played, with its next-game multipliers and bonus bet, for each spot count it plays, then of every keno game on screen as played")
    {
        SetAction(_ =>
        {
            foreach (var table in KenoPaytableValues.All.OrderBy(table => table.TableKey))
                Console.WriteLine(KenoReturns.Line(table));
            Console.WriteLine(QVKenoReturns.Line(KenoPaytableValues.GetPaytable(KenoPaytable.Key.QVKeno)!));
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
        var spots = Enumerable.Range(layout.MinPicks, layout.MaxPicks - layout.MinPicks + 1);
        return string.Join(' ', [layout.SceneName, .. spots.Select(count => $"{count}:{layout.Variant.PlayedReturn(table, count)}")]);
    }
}
