/*
 * Checks that settings are edited, saved, read back and reported as opened. Most tests drive the
 * real settings screen through taps and keys, then compare its texts with the controller or with
 * the stored preferences. The last one runs a second controller beside the game's own and counts
 * log entries to see which of them still listens.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Analytics;
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class SettingsTests
{
    private const string NameField = "Settings/Name";

    [Fact]
    public void The_switches_and_the_name_survive_a_relaunch()
    {
        using var game = Opened(Menus.Launch());
        game.Tap("Sound/Switch");
        Rename(game, " Jo ");
        game.Tap("Settings/Close");
        game.RunUntil(() => !game.IsShown("Settings"));

        using var again = Opened(game.Relaunch().OnFullMenu());

        Assert.Equal(("OFF", "ON"), (again.TextOf("Sound/Switch"), again.TextOf("Haptics/Switch")));
        // The spaces round the name are kept, both on the screen and in the saved text.
        Assert.Equal(" Jo ", again.TextOf(NameField));
        Assert.Equal(
            """{"HapticEnabled":true,"SoundsEnabled":false,"PlayerName":" Jo "}""",
            Preferences.GetString("Settings")
        );
    }

    /// <summary>
    /// The lower limit ignores outer spaces: " a " is three characters long but holds only one that
    /// counts, so the default returns. A long name is cut after its sixteenth character and not
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(" a ", "Player")]
    [InlineData("", "Player")]
    [InlineData("Jo", "Jo")]
    [InlineData("A name that goes on and on", "A name that goes")]
    public void A_name_has_from_two_to_sixteen_characters(string typed, string kept)
    {
        using var game = Opened(Menus.Launch());

        Rename(game, typed);

        Assert.Equal(kept, game.TextOf(NameField));
        Assert.Equal(kept, game.Resolve<SettingsController>().PlayerName);
    }

    [Fact]
    public void Leaving_in_the_middle_of_typing_keeps_the_name()
    {
        using var game = Opened(Menus.Launch());
        game.Tap(NameField);
        game.Type(" Two");

        // Going back without Enter must still commit the text, which was typed on to the end of
        // the default name.
        game.Tap("Settings/Back");
        game.RunUntil(() => game.Screen.CanTap("Open settings"));

        Assert.Equal("Player Two", game.Resolve<SettingsController>().PlayerName);
    }

    /// <summary>
    /// A switch missing from readable text comes out off, but a null sound setting comes out on. If
    /// a value has the wrong type or the text breaks off, the defaults apply and haptics are on.
    /// </summary>
    [Theory]
    [InlineData("""{"HapticEnabled":false,"SoundsEnabled":null,"PlayerName":null}""", "OFF", "Player")]
    [InlineData("""{"SoundsEnabled":true,"PlayerName":"Jo"}""", "OFF", "Jo")]
    [InlineData("""{"HapticEnabled":"maybe"}""", "ON", "Player")]
    [InlineData("""{"HapticEnabled":fal""", "ON", "Player")]
    public void What_cannot_be_read_takes_its_default(string stored, string haptics, string name)
    {
        using var game = Opened(Menus.LaunchWithStored("Settings", stored));

        Assert.Equal(
            ("ON", haptics, name),
            (game.TextOf("Sound/Switch"), game.TextOf("Haptics/Switch"), game.TextOf(NameField))
        );
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_controller_that_misses_some_of_its_screens_still_uses_and_lets_go_of_the_rest(bool menu, bool screen)
    {
        using var game = Menus.Launch();
        var screens = game.Resolve<ScreenController>();
        List<Screen> found = [];
        if (menu)
            found.Add(screens.GetScreen<TapToPlayScreenController>());
        if (screen)
            found.Add(screens.GetScreen<SettingsScreenController>());
        // This controller shares the game's services but knows only the screens in the list. Each
        // controller that has the settings screen logs an opening, so one tap gives two entries
        // with it and one without.
        var other = new SettingsControllerImpl(
            new ScreenControllerImpl(found),
            game.Resolve<SaveReaderController>(),
            game.Resolve<SoundsController>(),
            game.Resolve<HapticService>(),
            game.Resolve<DremmickAnalytics>()
        );

        other.Initialize();
        Opened(game);
        Assert.Equal(screen ? 2 : 1, Openings(game));
        other.Dispose();

        game.Tap("Settings/Close");
        game.RunUntil(() => game.Screen.CanTap("Open settings"));
        Opened(game);
        // Only the game's own controller may add an entry after the disposal: 2 + 1 = 3, or 1 + 1
        // = 2. A higher count would mean that the disposed one still listens.
        Assert.Equal(screen ? 3 : 2, Openings(game));
    }

    private static int Openings(HeadlessGame game) =>
        game.Logged.Count(entry => entry.Message.Contains("Setting Opened", StringComparison.Ordinal));

    private static HeadlessGame Opened(HeadlessGame game)
    {
        game.Tap("Open settings");
        game.Run(0.4f);
        return game;
    }

    private static void Rename(HeadlessGame game, string name)
    {
        game.Tap(NameField);
        // The field opens with the present name and typing adds to it, so it is emptied first.
        while (game.TextOf(NameField) != "")
            game.PressKey(EditKey.Backspace);
        game.Type(name);
        game.PressKey(EditKey.Enter);
    }
}
