using System.Collections;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>Runs the routines that must outlive scenes.</summary>
public interface SingletonRoutineHost
{
    /// <summary>Runs the routine's first step at once, and hands the routine back for cancelling it later.</summary>
    IEnumerator SendRoutine(IEnumerator routine);

    void CancelRoutine(IEnumerator? routine);
}

/// <summary>Sits beside the project's container, and runs routines as its own.</summary>
public sealed class SingletonRoutineHostComponent : Component, SingletonRoutineHost
{
    public IEnumerator SendRoutine(IEnumerator routine)
    {
        if (IsGone)
            throw RuntimeUtils.LogAndCrash("Singleton coroutine is null somehow");

        StartRoutine(routine);
        return routine;
    }

    public void CancelRoutine(IEnumerator? routine)
    {
        if (routine is not null)
            StopRoutine(routine);
    }
}
