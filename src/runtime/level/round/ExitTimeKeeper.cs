using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Notes when the player leaves, so that the next launch knows how long they were away.</summary>
public sealed class ExitTimeKeeper(GameEvents events, GameProperties properties) : Initializable, IDisposable
{
    public void Initialize()
    {
        events.ApplicationFocus += OnFocus;
        events.ApplicationPause += OnPause;
        events.Disable += Stamp;
    }

    public void Dispose()
    {
        events.ApplicationFocus -= OnFocus;
        events.ApplicationPause -= OnPause;
        events.Disable -= Stamp;
    }

    private void OnFocus(bool hasFocus) => OnPause(!hasFocus);

    private void OnPause(bool isPaused)
    {
        if (isPaused)
            Stamp();
    }

    private void Stamp() => properties.ExitDateTime = Time.UtcNow;
}
