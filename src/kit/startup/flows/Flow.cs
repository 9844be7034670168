using System.Collections;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>One step of start-up, which is run to its end before the next begins.</summary>
public interface Flow
{
    /// <summary>The longest that a step waits for any one answer from outside, in seconds.</summary>
    const float TimeLimit = 5;

    IEnumerator Proceed();
}
