/*
 * Checks that preferences keep value and type on disk, how raw text gets its type, and that
 * secrets are unreadable without their keys. Restart from the base class forces values through the
 * database, so the reads after it do not come from memory.
 */
namespace Quorvex.Tests.Platform.Storage;

public class PrefsTests : StorageTest
{
    [Fact]
    public void Values_keep_their_type_across_a_restart_and_any_other_type_reads_as_the_default()
    {
        Prefs.SetInt("whole", int.MinValue);
        // A whole number stored as a float must stay a float: reading it as an int gives the
        // default 9 below.
        Prefs.SetFloat("round", 2);
        Prefs.SetFloat("tenth", 0.1f);
        Prefs.SetString("digits", "007");
        // A key with a quote and SQL comment marks must be treated as a plain name, and its empty
        // value must differ from a missing one.
        Prefs.SetString("'; --♠", "");
        Prefs.SetInt("gone", 1);
        Restart();
        // The key was already saved by the first restart, so the deletion itself has to reach the
        // disk.
        Prefs.Delete("gone");
        Restart();

        Assert.Equal((int.MinValue, 2, 0.1f), (Prefs.GetInt("whole"), Prefs.GetFloat("round"), Prefs.GetFloat("tenth")));
        Assert.Equal(("007", ""), (Prefs.GetString("digits"), Prefs.GetString("'; --♠", "missing")));
        Assert.Equal((9, 9, 9f), (Prefs.GetInt("digits", 9), Prefs.GetInt("round", 9), Prefs.GetFloat("whole", 9)));
        Assert.Equal("none", Prefs.GetString("whole", "none"));
        Assert.False(Prefs.Has("gone"));
    }

    [Fact]
    public void Raw_text_keeps_the_type_of_its_key_or_else_takes_the_type_it_looks_like()
    {
        Prefs.SetString("coins", "5");
        Prefs.SetFloat("volume", 0.5f);
        (string Key, string Text)[] lines = [("coins", "7"), ("volume", "1"), ("level", "3"), ("pace", "0.1"), ("pin", "\"12\"")];
        foreach (var (key, text) in lines)
            Prefs.SetRaw(key, text);

        Assert.Equal(("7", 1f, 3), (Prefs.GetString("coins"), Prefs.GetFloat("volume"), Prefs.GetInt("level")));
        Assert.Equal((0.1f, "0.1", "12"), (Prefs.GetFloat("pace"), Prefs.GetRaw("pace"), Prefs.GetString("pin")));
    }

    [Fact]
    public void A_secret_is_nowhere_on_disk_in_the_clear_and_is_lost_with_its_keys()
    {
        Secrets.Set("password", "open sesame");
        DataFolder.Close();

        var keys = Path.Combine(Folder, "keys");
        foreach (var file in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain("open sesame", File.ReadAllText(file));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(keys));

        var copy = Directory.CreateDirectory(Path.Combine(Folder, "copy")).FullName;
        // Only the database is copied, not the keys folder, so the copy cannot give the secret
        // back. The original folder still can.
        File.Copy(Database, Path.Combine(copy, "save.db"));
        DataFolder.Open(copy);
        Assert.Equal("lost", Secrets.Get("password", "lost"));
        DataFolder.Open(Folder);
        Assert.Equal("open sesame", Secrets.Get("password"));
    }
}
