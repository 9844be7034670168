using System.Net.NetworkInformation;

namespace Dremmick.Desktop;

/// <summary>Asks the operating system whether a network is up. Nothing is sent.</summary>
/// <remarks>Asking walks every interface, which is too slow for a frame, so each read is answered by the one before.</remarks>
internal sealed class NetworkProbe
{
    private volatile Reachability _latest = Ask();

    public Reachability Read()
    {
        ThreadPool.QueueUserWorkItem(static probe => probe._latest = Ask(), this, preferLocal: false);
        return _latest;
    }

    // A desktop cannot tell a tethered phone from a router, so it never reports carrier data.
    private static Reachability Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return Reachability.NotReachable;
        }
    }
}
