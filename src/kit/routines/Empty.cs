namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Does nothing, for a node that only needs something to run a routine on.</summary>
public sealed class Empty : Component;
