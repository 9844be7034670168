using Dremmick.Services;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.SDK;

/// <summary>Starts the social service, and marks the game as active each time it comes to the front.</summary>
public sealed class SocialSdkComponent : Component
{
    private SocialService _service = null!;

    public static void EnableAdvertiserTracking(SocialService service) => service.SetAdvertiserTracking(true);

    [Inject]
    public void Construct(SocialService service)
    {
        // Both the scene's container and the project's may come by.
        if (_service is not null)
            return;

        _service = service;
        Application.PauseChanged += OnPauseChanged;
        StartOrActivate();
    }

    protected override void OnDestroy() => Application.PauseChanged -= OnPauseChanged;

    private void OnPauseChanged(bool paused)
    {
        if (!paused)
            StartOrActivate();
    }

    private void StartOrActivate()
    {
        if (_service.IsInitialized)
            Activate();
        else
            _service.Initialize(completed: Activate);
    }

    private void Activate()
    {
        _service.ReportActivation();
        EnableAdvertiserTracking(_service);
    }

    /// <summary>The service's own settings, which have no say in tracking on this platform.</summary>
    public static class Settings
    {
        public static void EnableAdvertiserTracking() { }
    }
}
