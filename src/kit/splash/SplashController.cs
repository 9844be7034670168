using System.Collections;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

/// <summary>A splash with a canvas behind it.</summary>
public interface SplashController : Splash
{
    /// <summary>For its factory. Not the container's hook, which would empty the bar after start-up has begun.</summary>
    void Initialize();
}

/// <summary>Stays up across the next scene change, and for a moment longer while that scene settles.</summary>
public sealed class SplashControllerImpl(SplashComponent view, SingletonRoutineHost routines, SplashProgressBar bar)
    : SplashController
{
    private const string Tag = "SplashScreen";
    private const float HideDelay = 0.5f;

    public event Action? OnLoadingFinished;

    public bool Loaded { get; private set; }

    public void Initialize()
    {
        Cover();
        view.Node.Tag = Tag;
        bar.SetPercentImmediate(0);
    }

    public void Show()
    {
        Scenes.Loaded += OnSceneLoaded;
        Cover();
    }

    public void SetProgress(float progress) => bar.SetPercent(progress);

    public void Tick() => bar.Tick();

    private void Cover()
    {
        Loaded = false;
        view.MainImage.Active = true;
    }

    private void OnSceneLoaded(Scene scene)
    {
        Scenes.Loaded -= OnSceneLoaded;
        routines.SendRoutine(Finish());
    }

    private IEnumerator Finish()
    {
        yield return Wait.Seconds(HideDelay);
        Loaded = true;
        Guard.Raise(OnLoadingFinished);
        Release(view.DremmickTextImage);
        Release(view.SplashImage);
        view.MainImage.Active = false;
    }

    private static void Release(Image image)
    {
        if (image.Sprite is not { } sprite)
            return;

        image.Sprite = null;
        Resources.Unload(sprite);
    }
}
