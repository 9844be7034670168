/*
 * Checks in one pass that a new log replaces the old file, can be read while still open, and stops
 * growing near its limit.
 */
namespace Dremmick.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_holds_this_run_word_for_word_at_once_and_stops_at_its_limit()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf(LogFile.FileName);
        File.WriteAllText(path, "the run before");
        using var log = new LogFile(folder.Path, sizeLimit: 1000);

        // The braces look like placeholders; the text must come out unchanged and not be
        // formatted.
        log.Write(new(LogLevel.Info, """{"coins": {0}} {Text}"""));
        log.Write(new(LogLevel.Error, "Failed", new InvalidOperationException("The cause")));

        var text = File.ReadAllText(path);
        Assert.DoesNotContain("the run before", text);
        Assert.Contains("""INF {"coins": {0}} {Text}""", text);
        Assert.Contains("InvalidOperationException: The cause", text);

        // Even 200 bare words pass 1000 bytes; the range leaves room for a last entry that crosses
        // the limit.
        for (var line = 0; line < 200; line++)
            log.Write(new(LogLevel.Warning, "Again"));
        Assert.InRange(new FileInfo(path).Length, 1000, 1100);
    }
}
