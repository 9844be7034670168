using System.Collections;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Advertising;
using Quorrel.Games.Zintar.QuorrelKit.Scripts.Utilities;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts;

/// <summary>The start-up step that sets the ad service up.</summary>
public interface AdSdkFlow : Flow;

/// <summary>Gives the list of test devices time to arrive, and goes on with or without it.</summary>
public sealed class AdSdkFlowImpl(TestDeviceList testDevices, AdSdkInitializer initializer) : AdSdkFlow
{
    public IEnumerator Proceed()
    {
        yield return new WaitUntilForSeconds(Flow.TimeLimit, () => testDevices.TestDeviceList.Count > 0);
        initializer.CustomInitialize();
    }
}
