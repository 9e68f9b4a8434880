using System.CommandLine;

namespace Quorvex.Workbench.Commands;

sealed class SoakCommand : Command
{
    readonly Option<int> kills = new("--kills") { Description = "How many processes to kill", DefaultValueFactory = _ => 200 };

    public SoakCommand() : base("soak", "Kill the game's process again and again while it plays, and check what each restart finds")
    {
        Add(Common.Seed);
        Add(kills);
        SetAction(line =>
        {
            var fault = Monkey.Soak.Run(line.GetValue(Common.Seed), line.GetValue(kills), Console.Out);
            Console.WriteLine(fault ?? "Every restart found the balance last saved, and nothing was paid twice.");
            return fault is null ? 0 : 1;
        });
    }
}
