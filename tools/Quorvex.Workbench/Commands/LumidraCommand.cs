/*
 * Builds one map for each shipped family from its paytable and writes it to the given folder,
 * printing each path once its file is written.
 */
using System.CommandLine;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Workbench.Commands;

sealed class LumidraCommand : Command
{
    public LumidraCommand() : base("lumidra", "Make the fifth-card maps of the shipped paytable families")
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write them: src/Quorvex.Content/Assets/Lumidra ships them" };
        Add(folder);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
    }

    static int Run(string folder)
    {
        // Does nothing if the folder exists. Files of the same names in it are overwritten.
        Directory.CreateDirectory(folder);
        foreach (var family in LumidraMap.ShippedFamilies)
        {
            var path = Path.Combine(folder, LumidraMap.FileName(family));
            File.WriteAllBytes(path, LumidraMap.Build(new Paytable(family)));
            Console.WriteLine(path);
        }
        return 0;
    }
}
