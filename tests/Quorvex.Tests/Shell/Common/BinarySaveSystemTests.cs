/*
 * Checks that BinarySaveSystem gives back what was saved under a name, and how it answers a
 * missing file, unfitting content and a path that leads out of its folder.
 */
using System.Text.Json;
using Quorvex.Game.Shell.Common;

namespace Quorvex.Tests.Shell.Common;

public class BinarySaveSystemTests
{
    sealed record Picks(int[] Spots, string Name);

    sealed record Other(int Level);

    [Fact]
    public void A_file_gives_back_only_the_type_that_asks_and_a_shorter_save_leaves_nothing_behind() => App.Play(Profile.Bare, app =>
    {
        BinarySaveSystem.SaveClass(new Picks([1, 2, 3, 40, 41, 80], "long name of the first card"), "picks.sav");
        // Overwrites a longer file, so bytes left over from the first save would spoil the load.
        BinarySaveSystem.SaveClass(new Picks([7], "short"), "picks.sav");

        var loaded = Assert.IsType<Picks>(BinarySaveSystem.LoadClass<Picks>("picks.sav"));
        Assert.Equal("7 short", $"{string.Join(",", loaded.Spots)} {loaded.Name}");
        Assert.Null(BinarySaveSystem.LoadClass<Picks>("never-saved.sav"));

        // The content names a foreign type and has text where Spots needs an array; loading throws
        // and does not build the named type.
        Files.Data.WriteText("picks.sav", """{ "$type": "System.IO.FileInfo", "Spots": "none" }""");
        Assert.Throws<JsonException>(() => BinarySaveSystem.LoadClass<Picks>("picks.sav"));
        Assert.Throws<IOException>(() => BinarySaveSystem.SaveClass(new Other(3), "../outside.sav"));
    });
}
