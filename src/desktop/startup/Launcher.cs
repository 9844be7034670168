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
        HeadStart.Begin();
        var game = new DremmickGame { Settings = ReadSettings(dataFolder) };
        Play(dataFolder, game.DefineScenes(), game.CatalogResources());
    }

    /// <inheritdoc cref="Play(string)"/>
    public static void Play(string dataFolder, IReadOnlyList<SceneDefinition> scenes, ResourceCatalog resources)
    {
        using var signals = new StopSignals();

        // The window comes first: without a display, the folder is not even created.
        using var window = new GameWindow(new WindowOptions { Icon = Icons.Mascot });
        using var folder = new DataFolder(dataFolder);
        using var world = new World(
            new WorldOptions
            {
                Host = window,
                DataFolder = folder.Path,
                Seed = Random.Shared.Next(),
                Scenes = scenes,
                Resources = resources,
                Listener = folder.Log.Write,
            }
        );

        Log.Info($"Dremmick {Application.Version} started.");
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
