/*
 * Checks which source of a setting wins and that an unusable file counts as no file. Load writes
 * the JSON into the test's folder and reads it from there.
 */
namespace Quorvex.Tests.Platform.Storage;

public class SettingsTests : StorageTest
{
    [Fact]
    public void An_override_beats_a_variable_which_beats_the_file()
    {
        Environment.SetEnvironmentVariable("QUORVEX_LAYERS__SECOND", "20");
        Environment.SetEnvironmentVariable("QUORVEX_LAYERS__THIRD", "30");
        Settings.Override("Layers:Third", "300");
        Load("""{ "Layers": { "First": 1, "Second": 2, "Third": 3, "Word": "four" } }""");

        string[] keys = ["First", "Second", "Third", "Word"];
        // First comes from the file, Second from its variable and Third from the override. Word is
        // no number, so the default -1 is returned.
        Assert.Equal([1, 20, 300, -1], keys.Select(key => Settings.Get($"Layers:{key}", -1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "Pace": 2, """)]
    [InlineData("""{ "Pace": 2, "Pace": 3 }""")]
    public void A_bad_file_gives_the_defaults(string json)
    {
        // Even where a Pace can be made out before the error, it must not be used.
        Load(json);

        Assert.Equal(1, Settings.Get("Pace", 1));
    }

    void Load(string json)
    {
        File.WriteAllText(Path.Combine(Folder, "settings.json"), json);
        Settings.Load(Folder);
    }
}
