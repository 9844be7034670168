/*
 * Keeps the remote round length and an optional cheat side by side, and lets the cheat win.
 * Initialize reads the configuration and adds the debug buttons, and each later fetch refreshes
 * the stored value until Dispose unsubscribes.
 */
using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>How long a round lasts: what the remote configuration says, unless a cheat has cut it short.</summary>
public interface RoundDuration : Initializable, IDisposable
{
    /// <summary>In seconds.</summary>
    int Duration { get; }
}

public sealed class RoundDurationImpl(RemoteConfig remoteConfig, DebugScreenController debugScreen) : RoundDuration
{
    private const int CheatSeconds = 2;

    /// <summary>
    /// Null means no cheat. With 2 here and 180 fetched, Duration is 2; pressing "from remote
    /// config" brings back 180.
    /// </summary>
    private int? _cheatedDuration;
    private int _duration;

    public int Duration => _cheatedDuration ?? _duration;

    public void Initialize()
    {
        remoteConfig.OnRemoteConfigFetchedAndActivated += OnFetched;
        // Read at once, so that there is a duration before any fetch has finished.
        _duration = remoteConfig.RoundDuration;
        SetUpCheats();
    }

    public void Dispose() => remoteConfig.OnRemoteConfigFetchedAndActivated -= OnFetched;

    /// <summary>
    /// Reads the configuration again whether or not the fetch succeeded.
    /// </summary>
    private void OnFetched(bool success) => _duration = remoteConfig.RoundDuration;

    private void SetUpCheats()
    {
        var label = new AutoLabelDescription().SetTextProvider(() => $"Current: {Duration}s");
        debugScreen
            .CheatsBuilder.AddLayout(new LayoutDescription().SetName("Round duration"))
            .WithButton(Forcing($"{CheatSeconds}s", CheatSeconds))
            .WithButton(Forcing("from remote config", null))
            .WithLabel(label);

        ButtonDescription Forcing(string text, int? seconds) =>
            new ButtonDescription()
                .SetButtonText(text)
                .AddListener(() =>
                {
                    _cheatedDuration = seconds;
                    label.UpdateText();
                });
    }
}
