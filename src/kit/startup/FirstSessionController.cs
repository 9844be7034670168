namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Tells the very first run of an installation from every later one.</summary>
public interface FirstSessionController : Initializable
{
    bool IsFirstSession { get; }
}

/// <summary>Takes the stored first-launch flag, once, and keeps it for the rest of the run.</summary>
public sealed class FirstSessionControllerImpl(GameProperties properties) : FirstSessionController
{
    private bool? _isFirstSession;

    // Settled by whoever asks first: the analytics initialise before this service does.
    public bool IsFirstSession => _isFirstSession ??= properties.FirstLaunch;

    public void Initialize()
    {
        if (IsFirstSession)
            properties.FirstLaunch = false;
    }
}
