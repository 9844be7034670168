using System.Collections;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

/// <summary>Keeps a routine waiting until a task has ended, in whatever way.</summary>
public sealed class YieldTask(Task task) : IEnumerator
{
    public object? Current => null;

    public bool MoveNext() => !task.IsCompleted;

    public void Reset() { }
}
