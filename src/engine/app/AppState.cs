namespace Dremmick.Engine;

/// <summary>The application as the game sees it: its version, its folder, and whether the player is there.</summary>
public sealed class AppState(Host host, string dataFolder)
{
    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;

    public Host Host => host;
    public string DataFolder => dataFolder;
    public string Version { get; } = typeof(AppState).Assembly.GetName().Version!.ToString(3);
    public int TargetFrameRate { get; set; } = 60;
    public bool HasFocus { get; private set; } = true;

    internal void SetFocus(bool focused)
    {
        HasFocus = focused;
        Guard.Raise(FocusChanged, focused);
        Guard.Raise(PauseChanged, !focused);
    }
}
