using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

/// <summary>Brings a game to its menu, with everything on it.</summary>
internal static class Menus
{
    public static HeadlessGame Launch(GameOptions? options = null) => HeadlessGame.Launch(options).OnFullMenu();

    public static HeadlessGame OnFullMenu(this HeadlessGame game)
    {
        game.Resolve<HudScreenController>().Show();
        game.Resolve<ScreenController>().Show<TapToPlayScreenController>().SetActiveExtraButtons(true);
        game.RunUntil(() =>
        {
            game.DeclineStarterPack();
            return game.Screen.CanTap("Open settings");
        });
        return game;
    }

    /// <summary>Launches on a data folder whose preferences hold one text.</summary>
    public static HeadlessGame LaunchWithStored(string key, string payload)
    {
        var game = new HeadlessGame();
        Preferences.SetString(key, payload);
        return game.RunUntilGameScene().OnFullMenu();
    }
}
