namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Tells the very first run of an installation from every later one.</summary>
public interface FirstSessionController : Initializable
{
    bool IsFirstSession { get; }
}
