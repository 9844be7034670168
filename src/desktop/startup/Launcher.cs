using Dremmick.Content;

namespace Dremmick.Desktop;

/// <summary>Runs a game in the window, from the first check of the machine to the last save.</summary>
public static class Launcher
{
    /// <exception cref="StartupException">The game cannot start, and nothing was changed.</exception>
    public static void Play(string dataFolder)
    {
        using var signals = new StopSignals();

        // The window comes first: without a display, the folder is not even created.
        using var window = new GameWindow();
        using var folder = new DataFolder(dataFolder);
        using var world = new World(
            new WorldOptions
            {
                Host = window,
                DataFolder = folder.Path,
                Seed = Random.Shared.Next(),
                Scenes = DremmickGame.Scenes,
                Resources = DremmickGame.Resources,
            }
        );

        world.Scenes.Load(0);
        window.Run(world, signals.Token);
    }
}
