using Quorrel.Games.Zintar.QuorrelKit.Scripts;

namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>Notes when the player leaves, so that the next launch knows how long they were away.</summary>
public sealed class ExitTimeKeeper(GameEvents events, GameProperties properties) : LeavingListener(events)
{
    protected override void OnLeaving() => properties.ExitDateTime = Time.UtcNow;
}
