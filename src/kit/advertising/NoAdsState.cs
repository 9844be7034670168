namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;

/// <summary>Whether the player has switched forced ads off. Nothing switches them on again.</summary>
public interface NoAdsState
{
    event Action? TurnedOn;

    bool IsOn { get; }

    /// <summary>Stores the flag, lets the purchase report its success, and only then raises the event.</summary>
    void TurnOn(Action? reportSuccess = null);
}
