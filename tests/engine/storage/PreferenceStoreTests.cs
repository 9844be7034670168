/*
 * Checks how preferences survive on disk, by running headless worlds over one temporary folder per
 * test. Launch opens a world on that folder, and disposing the world saves what is pending, so a
 * test plays several runs of the game by launching, disposing and launching again. Between runs it
 * damages or removes the main file and its neighbours. Preferences is static, so each run is
 * closed before the next one opens.
 */
namespace Dremmick.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string MainFile => _folder.PathOf(PreferenceStore.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_change_reaches_the_disk_after_its_frame_as_one_flat_object()
    {
        using var run = Launch();
        Preferences.SetInt("Level", 3);
        Preferences.SetString("Name", "Слизь \"{x}\"");

        run.Step();

        run.AwaitBackground(() => File.Exists(MainFile));
        Assert.Equal("""{"Level":3,"Name":"Слизь \"{x}\""}""", File.ReadAllText(MainFile));
    }

    [Fact]
    public void Reading_and_storing_what_is_already_there_cost_nothing()
    {
        Store(level: 3);
        // One store leaves a main file and a backup. With the backup gone, a needless write would
        // show up as a second file in the count at the end.
        File.Delete($"{MainFile}.backup");
        using var run = Launch();
        void Frame()
        {
            // The absent key reads as 0, so this stores 3 + 0 over the 3 that is already there.
            Preferences.SetInt("Level", Preferences.GetInt("Level") + Preferences.GetInt("Absent"));
            run.Step();
        }

        // Past the first fixed step: code that runs for the first time in a process may allocate.
        run.Run(0.1f);
        Frame();

        Assert.Equal(0, Allocations.During(Frame));
        Preferences.Flush();
        Assert.Single(Directory.GetFiles(_folder.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Level\":")]
    [InlineData("\0\0\0\0")]
    public void An_unreadable_file_is_set_aside_every_time_and_the_last_good_copy_is_used(string damage)
    {
        Store(level: 3);
        // The second round damages the file that the first has just restored. The backup must
        // outlive a recovery, and the second damaged copy must not overwrite the first.
        foreach (var text in new[] { damage, "later damage" })
        {
            File.WriteAllText(MainFile, text);
            using var run = Launch();
            Assert.Equal(3, Preferences.GetInt("Level"));
            Assert.Contains(run.Logged, entry => entry.Level == LogLevel.Error);
        }

        Assert.Equal(damage, File.ReadAllText($"{MainFile}.damaged"));
        Assert.Equal("later damage", File.ReadAllText($"{MainFile}.2.damaged"));
        Assert.Equal("""{"Level":3}""", File.ReadAllText(MainFile));
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_afresh_and_keeps_both()
    {
        // The byte 0xFF occurs in no valid UTF-8 text, so only the encoding of this otherwise
        // well-formed JSON is bad.
        File.WriteAllBytes(MainFile, [.. "{\"Name\":\""u8, 0xFF, .. "\"}"u8]);
        File.WriteAllText($"{MainFile}.backup", "{");

        using var run = Launch();

        Assert.False(Preferences.Has("Name"));
        Assert.Equal(2, Directory.GetFiles(_folder.Path, "*.damaged").Length);
    }

    [Theory]
    [InlineData("\"seven\"", "seven")]
    [InlineData("1.5", "1.5")]
    [InlineData("4294967296", "4294967296")]
    [InlineData("null", "null")]
    [InlineData("{\"a\":[]}", "{\"a\":[]}")]
    [InlineData("\"\\ud800\"", "\"\\ud800\"")]
    public void A_value_of_the_wrong_type_reads_as_absent_and_costs_no_other(string stored, string kept)
    {
        // "Level.damaged" is taken already, so the misfit must move to "Level.2.damaged". A string
        // is kept as its text and other kinds as raw JSON: 4294967296 is 2^32, too large for an
        // int, and is kept as "4294967296".
        File.WriteAllText(MainFile, $$"""{"Level":{{stored}},"Level.damaged":"older","Coins":9}""");
        using (Launch())
            Assert.Equal(-1, Preferences.GetInt("Level", fallback: -1));

        using var next = Launch();

        Assert.Equal(9, Preferences.GetInt("Coins"));
        Assert.Equal("older", Preferences.GetString("Level.damaged"));
        Assert.Equal(kept, Preferences.GetString("Level.2.damaged"));
        Assert.Empty(next.Logged);
    }

    [Fact]
    public void A_failed_write_is_logged_on_the_main_thread_and_tried_again()
    {
        // A folder that occupies the temporary file's name makes the write fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory($"{MainFile}.tmp");
        using var run = Launch();
        HashSet<Thread> loggers = [];
        Log.Written += _ => loggers.Add(Thread.CurrentThread);
        Preferences.SetInt("Level", 3);

        run.AwaitBackground(() => run.Logged.Count > 0);
        obstacle.Delete();
        // Nothing is set again after the failure, so the file can only come from a retry of the
        // same change.
        run.AwaitBackground(() => File.Exists(MainFile));

        Assert.Equal([Thread.CurrentThread], loggers);
        Assert.Equal("""{"Level":3}""", File.ReadAllText(MainFile));
    }

    private HeadlessWorld Launch() => new(new HeadlessOptions { DataFolder = _folder.Path });

    /// <summary>
    /// Steps no frame: the save happens as the world is disposed, so the files are complete when
    /// this returns.
    /// </summary>
    private void Store(int level)
    {
        using var run = Launch();
        Preferences.SetInt("Level", level);
    }
}
