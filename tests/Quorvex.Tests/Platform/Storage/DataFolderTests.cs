/*
 * Checks what the data folder keeps through kills, damage, failed writes and a second opener. Most
 * tests write through the stores, then close, abandon or spoil the database and open the folder
 * again to see what is read back. The base class supplies the open folder, the fake clock and the
 * list of troubles told.
 */
namespace Quorvex.Tests.Platform.Storage;

public class DataFolderTests : StorageTest
{
    static readonly Records<Order> Orders = new("orders");

    [Fact]
    public void A_kill_leaves_every_store_as_the_last_whole_frame_left_it()
    {
        Buy(100);
        DataFolder.CommitFrame();
        Buy(200);
        // Flushing in the middle of a frame must not save the 200, since no CommitFrame follows
        // it. All three stores have to agree on 100.
        Prefs.Flush();

        KillAndRestart();

        Assert.Equal((100, "token 100", new Order(100)), (Prefs.GetInt("coins"), Secrets.Get("token"), Orders.Get("last")));
    }

    [Fact]
    public void Deleting_all_preferences_leaves_secrets_and_records()
    {
        Buy(100);
        Restart();
        Prefs.DeleteAll();
        Restart();

        Assert.Empty(Prefs.Keys);
        Assert.True(Secrets.Has("token"));
        Assert.Equal([new Order(100)], Orders.All);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_lets_go()
    {
        DataFolder.Close();
        // Holding the lock file with no sharing plays the part of another running copy.
        using (File.Open(Path.Combine(Folder, "lock"), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(Folder));

        DataFolder.Open(Folder);
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("truncated")]
    [InlineData("holed")]
    public void A_damaged_database_is_set_aside_untouched_every_time(string how)
    {
        // The second round damages a new database, so it shows that the copy set aside first is
        // not written over and that the next gets its own number.
        for (var time = 1; time <= 2; time++)
        {
            // 500 values of 50 characters are 25,000 bytes, enough for the file to reach past the
            // hole that ends at byte 12288.
            for (var key = 0; key < 500; key++)
                Prefs.SetString($"key {key}", new string('x', 50));
            DataFolder.Close();
            var sound = File.ReadAllBytes(Database);
            var damaged = how switch
            {
                "overwritten" => [.. sound.Select(_ => (byte)time)],
                "truncated" => sound[..(sound.Length / 2)],
                _ => (byte[])[.. sound[..8192], .. new byte[4096], .. sound[12288..]],
            };
            File.WriteAllBytes(Database, damaged);

            DataFolder.Open(Folder);
            Prefs.SetInt("coins", 5);
            Restart();

            Assert.Equal(["coins"], Prefs.Keys);
            // One message per damaged file: the Restart in between must add none.
            Assert.Equal(time, Told.Count);
            Assert.Equal(damaged, File.ReadAllBytes($"{Database}.damaged-{time}"));
        }
    }

    [Fact]
    public void A_failed_write_saves_no_part_of_the_frame_and_is_told_once()
    {
        Buy(100);
        FillTheDiskHalfWayThroughAFrame();
        // Three commits fail a minute apart, but only one message may be told. Memory goes on to
        // 202, while the disk keeps the 100 committed before.
        for (var frame = 0; frame < 3; frame++)
        {
            Buy(200 + frame);
            DataFolder.CommitFrame();
            Time.Advance(TimeSpan.FromMinutes(1));
        }

        Assert.Equal(202, Prefs.GetInt("coins"));
        Assert.Single(Told);
        KillAndRestart();
        Assert.Equal(100, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_failed_write_is_tried_again_with_nothing_new_to_save()
    {
        Buy(100);
        FillTheDiskHalfWayThroughAFrame();
        Buy(200);
        DataFolder.CommitFrame();

        Sql("DROP TRIGGER full");
        Time.Advance(TimeSpan.FromMinutes(1));
        // Nothing changed since the failed commit, so the 200 reaches the disk only if that
        // frame's changes were kept for another try.
        DataFolder.CommitFrame();

        KillAndRestart();
        Assert.Equal((200, new Order(200)), (Prefs.GetInt("coins"), Orders.Get("last")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_told_and_the_game_plays_on()
    {
        // "lock" is a file, so no folder can be made below it. The values then live in memory
        // only.
        DataFolder.Open(Path.Combine(Folder, "lock", "below a file"));
        Buy(100);
        DataFolder.CommitFrame();

        Assert.Equal(100, Prefs.GetInt("coins"));
        Assert.Single(Told);
    }

    [Fact]
    public void A_damaged_record_reads_as_missing()
    {
        Orders.Put("a", new(1));
        Orders.Put("b", new(2));
        DataFolder.Close();
        // The JSON is cut off after its first key. Only record "a" is lost; "b" must still be
        // read.
        Sql("""UPDATE entries SET value = '{"Coins":' WHERE name = 'a'""");
        DataFolder.Open(Folder);

        Assert.Equal([new Order(2)], Orders.All);
    }

    static void Buy(int coins)
    {
        // The same number goes into all three stores, so a frame saved in part shows up as a
        // mismatch.
        Prefs.SetInt("coins", coins);
        Secrets.Set("token", $"token {coins}");
        Orders.Put("last", new(coins));
    }

    void FillTheDiskHalfWayThroughAFrame()
    {
        // Committing first puts the earlier values on disk before the trigger exists. The trigger
        // then rejects only the record named "last", and ABORT undoes just that statement, so the
        // other writes of the transaction stay until it is rolled back.
        DataFolder.CommitFrame();
        Sql("CREATE TRIGGER full BEFORE INSERT ON entries WHEN NEW.name = 'last' BEGIN SELECT RAISE(ABORT, 'full'); END");
    }

    sealed record Order(int Coins);
}
