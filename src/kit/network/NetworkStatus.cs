using System.Collections;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Tells whether the internet can be reached, and announces when the way to it changes.</summary>
public interface NetworkStatus : Initializable, IDisposable
{
    bool Available { get; }

    /// <summary>Also raised, with true, on a switch from one kind of network to another.</summary>
    event Action<bool>? OnAvailabilityChanged;
}

public sealed class NetworkStatusImpl : NetworkStatus
{
    private const float PollSeconds = 1;

    private readonly SingletonRoutineHost _routines;
    private readonly IEnumerator _poll;

    public NetworkStatusImpl(SingletonRoutineHost routines) => (_routines, _poll) = (routines, Poll());

    public event Action<bool>? OnAvailabilityChanged;

    public bool Available => Application.Host.Reachability != Reachability.NotReachable;

    public void Initialize() => _routines.SendRoutine(_poll);

    public void Dispose() => _routines.CancelRoutine(_poll);

    private IEnumerator Poll()
    {
        var last = Reachability.NotReachable;
        var due = 0.0;

        // Boxed once, since this runs through every round and a fresh wait would allocate.
        object untilDue = Wait.Until(() => Time.Now >= due);
        while (true)
        {
            var current = Application.Host.Reachability;
            if (current != last)
                Guard.Raise(OnAvailabilityChanged, current != Reachability.NotReachable);

            last = current;
            due = Time.Now + PollSeconds;
            yield return untilDue;
        }
    }
}
