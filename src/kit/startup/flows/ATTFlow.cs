using System.Collections;
using Dremmick.Services;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The start-up step that asks for permission to track.</summary>
public interface ATTFlow : Flow;

/// <summary>Waits for the platform's answer, whichever it is.</summary>
public sealed class ATTFlowImpl(TrackingPermission permission) : ATTFlow
{
    private volatile bool _answerReceived;

    public IEnumerator Proceed()
    {
        permission.Request(() => _answerReceived = true);
        yield return Wait.Until(() => _answerReceived);
    }
}
