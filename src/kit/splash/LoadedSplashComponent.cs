using System.Collections;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

/// <summary>The splash of a scene that has none: it draws nothing, and starts the ad service a frame later.</summary>
public sealed class LoadedSplashComponent(AdSdkInitializer adSdk) : Component, Splash
{
    public event Action? OnLoadingFinished;

    public bool Loaded => true;

    public void Show() { }

    public void SetProgress(float progress) { }

    public void Tick() { }

    protected override void OnFirstFrame() => StartRoutine(Finish());

    private IEnumerator Finish()
    {
        yield return null;
        adSdk.CustomInitialize();
        OnLoadingFinished?.Invoke();
    }
}
