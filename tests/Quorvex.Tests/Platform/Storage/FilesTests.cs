/*
 * Checks the file area of the data folder and the log: which paths are refused, how writes replace
 * files, how appending is capped and how background work is awaited. Failures of reads and writes
 * show as false or null instead of exceptions, so the tests mostly assert on return values and
 * then on what lies on disk.
 */
namespace Quorvex.Tests.Platform.Storage;

public class FilesTests : StorageTest
{
    [Theory]
    [InlineData("../save.db")]
    [InlineData("a/../../save.db")]
    [InlineData("/absolute")]
    [InlineData(@"..\save.db")]
    [InlineData("C:name")]
    [InlineData("")]
    public void A_path_that_could_leave_the_folder_is_refused(string path)
    {
        // Any call returning true makes the whole false, so passing means that all three were
        // tried and refused.
        Assert.False(Files.Data.WriteText(path, "x") || Files.Data.Append(path, "x") || Files.Data.Delete(path));
        Assert.Null(Files.Data.ReadText(path));
    }

    [Fact]
    public void A_write_replaces_the_file_or_fails_and_leaves_no_draft_either_way()
    {
        Assert.True(Files.Data.WriteText("pictures/me", "the first"));
        Assert.True(Files.Data.WriteText("pictures/me", "second"));
        // The first failure aims at an existing folder, the second needs a folder where a file
        // stands. The single file counted below proves that neither left a draft.
        Assert.False(Files.Data.WriteText("pictures", "over a folder"));
        Assert.False(Files.Data.WriteText("pictures/me/below", "a file"));

        Assert.Equal("second", Files.Data.ReadText("pictures/me"));
        Assert.Null(Files.Cache.ReadText("pictures/me"));
        Assert.Single(Directory.GetFiles(Path.Combine(Folder, "files"), "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void An_appended_file_keeps_its_newest_lines_within_the_cap()
    {
        for (var line = 1; line <= 7; line++)
            Files.Data.Append("events", $"{line}\n", maxBytes: 6);

        Assert.Equal(("4\n5\n6\n", "7\n"), (Files.Data.ReadText("events.old"), Files.Data.ReadText("events")));
    }

    [Fact]
    public void A_wait_for_background_work_gives_up_at_its_limit_and_says_so()
    {
        using var gate = new ManualResetEventSlim();
        List<LogEntry> logged = [];
        void Record(LogEntry entry) => logged.Add(entry);
        Log.Written += Record;
        try
        {
            Files.Data.AppendAsync("slow", () =>
            {
                // The work blocks until the gate opens, so the 50 ms limit is sure to run out
                // first.
                gate.Wait();
                return "late\n";
            });
            Assert.False(Files.FinishBackgroundWork(TimeSpan.FromMilliseconds(50)));
            gate.Set();
            Assert.True(Files.FinishBackgroundWork());
        }
        finally
        {
            // The event outlives this test, so the handler has to go even when an assertion fails.
            Log.Written -= Record;
        }

        Assert.Equal("late\n", Files.Data.ReadText("slow"));
        var warning = Assert.Single(logged, entry => entry.Level == LogLevel.Warning);
        Assert.Contains("did not finish within 0.05 s", warning.Message);
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_the_cap()
    {
        var logs = Path.Combine(Folder, "logs");
        using (new LogFile(logs))
        {
            // About five million characters are logged, far above the cap. The doubled braces put
            // a literal {line} in the message, which must come out unchanged.
            for (var line = 0; line < 500; line++)
                Log.Info($"{new string('x', 10_000)} {{line}} {line}");
        }

        var files = Directory.GetFiles(logs).Order().Select(File.ReadAllText).ToList();
        Assert.InRange(files.Sum(text => text.Length), 1_000_000, 2_200_000);
        Assert.EndsWith("{line} 499", files[^1].TrimEnd());
    }
}
