using System.CommandLine;
using Quorvex.Rules.Keno;

namespace Quorvex.Workbench.Commands;

sealed class ReturnsCommand : Command
{
    public ReturnsCommand() : base("returns", "Print the exact return of every keno pay table, in percent, for 1 spot up to its last row, "
        + "and of QV keno as played, with its next-game multipliers and bonus bet, for each spot count it plays")
    {
        SetAction(_ =>
        {
            foreach (var table in KenoPaytableValues.All.OrderBy(table => table.TableKey))
                Console.WriteLine(KenoReturns.Line(table));
            Console.WriteLine(QVKenoReturns.Line(KenoPaytableValues.GetPaytable(KenoPaytable.Key.QVKeno)!));
        });
    }
}
