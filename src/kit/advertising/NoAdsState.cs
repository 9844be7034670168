namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>Whether the player has switched forced ads off. Nothing switches them on again.</summary>
public interface NoAdsState
{
    event Action? TurnedOn;

    bool IsOn { get; }

    /// <summary>Stores the flag, lets the purchase report its success, and only then raises the event.</summary>
    void TurnOn(Action? reportSuccess = null);
}

/// <summary>Keeps the flag in the preferences.</summary>
public sealed class NoAdsStateImpl : NoAdsState
{
    private const string Key = "NoAds";

    public event Action? TurnedOn;

    public bool IsOn => Preferences.GetInt(Key) != 0;

    public void TurnOn(Action? reportSuccess = null)
    {
        var wasOn = IsOn;
        Preferences.SetInt(Key, 1);
        Guard.Run(reportSuccess);
        if (!wasOn)
            TurnedOn?.Invoke();
    }
}
