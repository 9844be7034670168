namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

public enum BackendInitState
{
    Faulted = 0,
    Loaded = 1,
    Loading = 2,
}

public enum RemoteConfigState
{
    Faulted = 0,
    Loaded = 1,
    Loading = 2,
}

/// <summary>How far the back end has come. Readers poll it.</summary>
public interface BackendStatus
{
    BackendInitState BackendInitState { get; }
    RemoteConfigState RemoteConfigState { get; }
    bool BackendInitialized { get; }

    /// <summary>This installation's analytics id; empty until it has been fetched.</summary>
    string UserPseudoId { get; }
}
