/*
 * Checks that preferences survive when the process writing them is killed. The test starts a
 * second process that runs the scribbler on a shared temporary folder, kills it after a random
 * time and then opens the folder in a world of its own. The constants of the scribbler are the
 * agreement between the two processes.
 */
namespace Dremmick.Tests;

public sealed class KilledWriterTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_process_killed_in_the_middle_of_a_write_leaves_whole_preferences()
    {
        // The seed makes the delays repeat from run to run. The rounds share one folder, so each
        // scribbler starts from what the last kill left.
        var luck = new Random(1);
        for (var kill = 0; kill < 6; kill++)
        {
            KillWhileScribbling(afterMilliseconds: luck.Next(20, 300));

            using var next = new HeadlessWorld(new HeadlessOptions { DataFolder = _folder.Path });
            var scribble = Preferences.GetString(Scribbler.Key);
            Assert.Empty(next.Logged);
            Assert.Equal(Scribbler.Length, scribble.Length);
            // The text must consist of its first letter alone; a second letter would mean that two
            // writes were mixed.
            Assert.Equal(scribble.Length, scribble.AsSpan().Count(scribble[0]));
        }

        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged"));
    }

    private void KillWhileScribbling(int afterMilliseconds)
    {
        using var scribbler = Programs.Start(
            null,
            "dotnet",
            Path.Combine(AppContext.BaseDirectory, GameProcess.Probe + ".dll"),
            Scribbler.Option,
            _folder.Path
        );
        try
        {
            Assert.Equal(Scribbler.Started, scribbler.StandardOutput.ReadLine());
            // Without this, the first kill could come before there is a file to read.
            Assert.True(Programs.Eventually(() => File.Exists(_folder.PathOf(PreferenceStore.FileName))));
            Thread.Sleep(afterMilliseconds);
            // Had it ended by itself, the kill would have tested nothing.
            Assert.False(scribbler.HasExited, "The scribbler ended by itself.");
        }
        finally
        {
            // Also done when a check fails, since the scribbler has no end of its own.
            scribbler.Kill();
            scribbler.WaitForExit();
        }
    }
}

/// <summary>Rewrites the preferences as fast as it can, each time with another letter, until it is killed.</summary>
internal static class Scribbler
{
    public const string Option = "--scribble";
    public const string Started = "Scribbling.";
    public const string Key = "Scribble";

    // Long enough that a write takes a while, so that most kills land in one.
    public const int Length = 1 << 20;

    public static void Run(string folder)
    {
        using var run = new HeadlessWorld(new HeadlessOptions { DataFolder = folder });
        // Told only once the world stands, as the test waits for this line.
        Console.WriteLine(Started);
        for (var round = 0; ; round++)
        {
            Preferences.SetString(Key, new string((char)('a' + round % 26), Length));
            run.Step();
        }
    }
}
