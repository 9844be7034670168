namespace Quorrel.Games.Zintar.Runtime;

/// <summary>A service that acts whenever the player leaves: on losing focus, on a pause, and as the scene ends.</summary>
public abstract class LeavingListener(GameEvents events) : Initializable, IDisposable
{
    public void Initialize()
    {
        events.ApplicationFocus += OnFocus;
        events.ApplicationPause += OnPause;
        events.Disable += OnLeaving;
    }

    public void Dispose()
    {
        events.ApplicationFocus -= OnFocus;
        events.ApplicationPause -= OnPause;
        events.Disable -= OnLeaving;
    }

    protected abstract void OnLeaving();

    private void OnFocus(bool hasFocus) => OnPause(!hasFocus);

    private void OnPause(bool isPaused)
    {
        if (isPaused)
            OnLeaving();
    }
}
