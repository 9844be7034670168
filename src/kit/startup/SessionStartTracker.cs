namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Something that acts once at the start of a session.</summary>
public interface ISessionStartRequester;

/// <summary>Tells each kind of requester that the session has just started, until it has made use of that.</summary>
public interface SessionStartTracker
{
    bool IsSessionStarted(ISessionStartRequester requester);

    void SessionStartUtilized(ISessionStartRequester requester);
}

/// <summary>Requesters of one type share one flag.</summary>
public sealed class SessionStartTrackerImpl : SessionStartTracker
{
    private readonly HashSet<Type> _utilized = [];

    public bool IsSessionStarted(ISessionStartRequester requester) => !_utilized.Contains(requester.GetType());

    public void SessionStartUtilized(ISessionStartRequester requester) => _utilized.Add(requester.GetType());
}
