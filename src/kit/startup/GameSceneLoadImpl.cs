namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SceneLoad;

/// <summary>The application's scenes, by the index they are loaded with.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int Loader = 1;
    public const int Game = 2;
}

/// <summary>Replaces the loader scene with the game once start-up has finished.</summary>
public sealed class GameSceneLoadImpl(SingletonsLoad startUp) : Initializable, IDisposable
{
    public const string LoaderSceneName = "Loader";

    public void Initialize()
    {
        if (Scenes.Active.Name != LoaderSceneName)
            return;

        if (startUp.Loaded)
            LoadMainScene();
        else
            startUp.OnLoaded += LoadMainScene;
    }

    public void Dispose() => startUp.OnLoaded -= LoadMainScene;

    private static void LoadMainScene() => Scenes.Load(SceneIndex.Game);
}
