/*
 * Starts the game as a separate process and checks its exit code and output, above all where it
 * must refuse to run. Tests that pass no screen show what is settled before a display is needed.
 * AssertRefused holds the common rule: exit code 1 and a single error line that contains the
 * reason.
 */
namespace Dremmick.Tests;

[Trait("Needs", "Window")]
public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share this folder.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [WindowTheory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "1.0.0")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        var ending = GameProcess.Run(screen: null, option);

        Assert.Equal(0, ending.ExitCode);
        Assert.Contains(answer, ending.Output);
    }

    [WindowTheory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    public void A_bad_option_is_named(string option) => AssertRefused(GameProcess.Run(screen: null, option), option);

    [WindowFact]
    public void Without_a_display_not_even_the_folder_is_made()
    {
        AssertRefused(GameProcess.Run(screen: null, "--data-dir", _folder.PathOf("data")), "no display");

        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [WindowTheory]
    [InlineData("{ nonsense", "services.json")]
    [InlineData("""{"consentStatusUrl": "http://example.com/getGDPRStatus"}""", "services.json: consentStatusUrl")]
    public void Unreadable_or_unsafe_settings_stop_the_game_before_it_writes_anything(string settings, string reason)
    {
        File.WriteAllText(_folder.PathOf("services.json"), settings);

        // There is no display either, yet the one error line must name the settings, so they have
        // to be checked first.
        AssertRefused(GameProcess.Run(screen: null, "--data-dir", _folder.Path), reason);

        Assert.Single(Directory.GetFileSystemEntries(_folder.Path));
    }

    [WindowFact]
    public void A_folder_that_cannot_be_written_is_refused()
    {
        using var screen = new VirtualScreen();
        // A plain file stands where a parent folder is needed, so "file/data" cannot be made.
        File.WriteAllText(_folder.PathOf("file"), "");

        AssertRefused(GameProcess.Run(screen, "--data-dir", _folder.PathOf("file/data")), "cannot be written");
    }

    [WindowFact]
    public void A_second_copy_is_refused_until_the_first_is_gone_however_it_went()
    {
        using (var first = new WindowedGame(GameProcess.Probe, _folder.Path))
        {
            first.WaitForLog("Read ");
            var log = first.Log;

            AssertRefused(GameProcess.Run(first.Screen, "--data-dir", _folder.Path), "another running copy");

            // The refused copy must leave the first one's log intact; only new lines at its end
            // are allowed.
            Assert.StartsWith(log, first.Log);
        }

        using var next = new WindowedGame(GameProcess.Probe, _folder.Path);
    }

    private static void AssertRefused(Ending ending, string reason)
    {
        Assert.Equal(1, ending.ExitCode);
        // Without TrimEnd, a final line break would yield an empty second entry and fail Single.
        Assert.Contains(reason, Assert.Single(ending.Errors.TrimEnd().Split('\n')));
    }
}
