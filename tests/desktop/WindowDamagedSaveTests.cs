/*
 * Damages the files of a saved game, plays it in a real window on the same folder, and compares
 * the progress that a later launch reads with what had been saved. The tests differ only in the
 * damage, which they must do before the shared helper opens the window. The helper also checks
 * that the damage was noticed and logged without an exception.
 */
namespace Dremmick.Tests;

[Trait("Needs", "Window")]
public sealed class WindowDamagedSaveTests : IDisposable
{
    private readonly SavedGame _saved = new();

    public void Dispose() => _saved.Dispose();

    [WindowFact]
    public void With_a_truncated_and_an_empty_file_the_game_starts_and_has_lost_nothing()
    {
        _saved.Write(SavedGame.PreferencesFile, _saved.Read(SavedGame.PreferencesFile)[..90]);
        _saved.Write(SavedGame.SkinsFile, "");

        Assert.Equal(SavedGame.Whole, ProgressAfterARunInTheWindow());
    }

    [WindowFact]
    public void With_values_of_the_wrong_type_the_game_starts_and_keeps_the_others()
    {
        _saved.Store("LevelNum", "five");
        _saved.Store("Currency", """{"CoinsSave":true}""");
        _saved.Write(SavedGame.SkinsFile, """{"chosenSkinId":"three"}""");

        Assert.Equal(SavedGame.Whole with { Level = 0, Coins = 0, Gems = 0 }, ProgressAfterARunInTheWindow());
    }

    private Progress ProgressAfterARunInTheWindow()
    {
        // This block ends the windowed game before the second launch opens its folder, so the
        // progress compared has been through a whole run and a normal exit.
        using (var game = new WindowedGame(dataFolder: _saved.Folder))
        {
            // Only a menu that takes presses starts a round.
            game.ClickUntil(Display.Size / 2, "Tapped To Start");
            game.Close();

            Assert.Equal(new Ending(0, "", ""), game.Process.AwaitEnding());
            Assert.Contains("cannot be read", game.Log);
            Assert.DoesNotContain("Exception", game.Log);
        }

        using var next = _saved.Launch();
        Assert.DoesNotContain(next.Logged, entry => entry.Level == LogLevel.Error);
        return Progress.Of(next);
    }
}
