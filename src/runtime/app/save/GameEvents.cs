namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Tells the game scene's services when the player leaves and comes back.</summary>
public interface GameEvents
{
    event Action<bool>? ApplicationFocus;
    event Action<bool>? ApplicationPause;

    /// <summary>The scene is being unloaded or the application is ending. Every service is still alive.</summary>
    event Action? Disable;
}

public sealed class GameEventsComponent : Component, GameEvents
{
    public event Action<bool>? ApplicationFocus;
    public event Action<bool>? ApplicationPause;
    public event Action? Disable;

    protected override void OnEnable()
    {
        Application.FocusChanged += RelayFocus;
        Application.PauseChanged += RelayPause;
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= RelayFocus;
        Application.PauseChanged -= RelayPause;
        Guard.Raise(Disable);
    }

    private void RelayFocus(bool hasFocus) => Guard.Raise(ApplicationFocus, hasFocus);

    private void RelayPause(bool isPaused) => Guard.Raise(ApplicationPause, isPaused);
}
