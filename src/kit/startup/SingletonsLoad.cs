using System.Collections;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.StartUpFlow;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.SplashNamespace;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The start-up sequence, as those who wait for it see it.</summary>
public interface SingletonsLoad : Initializable
{
    event Action? OnLoaded;

    bool Loaded { get; }
}

/// <summary>Runs the start-up steps one after the other, moving the splash's bar before each.</summary>
public sealed class SingletonsLoadImpl(
    SingletonRoutineHost routines,
    Splash splash,
    GDPRFlow consent,
    ATTFlow tracking,
    RemoteConfigFlow remoteConfig,
    AdSdkFlow adSdk
) : SingletonsLoad
{
    private const float Begun = 0.12f;
    private const float Finished = 0.99f;

    private readonly (float Progress, Flow Step)[] _steps =
    [
        (Begun, consent),
        (0.35f, tracking),
        (0.75f, remoteConfig),
        (0.95f, adSdk),
    ];

    public event Action? OnLoaded;

    public bool Loaded { get; private set; }

    public void Initialize() => routines.SendRoutine(Load());

    private IEnumerator Load()
    {
        splash.Show();
        splash.SetProgress(Begun);

        // This service is the first to initialise. The steps need all the others.
        yield return null;

        foreach (var (progress, step) in _steps)
        {
            splash.SetProgress(progress);
            yield return step.Proceed();
        }

        splash.SetProgress(Finished);
        Loaded = true;
        OnLoaded?.Invoke();
    }
}
