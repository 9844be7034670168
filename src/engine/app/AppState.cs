using System.Globalization;

namespace Dremmick.Engine;

/// <summary>The application as the game sees it: its version, its folder, and whether the player is there.</summary>
public sealed class AppState(Host host, string dataFolder)
{
    public const int BestQuality = 5;

    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;

    public Host Host => host;
    public string DataFolder => dataFolder;
    public string Version { get; } = typeof(AppState).Assembly.GetName().Version!.ToString(3);

    /// <summary>How the player writes numbers, after their language. A tag that names no culture writes them plainly.</summary>
    public CultureInfo Culture => field ??= CultureOf(host.Locale);

    public int TargetFrameRate { get; set; } = 60;
    public bool HasFocus { get; private set; } = true;

    /// <summary>How many refreshes of the screen a frame waits for. With 0, only the target frame rate paces it.</summary>
    public int VerticalSyncCount { get; set; } = 1;

    /// <summary>Whether a second finger takes the pointer over. Off, it is ignored until the first has lifted.</summary>
    public bool MultiTouch { get; set; } = true;

    public bool ScreenMaySleep { get; set; } = true;

    /// <summary>From 0 to <see cref="BestQuality"/>. It is only kept: the renderer draws every level alike.</summary>
    public int QualityLevel { get; set; } = BestQuality;

    /// <summary>Logs what is broken and ends the process. Throw the result, so that the compiler knows it too.</summary>
    public Exception Crash(string? reason)
    {
        Log.Error(string.IsNullOrEmpty(reason) ? "Unknown error" : reason);
        host.Crash();
        return new Exception();
    }

    private static CultureInfo CultureOf(string tag)
    {
        try
        {
            return CultureInfo.GetCultureInfo(tag);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    internal void SetFocus(bool focused)
    {
        HasFocus = focused;
        Guard.Raise(FocusChanged, focused);
        Guard.Raise(PauseChanged, !focused);
    }
}
