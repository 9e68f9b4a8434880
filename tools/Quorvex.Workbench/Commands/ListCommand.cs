/*
 * Prints the name of each exhibit in the gallery, one a line; the open command looks names up
 * there too.
 */
using System.CommandLine;
using Quorvex.Workbench.Exhibits;

namespace Quorvex.Workbench.Commands;

sealed class ListCommand : Command
{
    public ListCommand() : base("list", "Name every exhibit: each scene, dormant ones included, and each dialog") => SetAction(_ =>
    {
        foreach (var exhibit in Gallery.Everything)
            Console.WriteLine(exhibit.Name);
    });
}
