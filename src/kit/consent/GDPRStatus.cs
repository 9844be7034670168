namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.GdprNamespace;

/// <summary>What is known of the player's consent. The numbers are stored.</summary>
public enum GDPRStatus
{
    Unknown = 0,
    Applies = 1,
    DoesNotApply = 2,
    Obtained = 3,
}
