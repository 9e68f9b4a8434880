/*
 * Reads the seed, the number of kills and the scenes to play, and leaves the killing, restarting
 * and checking to Monkey.Soak, which writes to standard output as it goes. It returns 0 when no
 * fault comes back, 1 when one does and 2 for an unknown scene.
 */
using System.CommandLine;

namespace Quorvex.Workbench.Commands;

sealed class SoakCommand : Command
{
    readonly Option<int> kills = new("--kills") { Description = "How many processes to kill", DefaultValueFactory = _ => 200 };
    readonly Option<string[]> games = new("--games")
    {
        Description = "Play only at the tables of these scenes, as ./workbench list names them, as monkey --games does",
        AllowMultipleArgumentsPerToken = true,
    };

    public SoakCommand() : base("soak", "Kill the game's process again and again while it plays, mostly inside rounds, and check what each restart finds and pays")
    {
        Add(Common.Seed);
        Add(kills);
        Add(games);
        SetAction(line =>
        {
            // An empty list counts as none given, which leaves the choice of tables open.
            var only = line.GetValue(games) is { Length: > 0 } names ? names : null;
            if (Common.UnknownScenes(only) is { } unknown)
            {
                Console.Error.WriteLine(unknown);
                return 2;
            }
            // A null result is success. Otherwise it is the text of the fault, printed in place of
            // the closing sentence.
            var fault = Monkey.Soak.Run(new(line.GetValue(Common.Seed), line.GetValue(kills), only), Console.Out);
            Console.WriteLine(fault ?? "Every restart found the balance last saved and the bet in play kept, every bet was paid by its round or returned, and nothing was paid twice.");
            return fault is null ? 0 : 1;
        });
    }
}
