using Dremmick.Content;
using Dremmick.Services;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SceneLoad;

namespace Dremmick.Desktop;

/// <summary>Runs a game in the window, from the first check of the machine to the last save.</summary>
public static class Launcher
{
    /// <exception cref="StartupException">The game cannot start, and nothing was changed.</exception>
    public static void Play(string dataFolder)
    {
        using var signals = new StopSignals();
        var game = new DremmickGame { Settings = ReadSettings(dataFolder) };

        // The window comes first: without a display, the folder is not even created.
        using var window = new GameWindow();
        using var folder = new DataFolder(dataFolder);
        using var world = new World(
            new WorldOptions
            {
                Host = window,
                DataFolder = folder.Path,
                Seed = Random.Shared.Next(),
                Scenes = game.DefineScenes(),
                Resources = game.CatalogResources(),
            }
        );

        world.Scenes.Load(SceneIndex.Boot);
        window.Run(world, signals.Token);
    }

    private static ServiceSettings ReadSettings(string dataFolder)
    {
        try
        {
            return ServiceSettings.Load(dataFolder);
        }
        catch (InvalidDataException failure)
        {
            throw new StartupException(failure.Message);
        }
    }
}
