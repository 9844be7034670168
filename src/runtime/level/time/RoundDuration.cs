namespace Quorrel.Games.Zintar.Runtime.Level;

/// <summary>How long a round lasts: what the remote configuration says, unless a cheat has cut it short.</summary>
public interface RoundDuration : Initializable, IDisposable
{
    /// <summary>In seconds.</summary>
    int Duration { get; }
}
